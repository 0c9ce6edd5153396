using static Vantor.UI.Kit;

namespace Vantor;

public sealed partial class ObjectiveInfoUI
{
    private const float IconSize = 116f;

    internal static ObjectiveInfoUI Build() => new ObjectiveInfoUI().BuildLayout();

    private ObjectiveInfoUI BuildLayout()
    {
        m_gaugeStartColor = Palette.Green;
        m_hintButton = BareButton(
            OnHintClicked,
            Row(
                Stack(IconSize, IconSize, m_iconOutline = Picture(null, IconSize), m_icon = Picture(null, IconSize)),
                Column(
                    m_description = Inked(42f).Named("Description").Justified(TextAlign.Left).Wide(),
                    Gauge(m_gaugeStartColor, out m_gaugeFill, m_gaugeText = Caption().Named("Progress").Stretched()).Height(54f))
                    .Gap(10f).Wide(),
                Column(m_rewardIcon = Picture(null, 72f), m_rewardText = Outlined(42f).Width(108f))
                    .Named("Reward").Gap(0f).AsObject(out m_rewardPreview))
                .Gap(14f).Pad(new(22f, 16f, 12f, 20f)).Backed(Shapes.Card, Palette.Cream).Stretched(),
            m_hintIcon = Disc(56f, Palette.Blue, out var mark).Named("Hint").On(Anchor.TopLeft, 12f, -12f));
        mark.Says("?");
        return Widget("ObjectiveCard", this).Holds(m_hintButton.Named("HintBtn").Stretched());
    }
}
