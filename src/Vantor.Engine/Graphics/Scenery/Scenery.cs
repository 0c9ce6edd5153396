namespace Vantor.Engine;

/// <summary>What surrounds the meshes of the scene. Cameras that draw into a texture use none of it.</summary>
public static class Scenery
{
    public static Sunlight Sun { get; set; } = new();
    public static Sky Sky { get; set; } = new();
    public static Fog Fog { get; set; } = new();
    public static bool FogEnabled { get; set; } = true;

    /// <summary>Null for a scene without a sea.</summary>
    public static Water? Water { get; set; }
}
