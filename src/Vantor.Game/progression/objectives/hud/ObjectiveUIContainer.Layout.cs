/*
 * Creates the widgets that the container switches between and updates; it has to run before any
 * card is shown or InitXPGauge is called, as both use these fields.
 */
using static Vantor.UI.Kit;

namespace Vantor;

public sealed partial class ObjectiveUIContainer
{
    /// <summary>Puts the cards and the level gauge into the HUD's slots for them.</summary>
    internal ObjectiveUIContainer BuildInto(RectTransform cardSlot, RectTransform levelSlot)
    {
        // Both cards fill the same slot and start hidden, so HideAllUI precedes each showing.
        m_questUI = ObjectiveInfoUI.Build().Stretched().Hidden().In(cardSlot);
        m_rewardUI = ObjectiveRewardUI.Build().Stretched().Hidden().In(cardSlot);
        Gauge(
            Palette.Violet,
            out m_fillImage,
            m_xpText = Outlined(SmallestText).Named("Experience").Stretched(new(44f, 10f, 0f, 0f)),
            Disc(88f, Palette.Violet, out m_levelText).Named("PlayerLevel").On(Anchor.Left).AsRect(out m_levelIcon))
            .Named("LevelGauge").Stretched(new(44f, -36f, 14f, 14f)).In(levelSlot);
        return this;
    }
}
