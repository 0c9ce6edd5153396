namespace Vantor;

/// <summary>For developers: on a camera's object, marks the edges that stand out, to judge what reads at a glance.</summary>
public sealed class Camera_ContrastDebug : Component
{
    internal float m_threshold = 0.15f;
    internal int m_width = 1;
    internal Color m_color = new(1f, 0f, 1f);

    protected override void OnLateFrame() =>
        SceneObject.Require<Camera>().Filter = ImageFilter.Contrast(m_threshold, m_width, m_color);

    protected override void OnDisable() => SceneObject.Get<Camera>()?.Filter = null;
}
