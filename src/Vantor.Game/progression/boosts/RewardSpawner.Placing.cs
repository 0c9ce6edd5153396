namespace Vantor;

public sealed partial class RewardSpawner
{
    /// <summary>How far above and below the target the ground is looked for.</summary>
    private const float GroundReach = 10f;

    internal Transform? m_spawnAroundTarget;
    internal float m_targetMinDst = 1f;
    internal float m_targetMaxDst = 10f;
    internal bool m_keepSameYAsTarget;
    internal int m_maxIterationsPerFrame = 5;
    internal bool m_spawnOnLayers;
    internal LayerMask m_spawnLayers;
    internal bool m_avoidLayers;
    internal LayerMask m_layersToAvoid;
    internal bool m_avoidTriggerLayer = true;

    public Transform? targetTransform => m_spawnAroundTarget;

    public void SetSpawnAroundTarget(Transform? newTarget) => m_spawnAroundTarget = newTarget;

    /// <returns>A free place in the ring around the target, or negative infinity.</returns>
    public Vector3 TryGetSpawnPosition(int index)
    {
        float radius = m_rewards[index].sample.spawnRadius;
        for (int tries = 0; tries < m_maxIterationsPerFrame && m_spawnAroundTarget.IsAlive(); tries++)
        {
            if (DrawPlace(m_spawnAroundTarget.Position, radius) is not { } place) continue;
            Log.Info($"Succeed after {tries} tries");
            return place;
        }
        return new(float.NegativeInfinity);
    }

    private Vector3? DrawPlace(Vector3 centre, float radius)
    {
        var place = centre + Rng.Game.OnUnitCircle.OnGround() * Rng.Game.Range(m_targetMinDst, m_targetMaxDst);
        if (m_spawnOnLayers)
        {
            float height = radius + GroundReach;
            var down = new Ray(place + Vector3.Up * height, Vector3.Down);
            if (!Physics.SphereCast(down, radius, 2f * height, m_spawnLayers, out var hit)) return null;
            place = hit.Point;
        }
        if (m_keepSameYAsTarget) place.Y = centre.Y;
        if (m_avoidLayers && Physics.CheckSphere(place, radius, m_layersToAvoid, m_avoidTriggerLayer)) return null;

        // A trunk is an obstacle, but the crown above it would hide the pickup from the player.
        return TreeFade.AnyHides(place + Vector3.Up * radius) ? null : place;
    }
}
