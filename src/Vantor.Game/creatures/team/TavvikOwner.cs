namespace Vantor;

/// <summary>Leads one group of creatures: the player's, a wild camp or a boss. Every creature is spawned through one.</summary>
public sealed partial class TavvikOwner : Component
{
    public const int PlayerTeam = 0;
    public const int WildTeam = 1;

    private const float CampTurn = 90f;
    private const int EmptySlot = -1;

    internal int m_teamId = WildTeam;
    internal TavvikTrigger m_tavvikTiggerEnter = null!;

    /// <summary>For each of the player's creatures, with its level.</summary>
    public static event Action<Tavvik, int>? onTavvikSpawned;

    /// <summary>The player's team was rebuilt or revived; its family indices, in order.</summary>
    public static event Action<List<int>>? onTeamUpdate;

    public int teamId => m_teamId;

    /// <summary>The player's is absent before the first world has loaded, and destroyed and empty between worlds.</summary>
    public TavvikGroup tavvikGroup { get; private set; } = null!;

    public Vector3 position => Transform.Position;

    private static GameAssets assets => ApplicationManager.assets;
    private static GameDatas datas => ApplicationManager.datas;

    /// <summary>Places a wild owner whose group is still empty.</summary>
    public static TavvikOwner CreateWild(Transform parent, Vector3 position, int groupMaxCount)
    {
        var owner = assets.tavvikOwner(parent, position).Require<TavvikOwner>();
        owner.Setup(WildTeam, position, groupMaxCount);
        return owner;
    }

    public void Setup(int teamId, Vector3 position, int groupMaxCount)
    {
        m_teamId = teamId;
        InitGroup(position, groupMaxCount);
    }

    /// <summary>The group lives under the world, and goes with it.</summary>
    public void InitGroup(Vector3 position, int groupMaxCount)
    {
        var container = new SceneObject($"MonsterContainer_{SceneObject.Name}{teamId}", GameManager.Instance.level.Transform);
        container.Transform.Position = position;
        tavvikGroup = assets.tavvikGroupTemplate(container.Transform, position).Require<TavvikGroup>();
        tavvikGroup.SceneObject.Name = $"{SceneObject.Name}{teamId}Group";

        // A camp's first slot after the centre lies straight ahead, which the camera sees right behind the centre's
        // creature. Turned, the ring puts a camp of two side by side.
        if (teamId == WildTeam) tavvikGroup.Transform.LocalEulerAngles = new(0f, CampTurn, 0f);
        tavvikGroup.Setup(groupMaxCount);
    }

    public void LinkGroup(TavvikGroup? group)
    {
        if (group is null || group == tavvikGroup) return;
        tavvikGroup?.DetachFromOwner();
        tavvikGroup = group;
    }

    public Tavvik SpawnTavvik(TavvikSpawnStruct spawn, bool spawnFullHp)
    {
        if (tavvikGroup.owner != this) tavvikGroup.AttachOwner(this);
        var tavvik = assets.tavvikTemplate(tavvikGroup.Transform.Parent, position).Require<Tavvik>();
        (tavvik.Transform.EulerAngles, tavvik.Transform.LocalScale) = (spawn.rotation, spawn.scale);
        tavvik.Init(spawn, tavvikGroup, initWithLevelAndHealthBar: true, spawnFullHp);
        if (isInFight) tavvik.CurrentState = Tavvik.State.ChaseTarget;
        if (teamId == PlayerTeam) onTavvikSpawned?.Invoke(tavvik, spawn.level);
        foreach (var enemy in enemyTavvikOwnerNearby) enemy.OnNearbyOwnerAddTavvik(tavvik);
        return tavvik;
    }

    /// <summary>Spawns a caught family in its current form, at its saved level.</summary>
    public Tavvik SpawnFamily(int familyIndex, bool fullHp) =>
        SpawnTavvik(new(datas.GetTavvikInfos(familyIndex), datas.GetTavvikFamilyData(familyIndex)!.currentLevel), fullHp);

    public Tavvik? FetchTavvikWithIndex(int familyIndex)
    {
        foreach (var member in tavvikGroup.linkedTavviks)
        {
            if (member.tavvikFamilyInfos.index == familyIndex) return member;
        }

        return null;
    }

    public void UpdateAndReviveTavvikTeam(List<int> oldTeam, List<int> newTeam, bool reviveFullHp)
    {
        List<int> joining = [.. newTeam];
        foreach (int family in oldTeam)
        {
            if (joining.Remove(family) || FetchTavvikWithIndex(family) is not { } leaving) continue;
            TeamContainer.RaiseRemoveTavvikContainer(leaving);
            leaving.DestroyTavvik(withAnimation: false);
        }

        foreach (int family in joining.Where(family => family != EmptySlot)) SpawnFamily(family, reviveFullHp);
        AnnounceOrder([.. newTeam]);
    }

    /// <param name="reviveFullHp">Otherwise the fallen come back with one health point.</param>
    public void ReviveTavvikTeam(bool reviveFullHp)
    {
        List<int> order = [.. datas.currentTavvikTeam];
        foreach (int family in order)
        {
            if (family == EmptySlot || FetchTavvikWithIndex(family) is not null) continue;
            TeamContainer.RaiseRemoveTavvikContainer(null);
            SpawnFamily(family, reviveFullHp);
        }

        AnnounceOrder(order);
    }

    public Tavvik ReviveTavvik(TavvikInfos species)
    {
        int level = datas.GetTavvikFamilyData(species.tavvikFamilyInfos)!.currentLevel;
        var tavvik = SpawnTavvik(new(species, level), spawnFullHp: true);
        tavvik.ChaseOrFollow();
        return tavvik;
    }

    protected override void OnCreate()
    {
        m_tavvikTiggerEnter.onTriggerEnter += OnTavvikEnterTrigger;
        Tavvik.onTavvikDeath += OnOtherTavvikDeath;
        GameManager.onLevelRemoved += OnLevelRemoved;
    }

    protected override void OnDestroy()
    {
        m_tavvikTiggerEnter.onTriggerEnter -= OnTavvikEnterTrigger;
        Tavvik.onTavvikDeath -= OnOtherTavvikDeath;
        GameManager.onLevelRemoved -= OnLevelRemoved;
    }

    private void AnnounceOrder(List<int> order)
    {
        tavvikGroup.ReorganizeTeam(order);
        onTeamUpdate?.Invoke(order);
    }
}
