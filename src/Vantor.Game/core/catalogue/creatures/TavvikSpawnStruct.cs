namespace Vantor;

/// <summary>One creature to make.</summary>
public struct TavvikSpawnStruct
{
    public TavvikInfos tavvikInfo;
    public int level;

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 rotation;

    public Vector3 scale;
    public bool isBoss;

    /// <summary>An ordinary creature, facing any way.</summary>
    public TavvikSpawnStruct(TavvikInfos species, int level)
        : this(species, level, new(0f, Rng.Game.Range(0f, 360f), 0f), Vector3.One) => isBoss = false;

    /// <summary>A boss.</summary>
    public TavvikSpawnStruct(TavvikInfos species, int level, Vector3 rotation, Vector3 scale) =>
        (tavvikInfo, this.level, this.rotation, this.scale, isBoss) = (species, level, rotation, scale, true);
}
