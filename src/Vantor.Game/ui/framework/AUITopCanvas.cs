namespace Vantor.UI;

/// <summary>A bar over the panels. It stays active; what <see cref="Visible"/> does is up to each bar.</summary>
public abstract class AUITopCanvas : AUIScreen
{
    protected bool m_visible;

    public virtual bool Visible
    {
        get => m_visible;
        set => m_visible = value;
    }

    /// <summary>The class that the manager knows it by.</summary>
    public new virtual Type GetType() => base.GetType();
}
