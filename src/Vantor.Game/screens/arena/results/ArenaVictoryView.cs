/*
 * Shows the victory card with the rank gained and the elo and coins earned. Build adds a rewards
 * row to the shared header and hands that row's group to the caller; Init then fades the card in
 * and writes the amounts. The tripled amount goes to a label that the caller made and passed to
 * Build.
 */
using static Vantor.UI.Kit;

namespace Vantor.UI;

public sealed class ArenaVictoryView : AArenaResultView
{
    private const int ShownDigits = 3;
    private const ulong Triple = 3;

    private Label m_rankUpLabel = null!, m_eloEarnedLabel = null!, m_softCurrencyEarnedLabel = null!;
    private Label[] m_tripleSoftCurrencyEarnedLabelArray = [];

    public void Init(int rankUp, float eloEarned, ulong softCurrencyEarned)
    {
        Show();
        // A positive number prints without a sign, so the plus is written out here.
        m_rankUpLabel.Text = $"{ArenaKit.RankTerm} + {rankUp}";
        m_eloEarnedLabel.Text = RankManager.GetReadableElo(eloEarned);
        m_softCurrencyEarnedLabel.Text = MathHelper.ConvertToEngineeringNotation(softCurrencyEarned, ShownDigits, ShownDigits);
        // Written in full, not shortened like the amount above: 500 earned gives +1500.
        foreach (var label in m_tripleSoftCurrencyEarnedLabelArray) label.Text = $"+{softCurrencyEarned * Triple}";
    }

    /// <param name="tripleAmount">The label on the button that triples the rewards.</param>
    internal static ArenaVictoryView Build(Label tripleAmount, out CanvasGroup rewards)
    {
        var view = Widget("Victory", new ArenaVictoryView { m_tripleSoftCurrencyEarnedLabelArray = [tripleAmount] });
        view.BuildHeader("Arena_Victory", Palette.Gold, Palette.Green, out view.m_rankUpLabel);
        return view.Holds(
            CardRow(
                Stat(Icons.Trophy, out view.m_eloEarnedLabel),
                Stat(Icons.Coin, out view.m_softCurrencyEarnedLabel),
                Tag(Palette.Blue, Caption("Arena_Rewards")).On(Anchor.Top))
                .Named("Rewards").Pad(new(28f, 28f, 44f, 34f)).Size(820f, 206f).On(Anchor.Bottom, 0f, 520f).AsGroup(out rewards));
    }
}
