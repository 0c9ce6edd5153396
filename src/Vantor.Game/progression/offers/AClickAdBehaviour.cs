/*
 * Runs the button of a video offer from its appearance to its reward. Init must come first, as
 * clicks are ignored until it sets m_canClick. A click then asks for the video, and OnRVEnd hands
 * the outcome to GetReward, which each subclass defines.
 */
namespace Vantor;

/// <summary>A short-lived button over the HUD that rewards a video, once.</summary>
public abstract class AClickAdBehaviour : Component
{
    private const float PopInSeconds = 0.5f;

    public float spawnChance = 5f;

    /// <summary>The video's placement.</summary>
    internal string m_eventName = "RV_ClickAdBehaviour_";
    internal PushButton m_rvButton = null!;
    internal Transform m_tweenTransform = null!;

    private MainSceneUIManager m_UIManager = null!;
    private bool m_canClick;
    private bool m_clicked;
    private Tween? m_scaleTween;

    public virtual bool CanSpawn() => true;

    public void Init(MainSceneUIManager uiManager)
    {
        // Read before it is zeroed, since the pop-in has to end at the scale the object was given.
        var scale = Transform.LocalScale;
        Transform.LocalScale = Vector3.Zero;
        m_scaleTween = Transform.TweenScale(scale, PopInSeconds).Eased(Ease.OutBack);
        (m_UIManager, m_canClick) = (uiManager, true);
    }

    public void OnClickRVClaimBtn()
    {
        if (!m_canClick || m_clicked) return;
        // Locked before the call: a result that arrives during it unlocks the button, and locking
        // afterwards would undo that.
        m_canClick = false;
        if (!m_UIManager.sceneManager.ShowRewardedVideo(OnRVEnd, m_eventName)) m_canClick = true;
    }

    public void OnRVEnd(RewardedVideoEvent outcome)
    {
        if (outcome == RewardedVideoEvent.Rewarded && !m_clicked)
        {
            m_clicked = true;
            GetReward();
        }
        // A video that ends without a reward can be tried again; after a reward, m_clicked still
        // blocks the button.
        m_canClick = true;
    }

    protected abstract void GetReward();

    protected override void OnCreate() => m_rvButton.onClick += OnClickRVClaimBtn;

    protected override void OnDestroy()
    {
        m_rvButton.onClick -= OnClickRVClaimBtn;
        m_scaleTween?.Kill();
        m_tweenTransform.KillTweens();
    }
}
