namespace Vantor;

/// <summary>The healing spring: a shallow pool to stand in, and a fountain with a heart behind it.</summary>
internal sealed class HealingFeature : TileFeature
{
    private const float PoolRadius = 2.1f;
    private const float FountainRadius = 0.6f;
    private const float HeartHeight = 2.2f;
    private static readonly Vector3 FountainPlace = new(0f, 0f, 2.6f);

    /// <summary>The share of its maximum health that a creature gains in a second.</summary>
    public float speed { get; init; } = 0.35f;

    internal override float clearRadius => 3.3f;
    internal override LevelPoint? marks => LevelPoint.Heal;

    internal override void Build(Tile tile, Transform anchor)
    {
        Model.Load("props/spring#pool").Instantiate(anchor).Require<MeshRenderer>().CastsShadow = false;
        var fountain = Model.Load("props/spring#fountain").Instantiate(anchor).Transform;
        fountain.LocalPosition = FountainPlace;
        Model.Load("props/spring#heart").Instantiate(fountain).Transform.LocalPosition = Vector3.Up * HeartHeight;
        ObstacleTemplate.At(fountain, tile).Add(new CapsuleCollider { Radius = FountainRadius, Height = 2f * HeartHeight });
        anchor.SceneObject.Add(new HealingArea
        {
            m_playerTrigger = TriggerTemplates.PlayerTrigger(anchor, Vector3.Zero, PoolRadius),
            m_healingSpeed = speed,
            m_healParticle = ParticleEffect.Named("heal-area").AddTo(anchor),
        });
    }

    internal override string? FindFault(WorldPlan world, TilePlan tile) =>
        speed > 0f ? null : "a healing area needs a speed above 0";
}
