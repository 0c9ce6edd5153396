/*
 * Builds a portal to another world: the ring and swirl models, a particle effect, two solid posts,
 * a player trigger and an arrow. The behaviour receives the target world's index, the trigger and
 * the arrow before the root is activated.
 */
namespace Vantor;

/// <summary>A stone ring around a turning swirl, which faces the viewer.</summary>
internal static class PortalTemplate
{
    public const float Radius = 2.6f;

    private const float TriggerRadius = 0.7f;
    private const float PostOffset = 1.85f, PostRadius = 0.45f, PostHeight = 6f;
    private const float SwirlDegreesPerSecond = 110f;

    private static readonly Vector3 RingCentre = new(0f, 1.75f, 0f);
    private static readonly Vector3 AboveRing = new(0f, 4.5f, 0f);

    public static WorldSwapBehaviour Build(Transform parent, Tile tile, int targetWorldIndex)
    {
        var root = new SceneObject("Portal", parent, active: false);
        Model.Load("props/portal#ring").Instantiate(root.Transform);
        var swirl = Model.Load("props/portal#swirl").Instantiate(root.Transform);
        swirl.Transform.LocalPosition = RingCentre;
        swirl.Add(new Autorotate { rotationSpeed = new(0f, 0f, SwirlDegreesPerSecond), localSpace = true });
        ParticleEffect.Named("portal").AddTo(root.Transform, playOnEnable: true);

        // This object copies the portal's position and rotation now and hangs under the tile's
        // colliders, so moving the portal later would leave the posts behind.
        var posts = ObstacleTemplate.At(root.Transform, tile);
        // One post on each side. With centres 1.85 out and a radius of 0.45, they leave a gap 2.8
        // wide, and the trigger of radius 0.7 lies in the middle of it.
        foreach (float x in (ReadOnlySpan<float>)[-PostOffset, PostOffset])
        {
            posts.Add(new CapsuleCollider { Radius = PostRadius, Height = PostHeight, Center = Vector3.Right * x });
        }

        var portal = root.Add(new WorldSwapBehaviour
        {
            m_targetWorldIndex = targetWorldIndex,
            m_playerTrigger = TriggerTemplates.PlayerTrigger(root.Transform, Vector3.Zero, TriggerRadius),
            m_arrowGO = ArrowTemplates.Standing(root.Transform, AboveRing),
        });
        root.SetActive(true);
        return portal;
    }
}
