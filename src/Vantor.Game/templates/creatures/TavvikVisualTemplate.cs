namespace Vantor;

/// <summary>Makes a species' <see cref="TavvikVisual"/>, with its sizes measured from the model.</summary>
public static class TavvikVisualTemplate
{
    /// <summary>
    /// A camera with this lens, <see cref="PreviewDistance"/> in front of the preview position, frames any preview.
    /// </summary>
    public const float PreviewFieldOfView = 30f;

    public const float PreviewDistance = 4.7f;

    private const float HitScale = 0.5f;
    private const float BarClearance = 0.25f;
    private const float UsualSize = 1.9f;

    // Seen from high above, small forms read better larger than life. Big ones must still fit into a team and round an enemy.
    private const float UsualWorldScale = 1.1f;
    private const float WorldScaleFalloff = -0.55f;
    private const float RadiusPerSize = 0.33f;
    private const float LargestRadius = 0.8f;

    // How far the attack clip carries the body; any nearer and the body would hide its own hit effect.
    private const float Lunge = 0.9f;

    // Bigger forms stand further back, but not so far that they stop looking bigger.
    private const float StepBack = 0.92f;

    public static string ModelName(TavvikFamilyInfos family, int form) => $"creatures/{family.name}#{form + 1}";

    public static Model ModelOf(TavvikInfos species) => Model.Load(ModelName(species.tavvikFamilyInfos, species.evolutionLevel));

    public static ParticleEffect HitEffectOf(TavvikInfos species) =>
        ParticleEffect.Named($"hit-{species.tavvikFamilyInfos.tavvikFamilyElementType}".ToLowerInvariant());

    /// <param name="position">In the world.</param>
    /// <param name="fine">The finer mesh, for a creature seen close up.</param>
    public static TavvikVisual Create(TavvikInfos species, Transform? parent = null, Vector3 position = default,
        bool fine = false)
    {
        var model = ModelOf(species);
        var bounds = model.Mesh.Bounds;
        float size = MathF.Max(bounds.Size.Y, MathF.Max(bounds.Size.X, bounds.Size.Z));
        float worldScale = UsualWorldScale * MathF.Pow(size / UsualSize, WorldScaleFalloff);
        var made = new SceneObject(species.tavvikName, parent, active: false);
        made.Transform.Position = position;
        var renderer = model.AddTo(made, fine);
        renderer.Animator!.PosesOnlyWhenDrawn = true;
        var visual = made.Add(new TavvikVisual
        {
            m_renderers = [renderer],
            m_animator = renderer.Animator,
            m_hitPs = HitEffectOf(species).AddTo(made.Transform, new(0f, bounds.Center.Y, bounds.Max.Z + Lunge), HitScale),
            navMeshAgentRadius = MathF.Min(size * worldScale * RadiusPerSize, LargestRadius),
            worldScale = worldScale,
            healthBarOffsetY = bounds.Max.Y + BarClearance,
            m_previewCameraOffset = new(0f, -bounds.Center.Y, (size / UsualSize - 1f) * PreviewDistance * StepBack),
            m_evolvePsScaleMutliplier = size / UsualSize,
            m_evolvePsPivotOffsetY = bounds.Center.Y,
        });
        made.SetActive(true);
        return visual;
    }

    /// <summary>For a pop-up: the finer mesh, centred on the preview position, and moving while the game is paused.</summary>
    public static TavvikVisual CreatePreview(TavvikInfos species, Vector3 previewPosition)
    {
        var visual = Create(species, fine: true);
        visual.Transform.Position = previewPosition + visual.m_previewCameraOffset;
        visual.animator!.Unscaled = true;
        return visual;
    }
}
