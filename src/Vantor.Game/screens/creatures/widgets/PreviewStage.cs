using static Vantor.UI.Kit;

namespace Vantor.UI;

/// <summary>
/// A live picture of one model, which a horizontal drag turns. Model and camera stand far below the world, and run only
/// while the picture is shown.
/// </summary>
public sealed class PreviewStage : Component
{
    /// <summary>Three-quarter view, in degrees.</summary>
    public const float RestYaw = 210f;

    private const float DragSpeed = 50f;
    private const float GrowSeconds = 0.5f, SpinSeconds = 1f, SpinDegrees = 570f;
    private const float Depth = 500f, Spacing = 50f;
    private const float ShadowSize = 100f, ShadowFlatness = 0.22f, ShadowWidthShare = 0.55f;

    private static int s_built;

    private Camera m_camera = null!;
    private Transform m_shadow = null!;
    private float m_shadowScale;
    private bool m_introDue;
    private Vector3? m_lastTouchPos;

    public Transform? model { get; private set; }

    /// <summary>Whether a drag turns the model.</summary>
    public bool canInput { get; set; }

    /// <summary>The place in the world that is in the middle of the picture.</summary>
    internal readonly Vector3 m_tavvikPreviewPos = new(s_built++ * Spacing, -Depth, 0f);

    /// <param name="framed">How high a part of the picture a creature may fill; the rest is room for its effects.</param>
    public static PreviewStage Build(float width, float height, float framed)
    {
        var stage = Widget("Preview", new PreviewStage()).Size(width, height);
        var texture = new RenderTexture((int)width, (int)height);
        var shadow = Box(Shapes.Pill, Palette.Ink.WithAlpha(0.22f)).Size(ShadowSize).On(Anchor.Center).Scaled(0f);
        (stage.m_shadow, stage.m_shadowScale) = (shadow.Transform, framed * ShadowWidthShare / ShadowSize);

        float halfView = MathF.Tan(TavvikVisualTemplate.PreviewFieldOfView / 2f * Maths.DegToRad) * height / framed;
        stage.m_camera = new SceneObject("PreviewRig", active: false).Add(new Camera
        {
            Target = texture,
            FieldOfView = 2f * MathF.Atan(halfView) / Maths.DegToRad,
            FarClip = Spacing / 2f,
            VisibleLayers = LayerMask.Of(Layers.Preview),
        });
        stage.m_camera.Transform.Position = stage.m_tavvikPreviewPos - Vector3.Forward * TavvikVisualTemplate.PreviewDistance;
        return stage.Holds(shadow, Picture(texture, width, height).On(Anchor.Center));
    }

    /// <summary>Replaces the model by a creature.</summary>
    public TavvikVisual Show(TavvikInfos species, float yaw = 0f)
    {
        var visual = TavvikVisualTemplate.CreatePreview(species, m_tavvikPreviewPos);
        visual.Transform.LocalEulerAngles = new(0f, yaw, 0f);
        Show(visual.SceneObject);
        return visual;
    }

    /// <summary>Replaces the model by an object that already stands near <see cref="m_tavvikPreviewPos"/>.</summary>
    public void Show(SceneObject placed)
    {
        Clear();
        model = placed.Transform;
        model.SetParent(m_camera.Transform);
        placed.SetLayerOfTree(Layers.Preview);
    }

    /// <summary>The model grows and spins into view as soon as the picture is shown, and can be turned afterwards.</summary>
    public void PlayIntro()
    {
        m_introDue = !SceneObject.IsActive;
        if (m_introDue || model is null) return;

        // A catch can show just as a change of world kills every tween, and must still end whole and turnable.
        model.TweenScale(0f, GrowSeconds).From().Eased(Ease.OutBack).Unscaled().EndingOnKillAll();
        model.TweenTurn(new(0f, SpinDegrees, 0f), SpinSeconds).Eased(Ease.OutCubic).Unscaled().EndingOnKillAll()
            .OnComplete(() => canInput = true);
    }

    public void Clear()
    {
        if (model.IsAlive())
        {
            model.KillTweens();
            model.SceneObject.SetActive(false);
            model.SceneObject.Destroy();
        }
        (model, canInput, m_introDue) = (null, false, false);
    }

    protected override void OnEnable()
    {
        m_camera.SceneObject.SetActive(true);
        if (m_introDue) PlayIntro();
    }

    protected override void OnDisable()
    {
        Clear();
        m_lastTouchPos = null;
        m_camera.SceneObject.SetActive(false);
    }

    // The finger is followed also while it cannot turn anything, or one held since before would jerk the model round.
    protected override void OnFrame()
    {
        var touch = InputManager.touchPosition;
        if (canInput && InputManager.isTouching && m_lastTouchPos is { } last)
        {
            model?.Rotate(new(0f, -DragSpeed * (touch.X - last.X) * Time.UnscaledDelta, 0f));
        }
        m_lastTouchPos = InputManager.touchDown || InputManager.isTouching ? touch : null;
    }

    protected override void OnLateFrame()
    {
        m_shadow.LocalScale = new Vector3(1f, ShadowFlatness, 1f) * (m_shadowScale * model?.LocalScale.X ?? 0f);
        if (model is null) return;
        m_shadow.LocalPosition = new(m_camera.WorldToScreen(model.Position).XY - m_camera.PixelSize / 2f, 0f);
    }
}
