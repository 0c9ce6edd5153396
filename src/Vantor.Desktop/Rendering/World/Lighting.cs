namespace Vantor.Desktop;

/// <summary>How one view is lit.</summary>
/// <param name="Fog">Null for clear air.</param>
/// <param name="Shadows">Null for none.</param>
internal readonly record struct Lighting(Sunlight Sun, Vector3 ToSun, Fog? Fog, ShadowMap? Shadows)
{
    private static readonly Sunlight StudioLamp = new() { Light = Color.White, Shade = Color.Hex("#bdb8dc") };
    private static readonly Vector3 ToStudioLamp = Vector3.Normalize(new(-0.4f, 0.62f, -0.68f));

    /// <summary>A lamp over the viewer's shoulder, so that a portrait looks the same in every world.</summary>
    public static Lighting Studio(in SceneView view) => new(StudioLamp, view.Rotation * ToStudioLamp, null, null);

    /// <summary>
    /// Sets <c>fogColor</c>, whose alpha is 0 in clear air, and <c>fogRange</c>: the start and one over the length.
    /// </summary>
    public void SetFog(ShaderProgram shader)
    {
        shader.Set("fogColor", Fog?.Color ?? Color.Clear);
        shader.Set(
            "fogRange", Fog is null ? default : new Vector2(Fog.Start, 1f / MathF.Max(Fog.End - Fog.Start, Maths.Tolerance)));
    }
}
