using static Vantor.UI.Kit;

namespace Vantor.UI;

/// <summary>
/// The whole screen given to one new creature or egg: the model on rays, a title above, its name and rarity below. The parts
/// are placed by hand, so hiding some moves none of the others.
/// </summary>
public sealed class ShowcaseView : Component
{
    // Heights above the middle of the screen.
    private const float TitleY = 790f, ModelY = 260f, NameY = -250f, RarityY = -390f, StatsY = -550f, ButtonY = -750f;

    private Image m_backdrop = null!;
    private Image m_glow = null!;
    private Image m_typeIcon = null!;
    private Label m_tavvikNameText = null!;
    private ParticleEmitter[] m_fanfare = [];

    public Label title { get; private set; } = null!;
    public RowLayout nameRow { get; private set; } = null!;
    public RarityDisplay rarity { get; private set; } = null!;
    public PreviewStage preview { get; private set; } = null!;

    /// <summary>Centred on the model, behind it.</summary>
    public Transform behindModel { get; private set; } = null!;

    /// <summary>Centred on the model, in front of it.</summary>
    public Transform beforeModel { get; private set; } = null!;

    /// <param name="framed">See <see cref="PreviewStage.Build"/>.</param>
    /// <param name="details">Goes under the rarity.</param>
    public static ShowcaseView Build(string titleTerm, float framed, Component details, params ReadOnlySpan<Component?> buttons)
    {
        var view = new ShowcaseView();
        var behind = Stack(0f, 0f,
            Sunburst(1100f, Palette.White.WithAlpha(0.6f)).Scaled(2.4f),
            view.m_glow = Glow(1300f, Palette.White).Pulsing(0.05f)).On(Anchor.Center, 0f, ModelY);
        var before = Stack(0f, 0f).On(Anchor.Center, 0f, ModelY);
        var content = Layer(
            view.preview = PreviewStage.Build(1080f, 1300f, framed).On(Anchor.Center, 0f, ModelY),
            view.title = Outlined(104f, titleTerm).On(Anchor.Center, 0f, TitleY).Turned(2f).Pulsing(0.025f),
            view.nameRow = Row(view.m_typeIcon = Picture(null, 108f), view.m_tavvikNameText = Outlined(88f))
                .On(Anchor.Center, 0f, NameY),
            view.rarity = RarityDisplay.Build(84f).On(Anchor.Center, 0f, RarityY),
            details.On(Anchor.Center, 0f, StatsY),
            Row(buttons).On(Anchor.Center, 0f, ButtonY));
        (view.behindModel, view.beforeModel) = (behind.Transform, before.Transform);
        view.m_fanfare =
        [
            ParticleEffect.Named("ui-burst").AddTo(behind.Transform, scale: 3f),
            ParticleEffect.Named("ui-confetti").AddTo(behind.Transform, scale: 1.3f),
            ParticleEffect.Named("ui-confetti-rain").AddTo(behind.Transform, new(0f, -ModelY, 0f)),
            ParticleEffect.Named("ui-sparkles").AddTo(before.Transform, scale: 2f),
        ];
        Layer(view.m_backdrop = Backdrop(Palette.Violet), behind, content, before).Named("Showcase").AsGroup(out var group)
            .With(new PopupTransition { m_group = group, m_card = content.Transform }).With(view);
        return view;
    }

    /// <summary>Health and attack side by side, for the details.</summary>
    public static RowLayout Stats(out Label health, out Label attack) =>
        HealthAndAttack(out health, out attack).Size(780f, 124f);

    public void Describe(string name, TavvikFamilyInfos family)
    {
        var element = ApplicationManager.assets.tavvikElementInfoDictionary[family.tavvikFamilyElementType];
        (m_tavvikNameText.Text, m_typeIcon.Sprite) = (name, element.sprite);
        (m_backdrop.Color, m_glow.Color) = (element.upgradeRadialEdgeColor, element.upgradeRadialMiddleColor);
        rarity.UpdateDisplay(family.starCount);
    }

    public void PlayFanfare()
    {
        foreach (var emitter in m_fanfare) emitter.Restart();
    }

    protected override void OnDisable()
    {
        foreach (var emitter in m_fanfare) emitter.Clear();
    }
}
