/*
 * The lobby page that presents the opponent and offers a fight or a reroll. Build creates the page
 * once, and Init fills it anew for each opponent. The fight button is wired here and raises
 * OnPlayAgainstOpponentFound, whereas the reroll button and the fights-left label are handed to
 * the caller, who has to wire and fill them.
 */
using static Vantor.UI.Kit;

namespace Vantor.UI;

public sealed class ArenaOpponentFoundView : Component
{
    private ArenaAvatarDisplay m_opponentAvatarDisplay = null!;
    private Label m_opponentRankLabel = null!, m_opponentNameLabel = null!;
    private ArenaZorbelsDisplay m_opponentZorbels = null!;
    private PushButton m_playAgainstOpponentBtn = null!;

    public event Action? OnPlayAgainstOpponentFound;

    /// <summary>
    /// Expects the labels and displays from Build to exist. It replaces each value of the previous
    /// opponent, so it can be called again after a reroll.
    /// </summary>
    public void Init(int avatarIndex, int opponentRank, string opponentName, int opponentZorbelsAmount)
    {
        m_opponentAvatarDisplay.AvatarIndex = avatarIndex;
        m_opponentRankLabel.Text = $"{ArenaKit.RankTerm}#{opponentRank}";
        // The invariant culture gives the same capitals on every device; under Turkish rules, for
        // one, "i" would become a dotted capital.
        m_opponentNameLabel.Text = opponentName.ToUpperInvariant();
        m_opponentZorbels.ShowFullTeam(opponentZorbelsAmount);
    }

    public void OnPlayClicked() => OnPlayAgainstOpponentFound?.Invoke();

    internal static ArenaOpponentFoundView Build(out Label fightsLeft, out PushButton reroll)
    {
        var view = new ArenaOpponentFoundView();
        // Assigns the view's fields while the column is put together, so the view must be created
        // first; the gap and margins are added where the column is placed below.
        var opponent = Column(
            view.m_opponentAvatarDisplay = ArenaAvatarDisplay.Build(250f, Palette.Cream),
            view.m_opponentNameLabel = ArenaKit.NameLabel(64f).Wide(),
            Tag(Palette.Slate, view.m_opponentRankLabel = Caption().Colored(Palette.Gold)),
            view.m_opponentZorbels = ArenaZorbelsDisplay.Build(68f));
        // No handler is attached here, since a reroll depends on a video that this view knows
        // nothing about.
        reroll = FaceButton(Palette.Gold, null, Column(Recolorable(Icons.Video, 76f), Caption("Arena_Reroll")).Gap(0f))
            .Size(300f, 170f).ForVideo().Named("RerollBtn");
        view.m_playAgainstOpponentBtn =
            TextButton("Arena_Fight", icon: Icons.Swords).Size(500f, 170f).Shining().Named("FightBtn");
        return ArenaKit.LobbyPage(
            Stage(
                610f, Palette.Red,
                opponent.Gap(10f).Stretched(new(30f, 30f, 70f, 20f)),
                Outlined(110f, "Arena_Versus").Colored(Palette.Gold).On(Anchor.Top, 0f, 6f).Turned(6f).Pulsing(0.05f)),
            ArenaKit.FightsLeft(out fightsLeft),
            Row(reroll, view.m_playAgainstOpponentBtn)).Named("OpponentPage").SceneObject.Add(view);
    }

    protected override void OnCreate() => m_playAgainstOpponentBtn.onClick += OnPlayClicked;
}
