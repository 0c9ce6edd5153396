/*
 * Shows the defeat card: Build keeps the shared header's rank label, and Init fades the card in
 * and fills it.
 */
using static Vantor.UI.Kit;

namespace Vantor.UI;

public sealed class ArenaDefeatView : AArenaResultView
{
    private Label m_rankDownLabel = null!;

    /// <param name="rankDown">Negative, or 0.</param>
    public void Init(int rankDown)
    {
        Show();
        // The number brings its own minus sign, as in -2.
        m_rankDownLabel.Text = $"{ArenaKit.RankTerm} {rankDown}";
    }

    internal static ArenaDefeatView Build()
    {
        var view = Widget("Defeat", new ArenaDefeatView());
        view.BuildHeader("Arena_Defeat", Palette.Violet, Palette.Red, out view.m_rankDownLabel);
        return view;
    }
}
