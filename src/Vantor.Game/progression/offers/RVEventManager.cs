/*
 * Decides when an offer appears, which one, and where. Once the shared gap is over, OnFrame checks
 * every 0.1 seconds or so and tries the button first, then the pile. A successful spawn restarts
 * the timer of its kind and the shared gap, so a new button holds back the pile in the same pass.
 * A failed try leaves the decision to the next check. Loading a level or teleporting the player
 * restarts all the waiting.
 */
namespace Vantor;

/// <summary>
/// Paces the offers: a button over the HUD and a pile in the world, one of each at most. Each kind has an interval of its
/// own, and a shared gap makes them take turns. Times are on the scaled game clock.
/// </summary>
public sealed class RVEventManager : Component
{
    private const float RayHeight = 50f;

    internal MainSceneUIManager mainSceneUIManager = null!;
    internal Prototype<AWorldAdBehaviour>[] m_adsBehaviours = [];
    /// <summary>The first is the only one used when buff offers are switched off.</summary>
    internal Prototype<AClickAdBehaviour>[] m_clickableAdBehaviours = [];

    private readonly float m_checkSpawnInterval = 0.1f;
    private double m_lastAdBehaviourSpawnTimestamp;
    /// <summary>
    /// Summed once in OnCreate, as the upper bound of the weighted draw. Chances that change
    /// afterwards would no longer match it.
    /// </summary>
    private float m_totalAdBehaviourChance;
    private AWorldAdBehaviour? m_lastAdBehaviour;
    private double m_lastClickableAdSpawnTimestamp;
    private float m_totalClickableAdChance;
    private AClickAdBehaviour? m_lastClickableAd;
    private double m_lastTimeCheckSpawn;
    private double m_lastSpawn;
    /// <summary>
    /// Stays 0 until the config can be read, then becomes half the shorter interval: 60 and 90
    /// seconds give a gap of 30.
    /// </summary>
    private float m_globalSpawnInterval;

    private static GameConfig config => ApplicationManager.config;

    private bool sharedGapIsOver => Time.Now - m_lastSpawn > m_globalSpawnInterval;

    public void ResetAdsBehaviourTimer() => m_lastAdBehaviourSpawnTimestamp = m_lastSpawn = Time.Now;

    public void ResetClickableAdsTimer() => m_lastClickableAdSpawnTimestamp = m_lastSpawn = Time.Now;

    /// <summary>
    /// In the first world the player needs the configured number of tiles: with 20 required, 19 is
    /// too few and 20 is enough. In later worlds the count no longer matters.
    /// </summary>
    public bool HasEnoughTiles() => ApplicationManager.datas.currentWorldIndex > 0
        || ApplicationManager.datas.currencyDictionary[Currency.Type.Tile] >= (ulong)config.ads.tilesCountBeforeClickableAds;

    /// <summary>A closed gate counts as a spawn: the waiting starts again.</summary>
    public bool CanSpawnClickableAds()
    {
        if (MayOfferAfter(m_lastClickableAd) && config.ads.useClickableUIAds)
        {
            return Time.Now - m_lastClickableAdSpawnTimestamp >= config.ads.randomClickableAdsTimeInterval && sharedGapIsOver;
        }
        ResetClickableAdsTimer();
        return false;
    }

    /// <inheritdoc cref="CanSpawnClickableAds"/>
    public bool CanSpawnAdsBehaviour()
    {
        if (MayOfferAfter(m_lastAdBehaviour))
        {
            return Time.Now - m_lastAdBehaviourSpawnTimestamp >= config.ads.randomOfferTimeInterval && sharedGapIsOver;
        }
        ResetAdsBehaviourTimer();
        return false;
    }

    /// <summary>
    /// With buff offers on, the choice is weighted by spawnChance. Either way the result is null
    /// when there are no templates.
    /// </summary>
    public Prototype<AClickAdBehaviour>? GetRandomClickableAd() => config.ads.useClickableBuffAds
        ? Draw(m_clickableAdBehaviours, m_totalClickableAdChance, static template => template.sample.spawnChance)
        : m_clickableAdBehaviours.FirstOrDefault();

    public Prototype<AWorldAdBehaviour>? GetRandomAdBehaviour() =>
        Draw(m_adsBehaviours, m_totalAdBehaviourChance, static template => template.sample.spawnChance);

    public bool TrySpawnClickableAd()
    {
        // A task only postpones the offer: the timer isn't restarted here, so the next check tries
        // again.
        if (!CanSpawnClickableAds() || GameManager.player.isInTask) return false;
        // A template that can't spawn now ends this try, and the next check draws anew.
        if (GetRandomClickableAd() is not { } template || !template.sample.CanSpawn()) return false;
        m_lastClickableAd = template.Place(mainSceneUIManager.GetPanel<GamePanel>().Transform);
        m_lastClickableAd.Init(mainSceneUIManager);
        return true;
    }

    public bool TrySpawnAdsBehaviour()
    {
        if (!CanSpawnAdsBehaviour() || GameManager.player.isInTask) return false;
        if (GetRandomAdBehaviour() is not { } template || !template.sample.CanSpawn()) return false;
        var position = GetRandomSpawnPosition(template.sample);
        // Infinity stands for no free point. The try then fails without a restart of the timers,
        // and the next check picks another random point.
        return float.IsFinite(position.X) && RandomAdBehaviourSpawnEvent(template, position);
    }

    /// <summary>Pads are in the way too: the pop-up would hold the player on one while it takes coins or travels.</summary>
    /// <returns>A free point on the player's tile, or positive infinity.</returns>
    public Vector3 GetRandomSpawnPosition(AWorldAdBehaviour offer)
    {
        // A tile size of 6 lets the point lie up to 2 units from the tile's position on either
        // axis.
        float reach = config.idleArcade.tilemapConfig.tileSize / 3f;
        var above = TilemapUtilities.TilePosToWorldPos(ApplicationManager.datas.playerTilePosition)
            + new Vector3(Rng.Game.Range(-reach, reach), RayHeight, Rng.Game.Range(-reach, reach));
        // The ray starts 50 units above the tile's position and ends 50 below it. The order
        // matters, as both sphere checks need the hit point: the first keeps the pile's
        // surroundings free, the second keeps it away from characters.
        return Physics.Raycast(new(above, Vector3.Down), 2f * RayHeight, config.game.terrainCollisionLayer, out var hit)
            && !Physics.CheckSphere(hit.Point, offer.spawnRadiusNeeded, config.ads.RVEventAvoidLayer, includeTriggers: true)
            && !Physics.CheckSphere(hit.Point, offer.minDistanceFromPlayer, config.game.charactersLayer)
            ? hit.Point
            : new(float.PositiveInfinity);
    }

    /// <summary>
    /// The result is true in every case, which makes OnFrame restart the pile's timer.
    /// </summary>
    public bool RandomAdBehaviourSpawnEvent(Prototype<AWorldAdBehaviour> template, Vector3 position)
    {
        m_lastAdBehaviour = template.Place(GameManager.Instance.level.Transform, position);
        return true;
    }

    protected override void OnCreate()
    {
        m_totalAdBehaviourChance = m_adsBehaviours.Sum(template => template.sample.spawnChance);
        m_totalClickableAdChance = m_clickableAdBehaviours.Sum(template => template.sample.spawnChance);
        // Starts the waiting from now, not from time zero.
        LevelLoadedCallback();
        GameManager.onLevelLoaded += LevelLoadedCallback;
        PlayerCharacterMovement.onPlayerTeleport += PlayerTeleportCallback;
    }

    protected override void OnFrame()
    {
        if (Time.Now - m_lastTimeCheckSpawn <= m_checkSpawnInterval || !sharedGapIsOver) return;
        if (m_globalSpawnInterval <= 0f)
        {
            // The config isn't read before initialization. Returning without noting the time of
            // the check lets the next frame try again.
            if (!ApplicationManager.isInitialized) return;
            m_globalSpawnInterval = MathF.Min(config.ads.randomOfferTimeInterval, config.ads.randomClickableAdsTimeInterval) / 2f;
            return;
        }
        if (TrySpawnClickableAd()) ResetClickableAdsTimer();
        if (TrySpawnAdsBehaviour()) ResetAdsBehaviourTimer();
        m_lastTimeCheckSpawn = Time.Now;
    }

    protected override void OnDestroy()
    {
        // Both events are static, so they would go on calling a destroyed manager.
        GameManager.onLevelLoaded -= LevelLoadedCallback;
        PlayerCharacterMovement.onPlayerTeleport -= PlayerTeleportCallback;
    }

    /// <summary>
    /// Picks an entry in proportion to its chance by adding up chances until they pass the draw.
    /// Chances of 1 and 3 make a total of 4: a draw of 0.5 takes the first, one of 2.5 the second.
    /// The last entry serves when no sum exceeds the draw, as when all chances are 0, and an empty
    /// array gives null.
    /// </summary>
    private static T? Draw<T>(T[] entries, float total, Func<T, float> chance) where T : class
    {
        float draw = Rng.Game.Range(0f, total), sum = 0f;
        foreach (var entry in entries)
        {
            sum += chance(entry);
            if (draw < sum) return entry;
        }
        return entries.LastOrDefault();
    }

    /// <summary>
    /// Initialization is tested first, because the conditions after it read the config and the
    /// saved data. A previous offer that is still alive closes the gate, which keeps each kind to
    /// one at a time.
    /// </summary>
    private bool MayOfferAfter(Component? previous) => ApplicationManager.isInitialized
        && config.idleArcade.useRVEvent
        && !previous.IsAlive()
        && HasEnoughTiles()
        && ApplicationManager.CanWatchRewardedVideo("");

    private void LevelLoadedCallback()
    {
        ResetAdsBehaviourTimer();
        ResetClickableAdsTimer();
    }

    private void PlayerTeleportCallback(Vector3 position) => LevelLoadedCallback();
}
