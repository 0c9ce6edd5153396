namespace Vantor;

/// <summary>One owner's creatures, in rings of slots that trail the owner on a leash.</summary>
public sealed class TavvikGroup : Component
{
    private const float LowHealthRatio = 0.2f;

    /// <summary>How far to the owner's side the members stand when they keep out of a camera's way.</summary>
    private const float AsideDistance = 3f;

    private const float MaxPreviewRadius = 0.5f;

    internal int m_maxTavviks = 8;
    internal float m_spaceBetweenTavviks = 0.1f;
    internal int m_increasePerRing = 5;
    internal float m_maxDistFromTarget = 2f;
    private readonly List<Transform> m_slots = [];

    /// <summary>The free slots, the next to be given first.</summary>
    private readonly List<Transform> m_targetTransforms = [];

    /// <summary>Rises whenever a creature joins or leaves any group.</summary>
    internal static int membersVersion;

    /// <summary>Absent until the first creature is spawned.</summary>
    public TavvikOwner? owner { get; private set; }

    public int maxTavviks => m_maxTavviks;
    public int teamId => owner!.teamId;
    public Transform? followTransform => owner?.Transform;

    /// <summary>In team order.</summary>
    public List<Tavvik> linkedTavviks { get; private set; } = [];

    public void Setup(int maxCount) => m_maxTavviks = maxCount;

    public void AttachOwner(TavvikOwner newOwner)
    {
        owner = newOwner;
        membersVersion++;
        UpdateTransforms();
        Wake();
    }

    public void DetachFromOwner()
    {
        owner = null;
        membersVersion++;
    }

    public void UpdateTransforms()
    {
        while (m_slots.Count < m_maxTavviks)
        {
            m_slots.Add(new SceneObject("Slot", Transform).Transform);
            m_targetTransforms.Add(m_slots[^1]);
        }

        while (m_slots.Count > m_maxTavviks && m_targetTransforms.Remove(m_slots[^1]))
        {
            m_slots[^1].SceneObject.Destroy();
            m_slots.RemoveAt(m_slots.Count - 1);
        }

        for (int i = 0; i < m_slots.Count; i++) m_slots[i].LocalPosition = i == 0 ? Vector3.Zero : RingPlace(i);
        CallMembersFromHome();
    }

    /// <summary>
    /// Lines the members up east and west of an owner who stands still, each on the nearer side, until the next
    /// <see cref="UpdateTransforms"/>. That leaves a clear view from the south.
    /// </summary>
    public void StandAside()
    {
        if (owner is null) return;
        foreach (var side in linkedTavviks.GroupBy(member => member.Transform.Position.X < owner.position.X ? -1f : 1f))
        {
            // Each further one stands further out, not nearer the camera, where it would loom over the view.
            foreach (var (place, member) in side.OrderBy(member => MathF.Abs(member.Transform.Position.X - owner.position.X)).Index())
            {
                var offset = new Vector3(side.Key * (AsideDistance + place * m_spaceBetweenTavviks), 0f, 0f);
                member.targetTransform.Position = owner.position + offset;
            }
        }
    }

    /// <summary>Null for a creature that is a member already. A full group grows by a slot.</summary>
    public Transform? AddTavvikAndGetTargetTransform(Tavvik tavvik)
    {
        if (linkedTavviks.Contains(tavvik)) return null;
        if (m_targetTransforms.Count == 0)
        {
            m_maxTavviks = m_slots.Count + 1;
            UpdateTransforms();
        }

        linkedTavviks.Add(tavvik);
        membersVersion++;
        tavvik.linkedGroup = this;
        var slot = m_targetTransforms[0];
        m_targetTransforms.RemoveAt(0);
        return slot;
    }

    public void RemoveTavvikFromGroup(Tavvik tavvik)
    {
        if (!linkedTavviks.Remove(tavvik)) return;
        m_targetTransforms.Insert(0, tavvik.targetTransform);
        membersVersion++;
    }

    /// <summary>The free slot at the member's place in the team order, if there is one.</summary>
    public Transform? GetTavvikTransform(Tavvik tavvik) => m_targetTransforms.ElementAtOrDefault(linkedTavviks.IndexOf(tavvik));

    /// <param name="value">A share of each member's maximum health.</param>
    public void HealTavviks(float value)
    {
        foreach (var member in linkedTavviks) member.Health += value * member.tavvikStatistics.maxHealth;
    }

    /// <summary>Whether every member of the saved team is alive and none is low on health.</summary>
    public bool TeamIsFullLife() => linkedTavviks.Count >= ApplicationManager.datas.currentTavvikTeam.Count
        && linkedTavviks.TrueForAll(static member => member.healthRatio >= LowHealthRatio);

    /// <summary>Changes the order only; members keep their slots.</summary>
    public void ReorganizeTeam(IEnumerable<int> familyIndices) => linkedTavviks =
        [.. familyIndices.SelectMany(index => linkedTavviks.Where(member => member.tavvikFamilyInfos.index == index))];

    /// <summary>For tuning the formation: a red bead on each free slot, in the world.</summary>
    public Mesh BuildPreview()
    {
        var builder = new MeshBuilder { Glow = 1f, Coat = Color.Hex("#ff0000") };
        float radius = MathF.Min(m_spaceBetweenTavviks / 2f, MaxPreviewRadius);
        foreach (var slot in m_targetTransforms)
        {
            builder.Place = Matrix4x4.CreateTranslation(slot.Position);
            builder.Ellipsoid(new(radius));
        }
        return builder.Build();
    }

    protected override void OnLateFrame()
    {
        // A camp's group waits for its first creature, which brings the owner.
        if (!owner.IsAlive())
        {
            Rest();
            return;
        }
        var toOwner = owner.position - Transform.Position;
        if (toOwner.Length() > m_maxDistFromTarget)
        {
            Transform.Position = owner.position - toOwner.WithY(0f).Normalized * m_maxDistFromTarget;
            CallMembersFromHome();
        }

        // A camp stays where it was placed, so once its group is beside it there is nothing more to do.
        if (owner.teamId == TavvikOwner.WildTeam) Rest();
    }

    // The slots have moved, and those who rest in them must follow.
    private void CallMembersFromHome()
    {
        foreach (var member in linkedTavviks) member.LeaveHome();
    }

    // Slot 0 is the centre. The outermost ring spreads the slots that are left evenly.
    private Vector3 RingPlace(int slot)
    {
        var (ring, first, size) = (0, 1, 0);
        do
        {
            (ring, first) = (ring + 1, first + size);
            size = Math.Min(size + m_increasePerRing, m_slots.Count - first);
        }
        while (slot >= first + size);

        var (sin, cos) = MathF.SinCos(MathF.Tau / size * (slot - first));
        return new Vector3(sin, 0f, cos) * m_spaceBetweenTavviks * ring;
    }
}
