namespace Vantor;

/// <summary>For developers: on a camera's object, shows brightness alone, to judge the picture without its hues.</summary>
public sealed class Camera_GrayscaleDebug : Component
{
    internal float m_threshold = 0.5f;

    /// <summary>From 0, plain greys, to 1, black and white split at the threshold.</summary>
    internal float m_debug;

    protected override void OnLateFrame() => SceneObject.Require<Camera>().Filter = ImageFilter.Grayscale(m_threshold, m_debug);

    protected override void OnDisable() => SceneObject.Get<Camera>()?.Filter = null;
}
