namespace Vantor;

/// <summary>Props of one sort, and how many of them a tile tries to find room for.</summary>
public sealed record PropSet(float PerTile, PropKind[] Kinds)
{
    /// <summary>A fraction of <see cref="PerTile"/> is the chance of one more.</summary>
    internal int CountFor(Rng rng) => Kinds.Length == 0 ? 0 : Maths.FloorToInt(PerTile + rng.Value);

    internal PropKind Pick(Rng rng)
    {
        float roll = rng.Range(0f, Kinds.Sum(kind => kind.Weight));
        return Kinds.FirstOrDefault(kind => (roll -= kind.Weight) <= 0f) ?? Kinds[^1];
    }

    internal void Prepare(string file, string place, Dictionary<string, Color> colors)
    {
        foreach (var kind in Kinds)
        {
            if (!Model.Exists(kind.Model)) throw new ContentException(file, place, $"there is no model '{kind.Model}'");
            if (kind.Weight <= 0f) throw new ContentException(file, place, $"the weight of '{kind.Model}' must be above 0");
            kind.Mesh = Model.Load(kind.Model).Recolored(colors).Mesh;
        }
    }
}

/// <param name="Radius">Of its foot: what it blocks on land, what foams at sea.</param>
/// <param name="Weight">How often it is chosen, against the others of its set.</param>
public sealed record PropKind(string Model, float Radius = 0f, float Weight = 1f)
{
    internal Mesh Mesh { get; set; } = null!;
}
