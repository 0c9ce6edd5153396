namespace Vantor;

/// <summary>An offer's time, as a ring that empties. It waits while the HUD is hidden.</summary>
public sealed class RadialLifetimeFilled : AClickAdLifetime
{
    internal Image m_fillImage = null!;
    internal float m_lifeTime = 6f;
    internal LayoutElement m_layoutElement = null!;

    private Tween? m_fillTween;

    protected override float lingerSeconds => 1.5f;

    protected override void OnEnable() => m_fillTween?.Resume();

    protected override void OnStart()
    {
        m_fillImage.FillAmount = 1f;
        m_fillTween = m_fillImage.TweenFill(0f, m_lifeTime);
        SoundManager.Instance.PlaySound(SoundKeys.UI.CollectBetter);
    }

    // Not the tween's completion: a travel kills it, and an offer that stayed would block all others.
    protected override void OnFrame()
    {
        if (m_fillTween is { IsActive: false }) Despawn();
    }

    protected override void OnDisable()
    {
        m_fillTween?.Pause();
        base.OnDisable();
    }

    protected override void OnDestroy() => m_fillTween?.Kill();

    protected override void OnDespawnStart()
    {
        m_layoutElement.Ignored = true;
        m_fillTween?.Kill();
    }
}
