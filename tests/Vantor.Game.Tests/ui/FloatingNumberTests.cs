/*
 * Checks that a lock sign fits on a narrow screen wherever its place in the world appears.
 * GroundSeenAt turns a share of the screen's width into a point on the ground, and ScreenEnds
 * turns the drawn icon and label back into screen positions.
 */
namespace Vantor.Game.Tests;

public sealed class FloatingNumberTests : IDisposable
{
    private const string Sentence = "Open the crab's rock first, then the lynx's den!";

    private readonly HeadlessGame _game = HeadlessGame.Start(screenSize: new(540, 960)).EnterWorld().Wait(1f);

    private static Camera Camera => ApplicationManager.mainCamera;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0.5f)]
    [InlineData(0.03f)]
    [InlineData(0.97f)]
    public void A_sign_at_any_place_on_the_screen_shows_its_whole_sentence(float across)
    {
        FloatingNumber.ShowLockText(GroundSeenAt(across), Sentence);
        _game.Wait(seconds: 0.5f);

        var number = SceneTree.Find<FloatingNumber>()!;
        float[] ends = [.. ScreenEnds(number.m_icon), .. ScreenEnds(number.m_label)];
        Assert.InRange(ends.Min(), 0f, Screen.Size.X);
        Assert.InRange(ends.Max(), 0f, Screen.Size.X);
        // In the middle there is room on both sides, so the content must not be shifted.
        if (across == 0.5f) Assert.Equal(0f, number.m_content.RectTransform.AnchoredPosition.X, 1f);
    }

    // The ground that shows at this share of the screen's width, halfway up.
    private static Vector3 GroundSeenAt(float across)
    {
        var camera = Camera.Transform;
        // At this depth one world unit covers one pixel, so the sideways offset can be given in
        // pixels: 0.97 of 540 is 253.8 right of the centre.
        float depth = Screen.Size.Y / 2f / MathF.Tan(Camera.FieldOfView / 2f * Maths.DegToRad);
        var ray = camera.Rotation * new Vector3((across - 0.5f) * Screen.Size.X, 0f, depth);
        float ground = GameManager.player.Transform.Position.Y;
        // Stretches the ray until it meets the height of the player's feet position, which needs a
        // ray that is not level.
        return camera.Position + ray * ((ground - camera.Position.Y) / ray.Y);
    }

    // Where the drawing puts the left and right of a graphic, on a canvas that it turns to face the camera.
    private static float[] ScreenEnds(Graphic graphic)
    {
        graphic.Transform.Parent!.Parent!.Rotation = Camera.Transform.Rotation;
        var rect = graphic.RectTransform.Rect;
        return
        [
            .. new[] { rect.Min, rect.Max }.Select(corner =>
                Camera.WorldToScreen(Vector3.Transform(new Vector3(corner, 0f), graphic.Transform.LocalToWorld)).X),
        ];
    }
}
