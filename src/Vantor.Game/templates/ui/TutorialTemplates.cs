using static Vantor.UI.Kit;

namespace Vantor;

/// <summary>Fingers that show the player what to press. None of them takes clicks.</summary>
internal static class TutorialTemplates
{
    /// <summary>Wide enough to cover any window from one of its corners.</summary>
    private const float ShadeSize = 12_000f;

    private const float SpotSize = 250f;

    /// <summary>Darkens all but the parent, and points at it. The first child is the closing circle.</summary>
    public static SceneObject Spotlight(Transform parent)
    {
        var ring = new RoundedSprite(RoundedSprite.Round) { Band = (ShadeSize - SpotSize) / 2f };
        var shade = Box(ring, Color.Clear).Named("Shade").Size(ShadeSize);
        shade.With(new ModalCircleOutsideAnimation
        {
            m_modal = shade,
            m_pixelPerUnitStartEnd = new(1.3f, 1f),
            m_colorStartEnd = [Palette.Shade.WithAlpha(0f), Palette.Shade.WithAlpha(0.5f)],
        });
        var advice = Outlined(46f, "Hud_SwapHint").At(Anchor.Right, -SpotSize - 20f);
        return Layer(shade, advice, FromAbove()).Named("SwapTutorial").In(parent).SceneObject;
    }

    /// <summary>Points down at the top of its parent.</summary>
    public static SceneObject FingerAbove(Transform parent) => FromAbove().In(parent).SceneObject;

    /// <summary>On the middle of a button. The first child is the finger, left still for its owner to animate.</summary>
    public static SceneObject ButtonFinger(Transform? parent, Vector3 position)
    {
        var tutorial = Stack(0f, 0f, Stack(0f, 0f, Finger(220f))).Named("ButtonTutorial").On(Anchor.Center, position.X, position.Y);
        return tutorial.In(parent!).SceneObject;
    }

    private static LayoutElement FromAbove() => Stack(0f, 0f, Finger()).Named("TutorialFinger").On(Anchor.Top, 0f, 6f).Turned(170f);
}
