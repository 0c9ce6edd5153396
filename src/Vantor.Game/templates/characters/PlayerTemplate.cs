/*
 * Builds the player from its collider, movement, animation, vehicle, creature team and carried
 * stacks. The root stays inactive while the components are added and linked through the
 * PlayerCharacter's fields, and is switched on once they are complete. Order matters in places:
 * later steps read the player, its owner and its constraints from what earlier steps stored.
 */
namespace Vantor;

internal static class PlayerTemplate
{
    public const float Radius = 0.4f;

    /// <summary>
    /// The collider's centre is half of this, 1 unit up, so the capsule spans 0 to 2 and the root's
    /// origin lies at the feet.
    /// </summary>
    private const float Height = 2f;
    private const float Mass = 20f;

    // Rewards fill the stack at once, and a taller one hides the trainer and the fight ahead.
    private const int TallestStack = 6;

    // From the spine, clear of the back of the head.
    private static readonly Vector3 StackOffset = new(0f, 0.15f, -0.8f);

    /// <param name="cameraFollowPoint">Moved by the player, and not under it: it stays while the player is hidden.</param>
    public static PlayerCharacter Build(Transform parent, Transform cameraFollowPoint)
    {
        var root = new SceneObject("Player", parent, active: false) { Layer = Layers.Player };
        // The player starts out facing backward along the world axis, not the default forward.
        root.Transform.Forward = Vector3.Back;
        var player = root.Add(new PlayerCharacter
        {
            m_characterCollider =
                root.Add(new CapsuleCollider { Radius = Radius, Height = Height, Center = Vector3.Up * Height / 2f }),
        });
        player.m_characterMovement = root.Add(new PlayerCharacterMovement
        {
            m_rigidbody = root.Add(new Body { KeepsHeight = true, Mass = Mass }),
            cameraFollowTransform = cameraFollowPoint,
        });
        player.m_characterInventory = root.Add<PlayerInventory>();
        player.m_characterAnimation = root.Add<CharacterAnimation>();
        player.m_characterConstraints = root.Add(new CharacterConstraints { m_character = player });
        player.m_animationEventCallback = root.Add(new AnimationEventCallback
        {
            m_characterAudioSource = new SceneObject("Footsteps", root.Transform).Add<AudioSource>(),
            m_footstepPS = ParticleEffect.Named("footstep").AddTo(root.Transform),
        });
        player.m_playerVehicle = HoverboardTemplate.AddTo(player);
        // AddOwner also creates the child trigger that notices creatures. FightClearing needs the
        // returned owner, so it comes after.
        player.m_tavvikOwner = CreatureTemplates.AddOwner(root, TavvikOwner.PlayerTeam);
        FightClearing.AddTo(player.m_tavvikOwner);
        root.Add<PlayerCharacterAttack>();
        root.Add(new PlayerAFK { character = player });
        // Needs m_characterConstraints, which was set above, because the back is registered in its
        // list.
        AddStacks(player);
        SoundTemplate.Listener(root.Transform);
        root.SetActive(true);
        return player;
    }

    private static void AddStacks(PlayerCharacter player)
    {
        // The back follows the spine's position but not its rotation, so the stack does not tilt
        // with each movement of the animation. As a child of the player it still turns with the
        // whole body.
        var back = new SceneObject("Back", player.Transform).Add(new FollowConstraint { FollowsRotation = false });
        player.m_characterConstraints.m_characterConstraintList.Add(new(back, CharacterSkin.CharacterBodyPart.Spine));
        new SceneObject("Stacks", back.Transform) { Transform = { LocalPosition = StackOffset } }.Add(
            new StackManager { character = player, m_maxStackSize = TallestStack });
    }
}
