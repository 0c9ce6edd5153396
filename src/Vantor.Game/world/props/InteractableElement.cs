/*
 * Holds a prop still and without collisions until its tile has appeared, then hands it to physics.
 * The first touch of a collider on the water layer stores the surface height and calls Sink, which
 * happens once. A floating prop then stays and is pushed up whenever it is below the surface,
 * while any other shrinks away and is destroyed.
 */
namespace Vantor;

/// <summary>A loose prop. It can be pushed about once its tile has appeared, and floats or sinks in the sea.</summary>
public sealed class InteractableElement : Component
{
    private const float SinkSeconds = 3f, ShrinkSeconds = 3f;
    private const float WaterAngularDrag = 1f;
    private const float SplashAudibleDistance = 10f;

    internal Tile? m_linkedTile;
    internal bool m_floatOnWater;
    internal Body m_rigidbody = null!;
    internal Collider m_collider = null!;

    private float m_surface;
    /// <summary>
    /// Set on entering the water, also for a prop that floats on and is not removed.
    /// </summary>
    private bool m_despawned;
    private Tween? m_tween;

    public enum InteractableType
    {
        General,
    }

    public InteractableType interactableType { get; init; }

    /// <summary>
    /// Must come before OnCreate, which picks the tile to wait for and searches the parents only if
    /// none was given.
    /// </summary>
    public void InitLinkedTile(Tile tile) => m_linkedTile = tile;

    protected override void OnCreate()
    {
        (m_collider.Enabled, m_rigidbody.IsKinematic) = (false, true);
        m_linkedTile ??= SceneObject.GetInParents<Tile>(includeInactive: true)!;
        if (m_linkedTile.appeared) EnableInteraction();
        else m_linkedTile.onAppeared += EnableInteraction;
    }

    protected override void OnPhysicsStep()
    {
        if (!m_despawned || !m_floatOnWater || Transform.Position.Y >= m_surface) return;
        // Works against gravity: an amount of 1 would just cancel it, and more lifts the prop. The
        // push ends at the surface, so the prop can settle there.
        m_rigidbody.Accelerate(-ApplicationManager.config.idleArcade.buoyancyAmount * Physics.Gravity);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (m_despawned || !ApplicationManager.config.game.waterLayer.Contains(other.SceneObject.Layer)) return;
        m_surface = other.Transform.Position.Y;
        Sink(other.ClosestPoint(Transform.Position).WithY(m_surface));
    }

    protected override void OnCollisionEnter(Collider other)
    {
        if (m_despawned || other.SceneObject.Get<PlayerCharacter>() is null) return;
        HapticPlayer.PlayGlobalHaptic(HapticType.SoftImpact);
    }

    protected override void OnDestroy() => m_tween?.Kill();

    private void EnableInteraction()
    {
        // Does nothing if the tile had already appeared and no handler was added.
        m_linkedTile!.onAppeared -= EnableInteraction;
        (m_collider.Enabled, m_rigidbody.IsKinematic) = (true, false);
    }

    private void Sink(Vector3 point)
    {
        var settings = ApplicationManager.config.idleArcade;
        m_despawned = true;
        FXManager.SpawnSplash(point);
        m_rigidbody.AngularDrag += WaterAngularDrag;
        if (m_floatOnWater) m_rigidbody.Drag += settings.waterFloatDrag;
        else
        {
            m_rigidbody.Drag = settings.waterSinkDrag;
            // Sinks for 3 seconds at full size and shrinks for 3 more, so it is gone about 6
            // seconds after the touch.
            m_tween = Transform.TweenScale(0f, ShrinkSeconds).Delayed(SinkSeconds).OnComplete(SceneObject.Destroy);
        }

        SoundManager.Instance.PlaySound(
            SoundKeys.Sfx.WaterSplash,
            PlaySoundOptions.ThreeDimensional with { Location = point, MaxDistance = SplashAudibleDistance });
    }
}
