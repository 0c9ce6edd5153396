/*
 * Applies the depth and shadow settings whenever ThemeManager announces a theme, and the shadows
 * again when their setting changes. If m_offsetSkyboxTexture is set, the theme call also gives the
 * scene its own copy of the sky. From then on OnFrame turns the camera's heading and pitch into a
 * cloud offset on that copy; until the copy exists it does nothing.
 */
namespace Vantor;

/// <summary>Sets the main camera up for a level: depth, shadows and, if asked, clouds that scroll as the view turns.</summary>
public sealed class VantorCamera : Component
{
    internal bool m_renderDepth = true;
    internal bool m_offsetSkyboxTexture { get; set; }
    internal bool m_waterfall { get; set; }
    internal float m_waterfallSpeed { get; set; }

    private Sky? m_skyboxMaterial;
    private Camera m_camera = null!;
    private float m_xOffset;
    private float m_yOffset;

    public float XOffset
    {
        get => m_xOffset;
        set => ChangeOffset(ref m_xOffset, value);
    }

    public float YOffset
    {
        get => m_yOffset;
        set => ChangeOffset(ref m_yOffset, value);
    }

    public void InitVantorCamera(ThemeProfile theme)
    {
        SetCameraDepth();
        SetShadows();
        // The copy takes the offsets written every frame, so the sky that was set before keeps its
        // own values.
        if (m_offsetSkyboxTexture) Scenery.Sky = m_skyboxMaterial = Scenery.Sky with { };
    }

    public void SetCameraDepth() => m_camera.KeepsDepth = m_renderDepth;

    public void SetShadows() => Quality.Shadows = ApplicationManager.datas.enableShadow;

    public void SetCameraOffset() => m_skyboxMaterial?.Offset = new(m_xOffset, m_yOffset);

    protected override void OnCreate()
    {
        m_camera = SceneObject.Require<Camera>();
        ThemeManager.onSetupTheme += InitVantorCamera;
        GameDatas.onShadowSettingUpdated += SetShadows;
    }

    // Turning by one field of view moves the clouds by one tiling unit.
    protected override void OnFrame()
    {
        if (!m_offsetSkyboxTexture || m_skyboxMaterial is not { } sky) return;
        float aspect = m_camera.PixelSize.X / m_camera.PixelSize.Y;
        // Derives the horizontal angle from the vertical one. At 60 degrees and 16:9, tan 30° is
        // 0.577, times 1.778 gives 1.026, whose arctangent is 45.7°, so the view is about 91.5
        // degrees wide.
        float horizontalView = 2f * MathF.Atan(aspect * MathF.Tan(m_camera.FieldOfView / 2f * Maths.DegToRad)) * Maths.RadToDeg;
        XOffset = Transform.EulerAngles.Y * sky.Tiling.X / horizontalView;
        // DeltaAngle turns a pitch of 350 degrees into -10. With a tiling of 1 and a 60-degree
        // view the offset is then 0.17 instead of -5.83, so the clouds do not jump as the view
        // crosses the horizon.
        YOffset = -Maths.DeltaAngle(0f, Transform.LocalEulerAngles.X) * sky.Tiling.Y / m_camera.FieldOfView;
        if (m_waterfall) sky.PreOffset = sky.PreOffset with { Y = (float)Time.Now * m_waterfallSpeed };
    }

    protected override void OnDestroy()
    {
        ThemeManager.onSetupTheme -= InitVantorCamera;
        GameDatas.onShadowSettingUpdated -= SetShadows;
    }

    private void ChangeOffset(ref float offset, float value)
    {
        // A camera that holds still writes nothing to the sky.
        if (offset == value) return;
        offset = value;
        SetCameraOffset();
    }
}
