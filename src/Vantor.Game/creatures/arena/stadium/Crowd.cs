/*
 * Fills one section of the stands with random spectators and makes them hop. OnCreate merges them
 * into three meshes, so a frame moves three transforms instead of one for each spectator.
 * Ceremonies and the death event raise a shared cheer level, which OnFrame turns into the height
 * of the hops.
 */
namespace Vantor;

/// <summary>The spectators of one section. They bob in groups, and leap when a creature falls and at ceremonies.</summary>
internal sealed class Crowd : Component
{
    private const int Groups = 3;
    private const float CalmHop = 0.1f, WildHop = 0.5f, HopsPerSecond = 1.9f, CheerSeconds = 2.5f;
    private const float TakenShare = 0.9f;

    // The rest of a section's width is its stairs.
    private const float SeatedShare = 0.86f;

    private readonly Transform[] m_groups = new Transform[Groups];
    private float m_phase;
    private float m_cheer;

    protected override void OnCreate()
    {
        var crowd = ArenaSettings.current.Crowd;
        var builders = m_groups.Select(_ => new MeshBuilder()).ToArray();
        foreach (var row in crowd.Rows)
        {
            const float Arc = SeatedShare * 360f / Stadium.Sections;
            // The length of the arc over the width of a seat, rounded down. With ten sections the
            // arc is 30.96 degrees, so a radius of 20 and a width of 0.8 give 13 seats.
            int seats = (int)(row.X * Arc * Maths.DegToRad / crowd.SeatWidth);
            for (int seat = 0; seat < seats; seat++)
            {
                if (Rng.Decor.Value > TakenShare) continue;
                // Centred on the section, with each spectator kept near the middle of the seat.
                float heading = ((seat + Rng.Decor.Range(0.35f, 0.65f)) / seats - 0.5f) * Arc;
                var position = Quaternion.Euler(0f, heading, 0f) * new Vector3(0f, row.Y, row.X);
                // Half a turn from the heading looks back at the centre, give or take 20 degrees.
                var facing = new Vector3(0f, heading + Rng.Decor.Range(160f, 200f), 0f);
                var place = MeshBuilder.Matrix(position, facing, new(Rng.Decor.Range(0.9f, 1.1f)));
                Rng.Decor.Pick(builders).Add(Model.Load(Rng.Decor.Pick(crowd.Spectators)).Mesh, place);
            }
        }
        foreach (var (i, builder) in builders.Index())
        {
            m_groups[i] = new SceneObject("Spectators", Transform)
                .Add(new MeshRenderer { Mesh = builder.Build(), CastsShadow = false }).Transform;
        }
        // A random start keeps the sections from hopping in step.
        m_phase = Rng.Decor.Value;
    }

    protected override void OnEnable() => ArenaManager.onCharacterDied += Cheer;

    protected override void OnDisable() => ArenaManager.onCharacterDied -= Cheer;

    protected override void OnFrame()
    {
        bool ceremony = ArenaManager.Instance.state is ArenaState.IntroAnimation or ArenaState.InEndScreen;
        // Takes 2.5 s from one end to the other, so a cheer for a death fades unless a ceremony
        // holds it up.
        m_cheer = Maths.MoveTowards(m_cheer, ceremony ? 1f : 0f, Time.UnscaledDelta / CheerSeconds);
        m_phase = Maths.Wrap(m_phase + HopsPerSecond * Time.UnscaledDelta, 1f);
        for (int i = 0; i < Groups; i++)
        {
            // The absolute sine repeats after a phase of 1, so the wrap causes no jump. The groups
            // are a third of a hop apart.
            float lift = MathF.Abs(MathF.Sin((m_phase + (float)i / Groups) * MathF.PI));
            m_groups[i].LocalPosition = Vector3.Up * (lift * Maths.Lerp(CalmHop, WildHop, m_cheer));
        }
    }

    private void Cheer(bool _) => m_cheer = 1f;
}
