namespace Vantor.Tools;

/// <summary>Models side by side on a grid, each with its name and the triangles of its plain mesh.</summary>
internal sealed record ModelSheet(IReadOnlyList<string> Names)
{
    // Far away and through a narrow lens, so that every cell is seen from the same angle.
    private const float Distance = 60f;
    private const float Fill = 0.84f;
    private const float CaptionHeight = 0.07f;

    public int Columns { get; init; } = 6;
    public float Turn { get; init; } = 28f;
    public float Tilt { get; init; } = 14f;
    public bool Fine { get; init; } = true;

    /// <summary>The width of a cell in the world. Without it, each model fills its own.</summary>
    public float? Span { get; init; }

    /// <summary>An animator state to hold, <see cref="Seconds"/> into it.</summary>
    public string? State { get; init; }

    public float Seconds { get; init; }

    /// <summary>The value of the animators' speed parameter.</summary>
    public float Speed { get; init; }

    public int Rows => (Names.Count + Columns - 1) / Columns;

    /// <summary>Takes the place of whatever the game was showing.</summary>
    public void Stage() => SceneTree.Load("Sheet", Build);

    private void Build()
    {
        foreach (var root in SceneTree.Roots.ToArray()) root.SceneObject.SetActive(false);
        var paper = Color.Hex("#b9d8b0");
        (Scenery.Water, Scenery.FogEnabled, Quality.Shadows) = (null, false, false);
        Scenery.Sky = new() { Zenith = paper, Horizon = paper, Clouds = Color.Clear };
        Scenery.Sun = new() { Direction = new(0.5f, -0.8f, 0.7f) };

        var camera = new SceneObject("SheetCamera").Add(new Camera
        {
            FieldOfView = 2f * MathF.Atan(Rows / 2f / Distance) * Maths.RadToDeg,
            NearClip = Distance / 2f,
            FarClip = Distance * 2f,
        });
        camera.Transform.Rotation = Quaternion.Euler(Tilt, 0f, 0f);
        foreach (var (index, name) in Names.Index())
        {
            var cell = new SceneObject(name, camera.Transform).Transform;
            cell.LocalPosition = new(index % Columns - (Columns - 1) / 2f, (Rows - 1) / 2f - index / Columns, Distance);
            Show(Model.Load(name), cell);
        }
    }

    private void Show(Model model, Transform cell)
    {
        var made = model.Instantiate(cell, Fine);
        var rotation = Quaternion.Euler(-Tilt, 0f, 0f) * Quaternion.Euler(0f, 180f - Turn, 0f);
        var seen = Bounds.Of([.. model.Mesh.Positions.Select(position => rotation * position)]);
        float scale = 1f / Span ?? Fill / MathF.Max(seen.Size.X, seen.Size.Y);
        var place = new Vector3(0f, CaptionHeight / 2f, 0f) - seen.Center * scale;
        (made.Transform.LocalPosition, made.Transform.LocalRotation, made.Transform.LocalScale) = (place, rotation, new(scale));
        made.Require<MeshRenderer>().OutlineWidth *= MathF.Max(0.5f, scale);
        if (made.Get<Animator>() is { } animator)
        {
            animator.SetFloat("Speed", Speed);
            if (State is not null) animator.Play(State);
            animator.Advance(Seconds);
            animator.Speed = 0f;
        }

        const float CanvasUnits = 1000f;
        var canvas = Canvas.CreateInWorld("Caption", cell, new(0f, CaptionHeight / 2f - 0.5f, 0f), CanvasUnits);
        canvas.DrawnOnTop = true;
        SceneObject.Widget("Text", canvas.Transform).Add(new Label
        {
            Text = $"{Path.GetFileName(model.Name)}  {model.Mesh.Indices.Length / 3}",
            FontSize = CaptionHeight * CanvasUnits * 0.8f,
            Color = Color.Ink,
        });
    }
}
