namespace Vantor.UI;

/// <summary>A ring that fills in steps. Once full it starts a fever, which lasts until the ring has drained again.</summary>
public sealed partial class CircularFeverGauge : Component
{
    /// <summary>In place of an amount, asks for one step up.</summary>
    public const float OneStep = -1f;

    private const float FullEnough = 0.99f;

    internal bool m_gaugeDecreaseOnTime { get; set; }

    /// <summary>Of the whole ring, a second.</summary>
    internal float m_gaugeDecreaseSpeed = 0.1f;

    internal bool m_colorizeIcon = true;
    internal int m_incCountToMaxFill = 5;
    internal float m_fillTweenDuration = 0.5f;
    internal Ease m_fillTweenEase = Ease.OutQuad;
    internal float m_feverDuration = 5f;

    internal bool m_feverModeActive;

    private Tween? m_maskFillTween;
    private float m_targetFillAmount, m_feverIncreaseValue;

    /// <summary>True as a fever starts, and false as it ends.</summary>
    public static event Action<bool>? OnFeverStatusChangeAction;

    public static GameConfig gameConfig => ApplicationManager.config;
    public static GameAssets gameAssets => ApplicationManager.assets;
    public static GameDatas gameData => ApplicationManager.datas;

    public float fillAmount => m_fillMaskImg.FillAmount;

    public void UpdateGaugeFill(float newFillAmout, bool instant, bool playFillFX)
    {
        if (m_feverModeActive) return;
        m_maskFillTween?.Kill();
        if (newFillAmout == OneStep) newFillAmout = m_targetFillAmount + m_feverIncreaseValue;
        m_targetFillAmount = MathF.Min(newFillAmout, 1f);
        if (instant) ShowTarget();
        else
        {
            m_maskFillTween = m_fillMaskImg.TweenFill(m_targetFillAmount, m_fillTweenDuration)
                .Eased(m_fillTweenEase).EndingOnKillAll().OnComplete(OnMaskFillTweenComplete);
        }
        if (playFillFX) OnFillFx();
    }

    public void OnMaskFillTweenComplete() => m_maskFillTween = null;

    public void CheckFillComplete()
    {
        if (fillAmount >= FullEnough) StartFever();
    }

    public void StartFever()
    {
        if (GameManager.Instance.gameState != GameManager.GameState.InGame) return;
        ResetAll();
        m_fillMaskImg.FillAmount = 1f;
        SetFillColor();
        m_feverModeActive = true;
        SetFeverFX(active: true, playFX: true);

        // Cut short by a change of world, which kills every tween, the fever ends there rather than hold the gauge for good.
        m_maskFillTween = m_fillMaskImg.TweenFill(0f, m_feverDuration).Eased(Ease.Linear).EndingOnKillAll()
            .OnComplete(OnFeverComplete);
        OnFeverStatusChangeAction?.Invoke(true);
    }

    public void OnFeverComplete()
    {
        m_feverModeActive = false;
        SetFeverFX(active: false, playFX: false);
        OnFeverStatusChangeAction?.Invoke(false);
    }

    public void ResetAll()
    {
        m_feverModeActive = false;
        m_maskFillTween?.Kill();
        m_fillBackColorCancelSeq?.Kill();
        m_targetFillAmount = 0f;
        ShowTarget();
        ClearEffects();
    }

    protected override void OnCreate()
    {
        m_feverIncreaseValue = 1f / m_incCountToMaxFill;
        ResetAll();
    }

    protected override void OnFrame()
    {
        if (m_feverModeActive) return;
        if (m_gaugeDecreaseOnTime && m_maskFillTween is not { IsActive: true })
        {
            m_fillMaskImg.FillAmount = m_targetFillAmount = MathF.Max(m_targetFillAmount - m_gaugeDecreaseSpeed * Time.Delta, 0f);
        }
        SetFillColor();
        CheckFillComplete();
    }

    private void ShowTarget()
    {
        m_fillMaskImg.FillAmount = m_targetFillAmount;
        SetFillColor();
    }
}
