/*
 * Lays out the star prompt, whose five stars come from StarAt and report their index to
 * OnStarClicked. The stars are built before the row that holds them, and the Note setter later
 * lights them through the same list.
 */
using static Vantor.UI.Kit;

namespace Vantor.UI;

public sealed partial class RateMePopup
{
    /// <summary>The starters, looking hopeful.</summary>
    internal static StageView Mascots() => Stage(380f, Palette.Pink, OfferArt.Starters(290f).On(Anchor.Center));

    protected override void BuildLayout()
    {
        m_starList = [.. Enumerable.Range(0, BestRating).Select(StarAt)];
        this.Holds(Dialog(
            Mascots(),
            Inked(50f, "Rating_Question").Wrapped(),
            Row(m_starList).Gap(8f),
            Row(
                TextButton("Rating_Later", OnLaterClicked).Named("LaterBtn").Colored(Palette.Blue).Wide(),
                m_rateBtn = TextButton("Rating_Rate", OnRateClicked).Named("RateBtn").Wide()).Wide(),
            Ribbon(Title("Rating_Title")).Colored(Palette.Gold)));
    }

    private RateMeStar StarAt(int index)
    {
        // Names count from one but indices from zero: Star3Btn reports 2, which OnRateClicked
        // turns into a rating of 3.
        var star = RateMeStar.Build().Named($"Star{index + 1}Btn");
        star.pushButton.onClick += () => OnStarClicked(index);
        return star;
    }
}
