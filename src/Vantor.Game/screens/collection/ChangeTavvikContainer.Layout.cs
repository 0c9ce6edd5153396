/*
 * Builds the sheet for a picked creature, with its card, stars, two stats and name, and places it
 * below the screen. The sheet is transparent to begin with only if Hide is called, so its hidden
 * position is what keeps it out of view at first.
 */
using static Vantor.UI.Kit;

namespace Vantor.UI;

public sealed partial class ChangeTavvikContainer
{
    private const float Width = 1000f, Height = 730f, HiddenY = -Height - 100f;

    /// <summary>Its lower corners stay off the screen.</summary>
    private const float ShownY = -80f;

    /// <param name="scrollView">Stretched over its parent, with its pivot at the top.</param>
    internal static ChangeTavvikContainer Build(ScrollView scrollView)
    {
        var sheet = Widget("Sheet", new ChangeTavvikContainer { m_scrollView = scrollView });
        // X holds the hidden height, -730 - 100 = -830, and Y the shown one, -80.
        sheet.m_hiddenShowPosesY = new(HiddenY, ShownY);
        // The bottom padding is 44 + 80 = 124, so the contents end 44 above the screen's edge
        // although the sheet reaches 80 below it.
        return sheet.Size(Width, Height).At(Anchor.Bottom, 0f, HiddenY).AsGroup(out sheet.m_canvasGroup).Holds(Sheet(
            Row(
                sheet.m_tavvikButton = ChangeTavvikButton.Build(330f, 400f),
                Column(
                    sheet.m_rarityDisplay = RarityDisplay.Build(starSize: 68f),
                    Stat(Icons.Heart, out sheet.m_hpStat),
                    Stat(Icons.Bolt, out sheet.m_attackStat)).Gap(18f).Wide()).Gap(36f).Wide(),
            Row(Picture(Icons.ArrowUp, 64f).Pulsing(), Inked(42f, "Collection_PickSlot")).Gap(16f),
            Ribbon(sheet.m_nameText = Title()),
            sheet.quitButton = CloseButton().Named("QuitBtn"))
            .Pad(new(44f, 44f, 100f, 44f - ShownY)).Stretched());
    }
}
