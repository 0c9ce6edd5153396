/*
 * Lays the popup out as one ShowcaseView, with a hint under the rarity and a single close button,
 * and keeps the view for Init to fill.
 */
using static Vantor.UI.Kit;

namespace Vantor.UI;

public sealed partial class CollectEggPopup
{
    private ShowcaseView m_view = null!;

    protected override void BuildLayout() => this.Holds(m_view = ShowcaseView.Build(
        "CollectEgg_Title", framed: 1180f,
        Outlined(46f, "CollectEgg_Hint"),
        m_closeButton = TextButton("CollectEgg_Close").Named("CloseBtn").Colored(Palette.Gold).Size(580f, 170f).Shining()));
}
