/*
 * Builds the card's widgets and stores them in the fields that the other half of the class fills
 * in. Build has to run before Init or UpdateDisplay, since those fields are null until then. The
 * whole card is one button, so a tap anywhere on it asks for the hint, and the round mark in the
 * corner only shows that there is one.
 */
using static Vantor.UI.Kit;

namespace Vantor;

public sealed partial class ObjectiveInfoUI
{
    private const float IconSize = 104f;

    internal static ObjectiveInfoUI Build() => new ObjectiveInfoUI().BuildLayout();

    private ObjectiveInfoUI BuildLayout()
    {
        // Set before the gauge is made, which takes its colour from here; Init returns to it after
        // a completion flash.
        m_gaugeStartColor = Palette.Green;
        m_hintButton = BareButton(
            OnHintClicked,
            Row(
                Stack(IconSize, IconSize, m_iconOutline = Picture(null, IconSize), m_icon = Picture(null, IconSize)),
                Column(
                    m_description = Inked(40f).Named("Description").Justified(TextAlign.Left).Height(48f).Wide(),
                    m_tip = Inked(30f).Named("Tip").Colored(Palette.Muted).Justified(TextAlign.Left).Height(40f).Wide(),
                    Gauge(m_gaugeStartColor, out m_gaugeFill, m_gaugeText = Caption().Named("Progress").Stretched()).Height(48f))
                    .Gap(2f).Wide(),
                // Wide enough for four characters, as in "970M", with their outline clear of the card's edge.
                Column(m_rewardIcon = Picture(null, 72f), m_rewardText = Outlined(40f).Width(132f))
                    .Named("Reward").Gap(0f).AsObject(out m_rewardPreview))
                .Gap(12f).Pad(new(20f, 14f, 14f, 20f)).Backed(Shapes.Card, Palette.Cream).Stretched(),
            m_hintIcon = Disc(56f, Palette.Blue, out var mark).Named("Hint").On(Anchor.TopLeft, 12f, -12f));
        mark.Says("?");
        return Widget("ObjectiveCard", this).Holds(m_hintButton.Named("HintBtn").Stretched());
    }
}
