namespace Vantor;

/// <summary>During a fight, nudges creatures off the ground that the player stands on and hides from the camera.</summary>
public sealed class FightClearing : Component
{
    private const float Radius = 0.75f;
    private static readonly Vector3 Behind = new(0f, 0f, 0.55f);

    private TavvikOwner m_owner = null!;
    private NavAgent m_agent = null!;

    public static void AddTo(TavvikOwner owner)
    {
        var place = new SceneObject("FightClearing", owner.Transform);

        // Not stopped, so it gives way like an idler: a creature on its way to a foe pushes through, or a fight that
        // the player stands in the middle of, in a narrow place, would never close. One standing still is still nudged.
        var agent = place.Add(new NavAgent { Radius = Radius, Enabled = false });
        place.Add(new FightClearing { m_owner = owner, m_agent = agent });
    }

    // Outside a fight it would keep a creature from ever settling in a slot that lies under the player.
    protected override void OnFrame()
    {
        m_agent.Enabled = m_owner.isInFight;
        Transform.Position = m_owner.position + Behind;
    }
}
