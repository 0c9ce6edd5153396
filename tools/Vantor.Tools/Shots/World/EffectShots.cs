/*
 * Lays out all particle effects in captioned grids, one in the world and one on a canvas.
 * ClearStage empties the scene, Grid picks the names and places, and Play starts the emitters and
 * lets them reach the wanted age. The With value of each shot is that age in seconds.
 */
namespace Vantor.Tools;

/// <summary>Sheets of every particle effect, early in its life and later.</summary>
internal static class EffectShots
{
    private const string CanvasPrefix = "ui-";
    private const int WorldColumns = 8;
    private const int CanvasColumns = 4;

    private static readonly Vector2 WorldCell = new(6f, 8f);
    private static readonly Vector2 CanvasCell = new(820f, 620f);

    [Shot("effects-world-early", 1920, 1200, With = 0.13f)]
    [Shot("effects-world-late", 1920, 1200, With = 0.42f)]
    private static void InWorld(HeadlessGame game, float age)
    {
        // Must run before anything is built here, as it switches off every root present at that
        // moment.
        ClearStage(game);
        Scenery.FogEnabled = false;
        var camera = new SceneObject("Camera").Add<Camera>();
        camera.Transform.Position = new(0f, 37f, -40f);
        camera.Transform.EulerAngles = new(46f, 0f, 0f);
        var lawn = new Mesh(
            [new(-60f, 0f, -60f), new(-60f, 0f, 60f), new(60f, 0f, 60f), new(60f, 0f, -60f)],
            [.. Enumerable.Repeat(Vector3.Up, 4)], [.. Enumerable.Repeat(Color.Hex("#82d152").Packed, 4)], [0, 1, 2, 2, 3, 0]);
        new SceneObject("Lawn").Add(new MeshRenderer { Mesh = lawn });

        var trail = new SceneObject("Trail").Add(new Trail { Width = 1f, Seconds = 1f }).Transform;
        // The tween lasts exactly as long as Play waits, 2 + age seconds, so the trail is still
        // being drawn up to the moment of the picture.
        trail.TweenPosition(new(22f, 0.2f, -16f), 2f + age).From(new(0f, 0.2f, -20f)).Eased(Ease.Linear);

        var canvas = NewCanvas();
        // The query is lazy: captions and emitters are created only when Play enumerates it, which
        // it must do just once.
        Play(game, age, Grid(onCanvas: false, WorldColumns, WorldCell).Select(cell =>
        {
            // These effects are raised 0.9 above the ground, while the others start on it.
            bool centred = cell.Name.StartsWith("hit") || cell.Name.StartsWith("special") || cell.Name == "evolve";
            Caption(canvas, cell.Name).Position = camera.WorldToScreen(cell.Place.OnGround() + Vector3.Back * 2.5f).WithZ(0f);
            return ParticleEffect.Named(cell.Name).AddTo(null, cell.Place.OnGround(centred ? 0.9f : 0f));
        }));
    }

    [Shot("effects-ui-early", 1920, 1080, With = 0.15f)]
    [Shot("effects-ui-late", 1920, 1080, With = 0.45f)]
    private static void OnCanvas(HeadlessGame game, float age)
    {
        ClearStage(game);
        var canvas = NewCanvas();
        canvas.SceneObject.Add(new Image { Color = Color.Hex("#3d4f8f") });
        Play(game, age, Grid(onCanvas: true, CanvasColumns, CanvasCell).Select(cell =>
        {
            Caption(canvas, cell.Name).AnchoredPosition = cell.Place - Vector2.UnitY * CanvasCell.Y * 0.4f;
            return ParticleEffect.Named(cell.Name).AddTo(canvas, cell.Place.ToVector3(), scale: 0.7f);
        }));
    }

    private static IEnumerable<(string Name, Vector2 Place)> Grid(bool onCanvas, int columns, Vector2 cell)
    {
        string[] names = [.. ParticleEffect.All.Keys.Where(name => name.StartsWith(CanvasPrefix) == onCanvas)];
        // Integer division gives the last row's index. With 20 names in 8 columns the middle is
        // (7, 2) / 2 = (3.5, 1), so the first world cell lies at (-3.5, 1) times (6, 8) = (-21,
        // 8), and later rows go downward.
        var middle = new Vector2(columns - 1, (names.Length - 1) / columns) / 2f;
        return names.Select((name, i) => (name, new Vector2(i % columns - middle.X, middle.Y - i / columns) * cell));
    }

    // Loops get a head start, to be seen as they look once they are going.
    private static void Play(HeadlessGame game, float age, IEnumerable<ParticleEmitter> emitters)
    {
        // ToLookup runs the query once and splits the emitters by kind. A kind with no emitters
        // yields an empty group, so neither loop needs a check.
        var looping = emitters.ToLookup(emitter => emitter.Effect.Loop);
        foreach (var emitter in looping[true]) emitter.Play();
        game.Wait(seconds: 2);
        // One-shot effects start only now, so their age in the picture is just the last wait,
        // while loops are two seconds older.
        foreach (var emitter in looping[false]) emitter.Play();
        game.Wait(age);
    }

    private static void ClearStage(HeadlessGame game)
    {
        game.EnterWorld();
        // Works on a copy of the roots, so the loop does not depend on the live collection while
        // objects are switched off.
        foreach (var root in SceneTree.Roots.ToList()) root.SceneObject.SetActive(false);
    }

    private static RectTransform NewCanvas() => SceneObject.Widget("Sheet").Add(new Canvas()).RectTransform;

    private static RectTransform Caption(Transform canvas, string text) =>
        SceneObject.Widget(text, canvas).Add(new Label { Text = text, FontSize = 30f, Outline = 0.12f }).RectTransform;
}
