/*
 * Builds the two full-screen covers on one canvas that sorts at the fade order. The launch cover
 * is a plain filled image, while the transition cover has a shaped opening with four large pieces
 * around it. Build switches the canvas on last, but the transition cover stays inactive under it.
 */
namespace Vantor;

/// <summary>The main scene's covers: the one that hides it at launch and the one that transitions use.</summary>
internal static class FadeTemplate
{
    // Beyond any screen, in canvas units.
    private const float FarAway = 20000f;

    // The pieces of the cover overlap so that no seam shows between them.
    private const float Overlap = 2f;

    public static void Build(Transform parent)
    {
        var canvas = OverlayCanvas.Build("Fades", OverlayCanvas.FadeOrder, parent);
        var launchCover = FullScreen("LaunchCover", canvas.Transform);
        launchCover.Add(new LaunchGameFade { m_img = launchCover.Add(new Image { Color = Color.Ink }) });
        canvas.Add(new FadeManager { m_fadeEffect = LogoCover(canvas.Transform) });
        canvas.SetActive(true);
    }

    private static LogoFade LogoCover(Transform parent)
    {
        var cover = FullScreen("LogoFade", parent);
        cover.SetActive(false);
        // Clear but catching the pointer, so it can stop clicks where the opening shows the scene.
        var blocker = FullScreen("Blocker", cover.Transform);
        blocker.Add(new Image { Color = Color.Clear, CatchesPointer = true });

        var opening = SceneObject.Widget("Opening", cover.Transform);
        opening.Add(new Image { Sprite = Sprite.Named("fade-opening"), Color = Color.Ink });
        foreach (var side in (Vector2[])[Vector2Int.Up, Vector2Int.Down, Vector2Int.Left, Vector2Int.Right])
        {
            var piece = SceneObject.Widget("Cover", opening.Transform).Add(new Image { Color = Color.Ink }).RectTransform;
            // The anchor lies on one edge of the opening and the pivot on the facing edge of the
            // piece. For up, (0, 1), the anchor is (0.5, 1) and the pivot (0.5, 0), so the piece
            // starts at the top and extends upwards; the offset then pulls it 2 units back in.
            piece.AnchorMin = piece.AnchorMax = (Vector2.One + side) / 2f;
            piece.Pivot = (Vector2.One - side) / 2f;
            piece.AnchoredPosition = -side * Overlap;
            piece.SizeDelta = new(FarAway);
        }
        return cover.Add(new LogoFade { m_opening = opening.RectTransform, m_blockModal = blocker });
    }

    private static SceneObject FullScreen(string name, Transform parent)
    {
        var widget = SceneObject.Widget(name, parent);
        widget.RectTransform.Stretch();
        return widget;
    }
}
