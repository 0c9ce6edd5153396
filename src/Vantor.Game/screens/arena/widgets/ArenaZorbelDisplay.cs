/*
 * Puts a ball picture and a smaller pill in one place, so that hiding the ball leaves the pill to
 * mark the empty place.
 */
using static Vantor.UI.Kit;

namespace Vantor.UI;

/// <summary>One member's place in a row of team balls.</summary>
public sealed class ArenaZorbelDisplay : Component
{
    private SceneObject m_zorbelContainer = null!;
    private bool m_isAvailable;

    public bool IsAvailable
    {
        get => m_isAvailable;
        set => m_zorbelContainer.SetActive(m_isAvailable = value);
    }

    internal static ArenaZorbelDisplay Build(float size)
    {
        var place = Widget("Zorbel", new ArenaZorbelDisplay()).Size(size);
        // The ball starts hidden to agree with m_isAvailable, which starts as false.
        return place.Holds(
            Box(Shapes.Pill, Palette.Ink).Size(size * 0.7f),
            Picture(Icons.Zorbel, size).Hidden().AsObject(out place.m_zorbelContainer));
    }
}
