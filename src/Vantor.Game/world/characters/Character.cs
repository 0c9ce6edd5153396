/*
 * Holds a character's companions together and dresses it in a skin built from a template. OnCreate
 * runs InitCharacter at once if the game data is ready, or else when the data reports that it is.
 * InitCharacter links the companions to the character and loads the default skin; LoadSkin can
 * later swap it, and points constraints and animators at the new one.
 */
namespace Vantor;

/// <summary>Someone who walks the tile world in a skin. The companions sit on the same object.</summary>
public class Character : Component
{
    /// <summary>Absent until the character is initialised.</summary>
    public CharacterSkin? characterSkin;

    public bool openDoorInBuildings = true;

    internal Template m_defaultSkin = null!;
    internal CharacterConstraints m_characterConstraints = null!;
    internal AnimationEventCallback m_animationEventCallback = null!;
    internal CharacterMovement m_characterMovement = null!;
    internal Inventory m_characterInventory = null!;
    internal CharacterAnimation m_characterAnimation = null!;
    internal Collider m_characterCollider = null!;

    public AnimationEventCallback animationEventCallback => m_animationEventCallback;
    public CharacterMovement characterMovement => m_characterMovement;
    public Inventory inventory => m_characterInventory;
    public CharacterAnimation characterAnimation => m_characterAnimation;
    public Animator animator => m_characterAnimation.animator;
    public Collider characterCollider => m_characterCollider;
    public bool isInTask { get; private set; }
    public bool isInitialized { get; private set; }

    public virtual void SetIsInTask(bool newState) => isInTask = newState;

    /// <summary>Told false before every teleport and when the character is disabled.</summary>
    public virtual void Ride(bool ride) { }

    public virtual void LoadDefaultSkin() => LoadSkin(m_defaultSkin);

    /// <param name="newSkin">Builds an object with a <see cref="CharacterSkin"/>.</param>
    public virtual void LoadSkin(Template newSkin)
    {
        // There is no skin to destroy on the first load.
        characterSkin?.SceneObject.Destroy();
        characterSkin = newSkin(Transform, Transform.Position).Require<CharacterSkin>();
        characterSkin.character = this;
        // Has to follow the assignment of characterSkin, because the constraints read their body
        // parts from that field.
        m_characterConstraints.SetupConstraints();
        // Both companions would otherwise go on using the animator of the destroyed skin.
        m_characterAnimation.animator = m_animationEventCallback.animator = characterSkin.animator;
    }

    public virtual void InitCharacter()
    {
        // A second call would destroy the skin being worn and load the default one over it.
        if (isInitialized) return;
        isInitialized = true;
        // The movement companion skips its animation while it has no character, or one that is not
        // initialised.
        m_characterAnimation.character = m_characterMovement.character = this;
        LoadDefaultSkin();
    }

    protected override void OnCreate()
    {
        if (GameDatas.isInitialized) InitCharacter();
        else GameDatas.onDatasInitialized += InitCharacter;
    }

    protected override void OnDisable() => Ride(false);

    /// <summary>
    /// Keeps the event from calling a destroyed character. Removing a handler that was not added
    /// does nothing.
    /// </summary>
    protected override void OnDestroy() => GameDatas.onDatasInitialized -= InitCharacter;
}
