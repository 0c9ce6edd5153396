using static Vantor.UI.Kit;

namespace Vantor;

/// <summary>Fingers that show the player what to press. None of them takes clicks.</summary>
internal static class TutorialTemplates
{
    // As wide as the team button and its margin allow, so that the ring stays on the screen.
    private const float RingSize = 196f;

    // The advice sits above the level of the team bar's own finger, which points down at a card from about that high.
    private const float AdviceRise = 96f;

    /// <summary>Rings the parent and points at it. The first child is the ring, which opens like an eye.</summary>
    public static SceneObject Spotlight(Transform parent)
    {
        var ring = Box(new RoundedSprite(RoundedSprite.Round) { Band = 12f }, Color.Clear)
            .Named("Ring").Size(RingSize).Pulsing(0.05f);
        ring.With(new ModalCircleOutsideAnimation
        {
            m_modal = ring,
            m_pixelPerUnitStartEnd = new(0.12f, 1f),
            m_colorStartEnd = [Palette.White.WithAlpha(0f), Palette.Gold],
        });
        var advice = Tag(Palette.Violet, Outlined(40f, "Hud_SwapHint")).Height(76f).At(Anchor.Right, -RingSize + 24f, AdviceRise);
        return Layer(ring, advice, FromAbove()).Named("SwapTutorial").In(parent).SceneObject;
    }

    /// <summary>Points down at the top of its parent.</summary>
    public static SceneObject FingerAbove(Transform parent) => FromAbove().In(parent).SceneObject;

    /// <summary>On the middle of a button. The first child is the finger, left still for its owner to animate.</summary>
    public static SceneObject ButtonFinger(Transform? parent, Vector3 position)
    {
        var tutorial = Stack(0f, 0f, Stack(0f, 0f, Finger(220f))).Named("ButtonTutorial");
        return tutorial.On(Anchor.Center, position.X, position.Y).In(parent!).SceneObject;
    }

    private static LayoutElement FromAbove() =>
        Stack(0f, 0f, Finger()).Named("TutorialFinger").On(Anchor.Top, 0f, 6f).Turned(170f);
}
