using static Vantor.TavvikElementInfo;

namespace Vantor;

/// <summary>The set of a special's close-up: a whirl of rays, a plinth and an aura, all of the creature's element.</summary>
internal sealed class CinematicStage : Component
{
    private const int Rays = 28;
    private const float DegreesPerSecond = 24f;

    // Every form fills the picture, but a big one fills it a little more.
    private const float SizeEvening = 0.8f;

    // Where each colour of the whirl lies, from its centre outwards. The last is beyond the widest window.
    private static readonly (float Radius, ColorIndex Even, ColorIndex Odd)[] Bands =
    [
        (0f, ColorIndex.HighLight, ColorIndex.HighLight),
        (2.5f, ColorIndex.subLight, ColorIndex.Light),
        (6f, ColorIndex.MainColor, ColorIndex.SoftShadow),
        (12f, ColorIndex.SoftShadow, ColorIndex.DarkShadow),
        (40f, ColorIndex.DarkShadow, ColorIndex.DarkShadow),
    ];

    internal MeshRenderer m_whirl = null!;
    internal MeshRenderer m_plinth = null!;
    internal ParticleEmitter m_charge = null!;
    internal Dictionary<TavvikElementType, ParticleEmitter> m_auras = [];

    private readonly Dictionary<TavvikElementType, Mesh> m_whirls = [];

    /// <summary>Dresses the set for a species and makes its model.</summary>
    public TavvikVisual Cast(TavvikInfos species, Transform holder)
    {
        var element = ArenaManager.ElementOf(species);
        if (!m_whirls.ContainsKey(element.type)) m_whirls[element.type] = BuildWhirl(element.colorArray);
        m_whirl.Mesh = m_whirls[element.type];
        m_plinth.Tint = element.colorArray[(int)ColorIndex.Light];
        foreach (var (type, aura) in m_auras) aura.SceneObject.SetActive(type == element.type);

        var model = TavvikVisualTemplate.Create(species, holder, holder.Position, fine: true);
        model.Transform.LocalScale = new(MathF.Pow(model.relativeSize, -SizeEvening));
        return model;
    }

    public void Charge() => m_charge.Restart();

    protected override void OnFrame() => m_whirl.Transform.Rotate(new(0f, 0f, DegreesPerSecond * Time.UnscaledDelta));

    private static Mesh BuildWhirl(Color[] colors)
    {
        var builder = new MeshBuilder { Glow = 1f };
        for (int ray = 0; ray < Rays; ray++)
        {
            foreach (var (band, (radius, even, odd)) in Bands.Index())
            {
                var color = colors[(int)(ray % 2 == 0 ? even : odd)];
                int left = builder.Vertex(Edge(ray) * radius, Vector3.Back, color);
                int right = builder.Vertex(Edge(ray + 1) * radius, Vector3.Back, color);
                if (band == 0) continue;
                builder.Triangle(left - 2, left, right);
                builder.Triangle(left - 2, right, right - 2);
            }
        }
        return builder.Build();

        static Vector3 Edge(int ray) => Quaternion.Euler(0f, 0f, -360f * ray / Rays) * Vector3.Up;
    }
}
