/*
 * Puts a hoverboard under a player and returns the PlayerVehicle that drives it. A holder object
 * carries the model, the tail effects and the points for feet, hands and head, so scaling or
 * moving the holder takes them all along. The component itself sits on the player's object, not on
 * the holder.
 */
namespace Vantor;

/// <summary>The board under the player. Its deck is at the height of its holder.</summary>
internal static class HoverboardTemplate
{
    private const float AnkleHeight = 0.16f, StanceDegrees = 50f;

    public static PlayerVehicle AddTo(PlayerCharacter player)
    {
        // Zero scale keeps the board invisible until the holder is scaled up. The points below are
        // therefore set by local position, since at this scale their world positions all coincide.
        var holder = new SceneObject("Hoverboard", player.Transform) { Transform = { LocalScale = Vector3.Zero } };
        var board = Model.Load("rewards/hoverboard").Instantiate(holder.Transform).Require<MeshRenderer>();
        var tail = Point("Tail", new(0f, -0.16f, -1.2f));
        // Each fin is found by its exact bone name, and Single throws if the model has none or
        // two. The hand points start at the same offsets as the minimum-speed poses, so change
        // both together.
        return player.SceneObject.Add(new PlayerVehicle
        {
            m_player = player,
            m_vehicleVisuals = holder,
            m_leftFin = board.Bones.Single(bone => bone.SceneObject.Name == "LeftFin"),
            m_rightFin = board.Bones.Single(bone => bone.SceneObject.Name == "RightFin"),
            m_leftFootIK = Point("LeftFoot", new(-0.08f, AnkleHeight, 0.24f), StanceDegrees),
            m_rightFootIK = Point("RightFoot", new(0.08f, AnkleHeight, -0.24f), StanceDegrees),
            m_lefttHandIK = Point("LeftHand", new(-0.5f, 0.8f, 0.3f)),
            m_rightHandIK = Point("RightHand", new(0.5f, 0.8f, -0.2f)),
            m_headIK = Point("Ahead", new(0f, 2.2f, 6f)),
            m_leftHandMinSpeedPos = new(-0.5f, 0.8f, 0.3f),
            m_leftHandMaxSpeedPos = new(-0.6f, 1.15f, 0.45f),
            m_rightHandMinSpeedPos = new(0.5f, 0.8f, -0.2f),
            m_rightHandMaxSpeedPos = new(0.55f, 1.15f, -0.55f),
            m_trail = tail.SceneObject.Add(new Trail { Emitting = false, Width = 0.7f, Color = Color.Hex("#9ff0ffb0") }),
            m_fireParticle = ParticleEffect.Named("hoverboard-flame").AddTo(tail, scale: 1.5f),
            m_fireAudioSource = tail.SceneObject.Add<AudioSource>(),
            m_vehicleSineSpeed = 2.5f,
            m_vehicleMinLocalY = 0.5f,
            m_vehicleMaxLocalY = 0.7f,
            m_zMaxTiltAngle = 24f,
            m_maxAngleSpeed = 160f,
        });

        Transform Point(string name, Vector3 position, float yaw = 0f) => new SceneObject(name, holder.Transform)
        {
            Transform = { LocalPosition = position, LocalEulerAngles = new(0f, yaw, 0f) },
        }.Transform;
    }
}
