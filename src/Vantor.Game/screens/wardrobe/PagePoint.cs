/*
 * Shows a page's dot by scaling an inner shape between 0 and 1. PagePointManager sets IsCurrent on
 * its dots; an active dot changes over half a second, and an inactive one jumps straight to its
 * end.
 */
using static Vantor.UI.Kit;

namespace Vantor.UI;

/// <summary>A page's dot, which fills while its page is shown.</summary>
public sealed class PagePoint : Component
{
    private const float Seconds = 0.5f, Side = 32f;

    private RectTransform m_inner = null!;
    private Tween? m_tweener;

    public bool IsCurrent
    {
        get;
        set
        {
            field = value;
            m_tweener?.Kill();
            if (SceneObject.IsActive) m_tweener = m_inner.TweenScale(innerScale, Seconds);
            else Settle();
        }
    }

    private float innerScale => IsCurrent ? 1f : 0f;

    internal static PagePoint Build()
    {
        var point = new PagePoint();
        var inner = Box(Shapes.OutlinedPill, Palette.Violet).Stretched().Scaled(0f).AsRect(out point.m_inner);
        Box(Shapes.OutlinedPill, Palette.Sand, inner).Named("PagePoint").Size(Side).With(point);
        return point;
    }

    protected override void OnDisable()
    {
        // A dot hidden while filling, say at scale 0.4, is set to 1 here, so it doesn't come back
        // half filled.
        m_tweener?.Kill();
        Settle();
    }

    private void Settle() => m_inner.LocalScale = new(innerScale);
}
