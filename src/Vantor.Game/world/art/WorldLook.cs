namespace Vantor;

/// <summary>How a world looks: <c>content/looks/NAME.json</c>.</summary>
public sealed record WorldLook
{
    public required GroundLook Ground { get; init; }
    public required Water Water { get; init; }
    public required Sunlight Sun { get; init; }
    public required Fog Fog { get; init; }
    public required Sky Sky { get; init; }

    /// <summary>Replaces the colours of these names in all the world's props.</summary>
    public Dictionary<string, Color> Colors { get; init; } = [];

    /// <summary>Tall and solid. They keep to the coast, where they hide nothing.</summary>
    public required PropSet Trees { get; init; }

    /// <summary>Low and solid.</summary>
    public required PropSet Rocks { get; init; }

    /// <summary>Wide, flat things that are walked over.</summary>
    public PropSet? Markings { get; init; }

    /// <summary>Small things that are walked through.</summary>
    public required PropSet Scatter { get; init; }

    /// <summary>What stands or floats in the sea off the coast.</summary>
    public required PropSet Offshore { get; init; }

    /// <exception cref="ContentException">The file or one of its models is wrong.</exception>
    public static WorldLook Load(string name)
    {
        string file = $"looks/{name}.json";
        var look = ContentFiles.ReadJson<WorldLook>(file);
        if (look.Ground.Cliff.Length == 0) throw new ContentException(file, "ground.cliff", "needs at least one colour");
        if (look.Fog.End <= look.Fog.Start) throw new ContentException(file, "fog", "must end beyond its start");
        if (look.Sun.Direction.Y >= 0f) throw new ContentException(file, "sun.direction", "must point downwards");
        look.Trees.Prepare(file, "trees", look.Colors);
        look.Rocks.Prepare(file, "rocks", look.Colors);
        look.Markings?.Prepare(file, "markings", look.Colors);
        look.Scatter.Prepare(file, "scatter", look.Colors);
        look.Offshore.Prepare(file, "offshore", look.Colors);
        return look;
    }

    /// <summary>Gives the scene this world's sea, light, fog and sky.</summary>
    public void Apply() => (Scenery.Water, Scenery.Sun, Scenery.Fog, Scenery.Sky) = (Water, Sun, Fog, Sky with { });
}
