namespace Vantor;

/// <summary>The picture at the head of an upgrade's row.</summary>
public abstract class AUpgradableDisplay : Component
{
    /// <summary>Backgrounds, by row.</summary>
    public static readonly Color[] ColorArray =
        [new(0.2352941f, 0.6656781f, 0.9019608f), new(0.5595335f, 0.2352941f, 0.9019608f), new(0.9528302f, 0.5004587f, 0.1123620f)];

    internal Image m_upgradeImageBackground = null!;

    public abstract void Init(IUpgradable upgradable, int index);

    /// <summary>Covers the picture while the upgrade is still locked.</summary>
    public virtual void ShowUnlockCache(bool show) { }
}
