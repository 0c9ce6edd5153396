namespace Vantor;

/// <summary>The sky and fog of one visual theme.</summary>
public sealed class ThemeProfile
{
    public required Sky skybox;
    public bool enableFog;
    public Color fogColor = Color.Black;
    public float fogStartDistance;
    public float fogEndDistance;
}
