/*
 * Turns the boost settings into a spawner with one prototype per pickup, and supplies the floating
 * model and halo that other templates use too. Each prototype joins two steps: Create makes the
 * boost and its timing, and Build gives that boost a trigger, a model and a light at a position.
 * Both steps work from the same settings entry.
 */
using static Vantor.BoostCollectBehaviour;

namespace Vantor;

/// <summary>The pickups and their spawner.</summary>
internal static class BoostTemplates
{
    private const float TouchRadius = 0.9f;

    public static RewardSpawner Spawner(Transform parent, Transform player)
    {
        var settings = BoostSettings.current;
        return new SceneObject("RewardSpawner", parent).Add(new RewardSpawner
        {
            m_rewards = [.. settings.pickups.Select(Pickup)],
            m_timeBeforeFirstReward = settings.firstAfter,
            m_globalRewardSpawnInterval = settings.interval,
            m_maxAmountOfSpawnedRewards = settings.mostAtOnce,
            m_spawnAroundTarget = player,
            m_targetMinDst = settings.distance.X,
            m_targetMaxDst = settings.distance.Y,
            m_keepSameYAsTarget = true,
            m_spawnOnLayers = true,
            m_spawnLayers = LayerMask.Of(Layers.Ground),
            m_avoidLayers = true,
            m_layersToAvoid = LayerMask.Of(Layers.Obstacle, Layers.PlayerTrigger),
        });
    }

    /// <summary>A model that bobs and sways over its parent, always with its front to the viewer.</summary>
    public static SceneObject Floating(string model, Transform parent, float height)
    {
        // The starting height is the middle of the hover range below: at 0.6 the model moves
        // between 0.54 and 0.66.
        var holder = new SceneObject("Floating", parent) { Transform = { LocalPosition = Vector3.Up * height } };
        // Sets Rotation, not a local turn, so that the parent's own yaw does not turn the front
        // away from the viewer.
        holder.Transform.Rotation = Quaternion.Euler(-20f, 180f, 0f);
        holder.Add(new Hover { minHeight = height - 0.06f, maxHeight = height + 0.06f, hoverSpeed = 3f });
        // Sway sits on the model and Hover on its holder, so the two motions drive different
        // transforms. The caller gets the model's object, not the holder.
        return Model.Load(model).Instantiate(holder.Transform).Add(new Sway { degrees = 30f, speed = 1.7f }).SceneObject;
    }

    /// <summary>A coloured ring of light on the ground, with sparkles.</summary>
    public static void Halo(Transform parent, Color color, float scale = 1f)
    {
        ParticleEffect.Named("halo").AddTo(parent, scale: scale, playOnEnable: true).Tint = color;
        ParticleEffect.Named("twinkle").AddTo(parent, Vector3.Up * 0.4f, scale, playOnEnable: true);
    }

    /// <summary>
    /// The second function receives the boost that the first one made, and both capture this
    /// pickup's settings.
    /// </summary>
    private static Prototype<Boost> Pickup(BoostSettings.Pickup pickup) =>
        new(() => Create(pickup), (boost, parent, position) => Build(pickup, boost, parent, position));

    private static PotionBoost Create(BoostSettings.Pickup pickup)
    {
        // Healing has a class of its own; the other types share BoostSpawn, which carries the type
        // as a field.
        PotionBoost boost = pickup.type == BoostType.Heal ? new HealPotionReward() : new BoostSpawn { m_boostType = pickup.type };
        (boost.m_rewardSpawnChance, boost.m_rewardSelfInterval, boost.m_despawnTime) =
            (pickup.chance, pickup.rest, pickup.lifetime);
        boost.m_layersThatTriggerReward = LayerMask.Of(Layers.Player);
        return boost;
    }

    private static void Build(BoostSettings.Pickup pickup, Boost boost, Transform? parent, Vector3 position)
    {
        // Stays inactive until the boost, the collect behaviour, the model and the halo are all in
        // place, so that nothing starts on a half-built pickup.
        var root = TriggerTemplates.Round($"{pickup.type}Pickup", parent, position, TouchRadius, active: false);
        root.Add(boost);
        // Reset is called by hand here, after the type is set and before the pickup is switched
        // on.
        root.Add(new BoostCollectBehaviour { m_boostType = pickup.type }).Reset();
        Floating(pickup.model, root.Transform, height: 0.6f);
        Halo(root.Transform, pickup.color);
        root.SetActive(true);
    }
}
