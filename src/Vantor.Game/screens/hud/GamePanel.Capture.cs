namespace Vantor;

// The gauge that fills over the player before a catch is shown.
public sealed partial class GamePanel
{
    private const float CaptureFillSeconds = 1.5f;
    private const float CaptureShakeSeconds = 0.5f;
    private const float CaptureShakeDegrees = 12f;
    private const int CaptureShakeVibrato = 15;

    private CanvasGroup m_captureFillGroup = null!;
    private UIFollower m_catureFillUiFollower = null!;
    private Image m_captureFillImage = null!;

    /// <summary>The gauge is full and the capture pop-up has been opened.</summary>
    public static event Action? onTavvikCaughtComplete;

    /// <summary>A catch's gauge is filling; it holds advertisements until its pop-up opens.</summary>
    internal bool isCapturing => m_captureFillGroup.Alpha > 0f;

    // A catch may have begun behind the screen that the HUD comes back from, and an offer may have given way to it.
    protected override void OnShowFinished()
    {
        CanClick = !isCapturing;
        BringBackOffer();
    }

    private void RouteCaptures()
    {
        PlayerCharacter.onTavvikCaught += OnTavvikCaught;
        GameManager.onLevelLoaded += ResumeCapture;
    }

    // Leaving a world kills the gauge's tweens, and the player would stand waiting for it for good.
    private void ResumeCapture()
    {
        if (isCapturing) GameManager.player.CaptureNextTavvik();
    }

    private void OnTavvikCaught(TavvikInfos species, int level)
    {
        GameManager.player.cantWatchAds = true;
        CanClick = false;
        m_captureFillGroup.Alpha = 1f;
        m_captureFillImage.FillAmount = 0f;
        var gauge = m_captureFillGroup.Transform;
        gauge.KillTweens();
        m_captureFillImage.KillTweens();
        gauge.LocalRotation = Quaternion.Identity;
        // Game time, like the fill: a pop-up that pauses the game meanwhile (the incubator's, whose hatch shows a
        // capture of its own) holds the catch back until it is done with.
        m_captureFillImage.TweenFill(1f, CaptureFillSeconds).Eased(Ease.Linear).OnComplete(() => gauge
            .ShakeRotation(new(0f, 0f, CaptureShakeDegrees), CaptureShakeSeconds, CaptureShakeVibrato)
            .Eased(Ease.OutSine)
            .OnComplete(() => OpenCapturePopup(species, level)));
    }

    private void OpenCapturePopup(TavvikInfos species, int level)
    {
        // Shown when the world is back.
        if (ArenaManager.IsInFight()) return;

        ui.OpenPopup<CapturePopup>(showInstant: true).Init(species, level, _wildCatch: true);
        onTavvikCaughtComplete?.Invoke();
        m_captureFillGroup.Alpha = 0f;
        CanClick = true;
        // The wardrobe and the arena's lobby hold the flag while they are open, and a catch behind them keeps it so.
        GameManager.player.cantWatchAds = ui.currentPanel is CollectionPanel or ArenaPanel;
    }
}
