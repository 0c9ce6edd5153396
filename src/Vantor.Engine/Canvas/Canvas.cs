namespace Vantor.Engine;

/// <summary>
/// The root of a tree of widgets. A screen canvas covers the screen and is scaled so that the reference size always
/// fits; a canvas in the world keeps the place and scale of its transform.
/// </summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 ReferenceSize = new(1080f, 1920f);

    private static readonly List<Canvas> Running = [];

    /// <summary>From back to front.</summary>
    public static IReadOnlyList<Canvas> All => Running;

    /// <summary>Screen pixels per canvas unit.</summary>
    public static float ScaleFactor => MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);

    /// <summary>Higher is drawn later and asked first about a pointer.</summary>
    public int SortOrder { get; init; }

    public bool InWorld { get; init; }

    /// <summary>In the world: turned to the camera whenever it is drawn.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>In the world: never hidden by what stands in front of it.</summary>
    public bool DrawnOnTop { get; set; }

    /// <summary>A canvas in the world, standing upright unless turned; Euler angles (90, 0, 0) lay it on the ground.</summary>
    public static Canvas CreateInWorld(string name, Transform? parent, Vector3 localPosition, float unitsPerMetre = 100f)
    {
        var root = SceneObject.Widget(name, parent);
        root.Transform.LocalPosition = localPosition;
        root.Transform.LocalScale = new(1f / unitsPerMetre);
        return root.Add(new Canvas { InWorld = true });
    }

    internal static void FitAllToScreen()
    {
        foreach (var canvas in Running) canvas.FitToScreen();
    }

    protected override void OnEnable()
    {
        Running.Insert(Running.FindLastIndex(other => other.SortOrder <= SortOrder) + 1, this);
        FitToScreen();
    }

    protected override void OnDisable() => Running.Remove(this);

    private void FitToScreen()
    {
        if (InWorld) return;
        Vector2 screen = Screen.Size;
        RectTransform.Size = screen / ScaleFactor;
        Transform.LocalScale = new(ScaleFactor);
        Transform.Position = new(screen / 2f, 0f);
    }
}
