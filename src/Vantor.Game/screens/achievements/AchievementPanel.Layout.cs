/*
 * Lays out the achievement card: a scrolling column for the rows, a title ribbon and a close
 * button. BuildLayout fills the container and button fields, which OnCreate needs for adding rows
 * and listening to clicks.
 */
using static Vantor.UI.Kit;

namespace Vantor.Scene.MainScene.UI;

public sealed partial class AchievementPanel
{
    private RectTransform achievementDisplayContainer = null!;
    private PushButton m_closeBtn = null!;

    // The card starts below the money bar, in which a claim is seen to arrive.
    protected override void BuildLayout()
    {
        var card = Sheet(
            ScrollList(Column().Named("Rows").Gap(10f).AsRect(out achievementDisplayContainer)),
            Ribbon(Title("Achievements_Title")).Colored(Palette.Gold).Width(680f),
            m_closeBtn = CloseButton()).Width(1000f).Pad(new(32f, 32f, 90f, 50f)).Tall();
        HoldOnBackdrop(Palette.Violet, Page(card).Pad(new(40f, 40f, 250f, 110f)));
    }

    /// <summary>
    /// Only builds the header. SetSplitAndColors puts it into the list and moves it above its
    /// group.
    /// </summary>
    private static RowLayout Header(string term) =>
        Row(Divider(), Inked(44f, term).Colored(Palette.Muted), Divider()).Named("Header").Wide().Height(84f);
}
