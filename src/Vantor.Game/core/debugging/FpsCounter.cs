/*
 * Counts frames over at least a second of unscaled time and writes the count to a label. OnCreate
 * builds the canvas, box and label in code, and enabling or disabling the component then only
 * switches that canvas. OnFrame places the box anew and advances the count.
 */
namespace Vantor.Monitoring;

/// <summary>For developers: a box over everything else that shows the frame rate.</summary>
public sealed class FpsCounter : Component
{
    private const float FontSizePerHeight = 0.6f;

    internal Anchor m_anchor;

    /// <summary>In screen pixels.</summary>
    internal int m_boxWidth = 100, m_boxHeight = 30;

    private int m_fpsCounter;
    private float m_timer;
    private Canvas m_canvas = null!;
    private RectTransform m_box = null!;
    private Label m_label = null!;

    public enum Anchor
    {
        TopLeft,
        TopCenter,
        TopRight,
        BottomLeft,
        BottomRight,
    }

    /// <summary>
    /// Y runs upwards, so 1 is the top edge. BottomLeft takes the default arm.
    /// </summary>
    private Vector2 corner => m_anchor switch
    {
        Anchor.TopLeft => Vector2.UnitY,
        Anchor.TopCenter => new(0.5f, 1f),
        Anchor.TopRight => Vector2.One,
        Anchor.BottomRight => Vector2.UnitX,
        _ => Vector2.Zero,
    };

    protected override void OnCreate()
    {
        // Starts disabled because OnEnable is what shows it.
        m_canvas = SceneObject.Widget("FpsCanvas", Transform).Add(new Canvas { SortOrder = int.MaxValue, Enabled = false });
        m_box = SceneObject.Widget("Box", m_canvas.Transform).Add(new Image { Color = Color.Ink }).RectTransform;
        m_label = SceneObject.Widget("Fps", m_box).Add<Label>();
        m_label.RectTransform.Stretch();
        Show(0);
    }

    protected override void OnEnable() => m_canvas.Enabled = true;

    protected override void OnDisable() => m_canvas.Enabled = false;

    protected override void OnDestroy() => m_canvas.SceneObject.Destroy();

    protected override void OnFrame()
    {
        // One point serves as anchors and pivot, which keeps the box flush with its corner at
        // whatever size.
        m_box.AnchorMin = m_box.AnchorMax = m_box.Pivot = corner;
        // Canvas units are scaled up on screen, so pixels are divided first: 100 pixels at a
        // factor of 2 make 50 units.
        m_box.Size = new Vector2(m_boxWidth, m_boxHeight) / Canvas.ScaleFactor;
        m_label.FontSize = m_box.Size.Y * FontSizePerHeight;

        m_fpsCounter++;
        // Unscaled, so slowing or stopping game time does not distort the rate.
        m_timer += Time.UnscaledDelta;
        if (m_timer < 1f) return;
        Show(m_fpsCounter);
        (m_fpsCounter, m_timer) = (0, 0f);
    }

    private void Show(int fps) => m_label.Text = $"FPS: {fps}";
}
