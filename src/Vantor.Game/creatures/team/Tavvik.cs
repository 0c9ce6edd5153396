/*
 * Holds a creature's identity, its setup, its model and its removal; the class's other parts add
 * states, attacks, health, markers and resting. Init must run before the frame steps do anything:
 * it sets species and level, builds statistics and model, takes markers and a slot, then enters
 * FollowOwner. A fatal loss of health sets State.Dead, which leads through Die to DestroyTavvik,
 * whereas a direct call to DestroyTavvik removes the creature without the rewards.
 */
namespace Vantor;

/// <summary>One creature in the world. It keeps to its slot in a group, and fights whatever its owner has noticed.</summary>
public sealed partial class Tavvik : Component
{
    private const float AppearSeconds = 0.5f;
    private const float AllySpeed = 7f;
    private const float AllyAcceleration = 12f;
    private const float RidingSpeed = 10f;
    private const float RidingAcceleration = 20f;
    private static readonly Vector3 FullTurn = new(0f, 360f, 0f);

    /// <summary>Stays set after the creature has left the group.</summary>
    public TavvikGroup linkedGroup = null!;

    /// <summary>Its slot in the group.</summary>
    public Transform targetTransform = null!;

    internal NavAgent m_navMeshAgent = null!;
    private bool m_isAlly;
    private bool m_isBoss;
    private TavvikVisual m_tavvikVisual = null!;
    private Vector2Int m_initialTilePos;

    /// <summary>The model is about to be rebuilt.</summary>
    public event Action<Tavvik>? onVisualChanged;

    public TavvikInfos tavvikInfos { get; private set; } = null!;
    public TavvikFamilyInfos tavvikFamilyInfos => tavvikInfos.tavvikFamilyInfos;
    public int level { get; private set; }
    public TavvikStatistics tavvikStatistics { get; private set; }
    public bool IsInit { get; private set; }
    public bool isBoss => m_isBoss;
    public TavvikVisual visual => m_tavvikVisual;
    public TavvikOwner owner => linkedGroup.owner!;
    public TavvikOwner? targetOwner => linkedGroup.owner?.targetOwner;

    private static GameConfig.QuorrelSettings settings => ApplicationManager.config.quorrel;
    private static GameDatas datas => ApplicationManager.datas;

    public void Init(TavvikSpawnStruct spawn, TavvikGroup group, bool initWithLevelAndHealthBar, bool spawnFullHp)
    {
        (tavvikInfos, level, m_isBoss) = (spawn.tavvikInfo, spawn.level, spawn.isBoss);
        SceneObject.Name = tavvikInfos.name;
        m_isAlly = group.teamId == TavvikOwner.PlayerTeam;
        // Only the player's creatures follow the saved data's levels and evolutions, the attack
        // order and the boosts.
        if (m_isAlly)
        {
            GameDatas.onTavvikLeveledUp += OnTavvikLeveledUp;
            GameDatas.onTavvikEvolved += OnTavvikEvolved;
            PlayerCharacterAttack.onAttackInputed += OnAttackInputed;
            ApplicationManager.onBoostBonusStateChanged += OnDamageBonusStateChanged;
        }

        if (m_isBoss) m_initialTilePos = TilemapUtilities.WorldPosToTilePos(Transform.Position);
        // Comes before the markers, whose height is read from the model.
        UpdateStatisticsAndVisual(spawnFullHp);
        TakeMarkers(initWithLevelAndHealthBar);
        if (group.AddTavvikAndGetTargetTransform(this) is { } slot)
        {
            targetTransform = slot;
            m_navMeshAgent.Enabled = true;
        }
        IsInit = true;
        // The state is still None, so this counts as a change and EnterState runs, which also
        // folds the bar at full health.
        CurrentState = State.FollowOwner;
        Appear();
    }

    public void ChangeTavvikInfos(TavvikInfos species) => tavvikInfos = species;

    /// <summary>Takes the creature out of the world. This alone is no death: nothing is announced or paid.</summary>
    public void DestroyTavvik(bool withAnimation)
    {
        // Writes the field and not the property, so Die does not run. From here on the setters of
        // state and health refuse changes.
        m_currentState = State.Dead;
        StopMoving();
        ReturnMarkers();
        m_tavvikVisual.CancelAllAnim();
        // Leaves the group and frees its target at once, although the object lives on for the half
        // second that Vanish takes.
        linkedGroup.RemoveTavvikFromGroup(this);
        ReleaseTarget();
        if (withAnimation) Vanish();
        else SceneObject.Destroy();
    }

    // An owner is created before its creatures, so it has dropped the dead one when they look for the next target.
    protected override void OnCreate() => onTavvikDeath += OnOtherTavvikDeath;

    protected override void OnFrame()
    {
        if (!IsInit) return;
        RunState();
        RunAttackSpeedBoost();
        // Resting is checked last, after RunState has set this frame's destination. Wild creatures
        // stop here and keep their walker's own speed.
        if (!m_isAlly)
        {
            StayHomeIfIdle();
            return;
        }
        (m_navMeshAgent.Speed, m_navMeshAgent.Acceleration) =
            GameManager.player.playerVehicle.isRiding ? (RidingSpeed, RidingAcceleration) : (AllySpeed, AllyAcceleration);
    }

    protected override void OnLateFrame()
    {
        if (!IsInit || CurrentState == State.Dead) return;
        // The animation gets a share of full speed: 3.5 at a top speed of 7 gives 0.5.
        m_tavvikVisual.SyncAnimSpeed(m_navMeshAgent.Velocity.Length() / m_navMeshAgent.Speed);
    }

    protected override void OnDestroy()
    {
        // These events are static and would keep calling a destroyed creature. Removing a handler
        // that a wild creature never added does nothing.
        onTavvikDeath -= OnOtherTavvikDeath;
        GameDatas.onTavvikLeveledUp -= OnTavvikLeveledUp;
        GameDatas.onTavvikEvolved -= OnTavvikEvolved;
        PlayerCharacterAttack.onAttackInputed -= OnAttackInputed;
        ApplicationManager.onBoostBonusStateChanged -= OnDamageBonusStateChanged;
        ReturnMarkers();
        // Before Init has finished there may be no group to leave.
        if (IsInit) linkedGroup.RemoveTavvikFromGroup(this);
    }

    private void UpdateStatistics()
    {
        tavvikStatistics = tavvikInfos.CalculateTavvikStatistics(level, m_isAlly);
        // Sets health to itself so that the setter cuts it to a lower maximum and redraws the bar:
        // 110 becomes 100 when the maximum drops to 100. On the first pass health is 0, and
        // setting that would kill the creature.
        if (m_health > 0f) Health = m_health;
    }

    private void UpdateStatisticsAndVisual(bool fullHealth)
    {
        UpdateStatistics();
        Health = fullHealth ? tavvikStatistics.maxHealth : 1f;
        // Raised while the old model still exists, so listeners can let go of it.
        onVisualChanged?.Invoke(this);
        if (m_tavvikVisual.IsAlive()) m_tavvikVisual.SceneObject.Destroy();
        m_tavvikVisual = tavvikInfos.tavvikVisual(Transform, Transform.Position).Require<TavvikVisual>();
        m_tavvikVisual.Transform.LocalScale = new(m_tavvikVisual.worldScale);
        // Each rebuilt model needs its own subscription, or its attacks would do no damage.
        m_tavvikVisual.onAttackLanded += OnAttackLanded;
        m_navMeshAgent.Radius = m_tavvikVisual.navMeshAgentRadius;
    }

    private void Appear()
    {
        var model = m_tavvikVisual.Transform;
        // Read before the scale is set to zero, as the tween has to grow back to the model's own
        // scale.
        var (scale, rotation) = (model.LocalScale, model.LocalRotation);
        model.LocalScale = Vector3.Zero;
        model.TweenScale(scale, AppearSeconds).Eased(Ease.OutBack).Unscaled();
        model.TweenTurn(FullTurn, AppearSeconds).Eased(Ease.OutSine).Unscaled().OnComplete(() => model.LocalRotation = rotation);
        PlayEffect("spawn");
    }

    private void Vanish()
    {
        var model = m_tavvikVisual.Transform;
        // A creature killed while it is still appearing would otherwise be scaled up and down at
        // once.
        model.KillTweens();
        model.TweenScale(0f, AppearSeconds).Eased(Ease.InBack).Unscaled();
        // Both tweens last equally long, so the model has shrunk away when this one destroys the
        // object.
        model.TweenTurn(FullTurn, AppearSeconds).Eased(Ease.InSine).Unscaled().OnComplete(() =>
        {
            PlayEffect("death");
            SceneObject.Destroy();
        });
    }

    private void PlayEffect(string name) =>
        ParticleEffect.Named(name).Spawn(Transform.Position, Transform.Parent, Transform.LocalScale.X);

    private void OnTavvikLeveledUp(GameDatas.SavedDatas.TavvikFamilyData familyData)
    {
        // The event comes for each family that levels up, so others are passed over.
        if (familyData.tavvikFamilyIndex != tavvikFamilyInfos.index || CurrentState == State.Dead) return;
        level = familyData.currentLevel;
        m_levelAndHealthBar?.UpdateLevel(level);
        float oldMaximum = tavvikStatistics.maxHealth;
        UpdateStatistics();
        // Adds the gain in maximum to the current health: 60 of 100 becomes 80 of 120, so the
        // damage taken stays at 40.
        Health += tavvikStatistics.maxHealth - oldMaximum;
    }

    private void OnTavvikEvolved(TavvikInfos species)
    {
        if (species.tavvikFamilyInfos != tavvikFamilyInfos || CurrentState == State.Dead) return;
        tavvikInfos = species;
        UpdateStatisticsAndVisual(fullHealth: true);
        // The new model may differ in height, so the bar is placed anew.
        m_levelAndHealthBar?.Follow(Transform, markerHeight);
    }

    private void OnDamageBonusStateChanged(BoostCollectBehaviour.BoostType boost) => UpdateStatistics();
}
