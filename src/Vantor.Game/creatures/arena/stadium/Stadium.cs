namespace Vantor;

/// <summary>The building, its weather and its crowd. It is built when first shown, which may be never.</summary>
internal sealed class Stadium : Component
{
    public const string Models = "arena/stadium";

    // Wedges of stands, each its own mesh so that those out of view cost nothing.
    public const int Sections = 10;

    private const float IslandWidth = 47f;

    protected override void OnCreate()
    {
        Model.Load($"{Models}#field").AddTo(new SceneObject("Field", Transform)).CastsShadow = false;
        var elements = GameContent.assets.tavvikElementInfoList;
        for (int i = 0; i < Sections; i++)
        {
            var section = new SceneObject("Stands", Transform) { Transform = { EulerAngles = new(0f, 360f * i / Sections, 0f) } };
            var livery = elements[i % elements.Length].colorArray[(int)TavvikElementInfo.ColorIndex.MainColor];
            Model.Load($"{Models}#section").Recolored("livery", livery).AddTo(section).CastsShadow = false;
            section.Add<Crowd>();
        }
        SceneObject.Add(new Shore { Size = new(IslandWidth), CornerRadius = IslandWidth / 2f });
    }

    // The world puts its own scenery back when it is loaded.
    protected override void OnEnable()
    {
        var look = ArenaSettings.current.Look;
        (Scenery.Water, Scenery.Sun, Scenery.Fog, Scenery.Sky) = (look.Water, look.Sun, look.Fog, look.Sky with { });
    }
}
