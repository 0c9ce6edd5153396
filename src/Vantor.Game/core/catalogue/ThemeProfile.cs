namespace Vantor;

/// <summary>
/// The sky and fog of one visual theme. The chosen one is handed to the camera at a world's set-up and read no further: a
/// world is drawn with the sky and fog of its look.
/// </summary>
public sealed class ThemeProfile
{
    public required Sky skybox;
    public bool enableFog;
    public Color fogColor = Color.Black;
    public float fogStartDistance;
    public float fogEndDistance;
}
