/*
 * Builds the lobby's widget tree and fills the fields that the rest of the class works through.
 * Build makes the hidden lobby, then BuildSheets stacks four alternating pages under the player's
 * card and sets the leaderboard, the avatar sheet and the close button beside that sheet. OnCreate
 * subscribes to what is stored here, so the tree must be complete before it runs.
 */
using static Vantor.UI.Kit;

namespace Vantor.UI;

public sealed partial class ArenaPopup
{
    internal static ArenaPopup Build()
    {
        var lobby = Widget("Lobby", new ArenaPopup()).Stretched().Hidden();
        return lobby.Holds(Shade(), lobby.BuildSheets());
    }

    private static ColumnLayout OfflinePage() => ArenaKit.LobbyPage(
        Stage(
            560f, Palette.Grey,
            Picture(Icons.Globe, 320f),
            Box(Shapes.OutlinedPill, Palette.Red, Picture(Icons.Cross, 84f)).Size(140f).On(Anchor.Center, 120f, -110f)),
        Inked(60f, "Arena_Offline"),
        Body("Arena_OfflineHelp").Colored(Palette.Muted)).Named("OfflinePage");

    private LayoutElement BuildSheets()
    {
        var pages = Stack(0f, 0f,
            m_arenaRewardsView = ArenaRewardsView.Build(out var fightsOnMainPage),
            m_arenaLookingForOpponentView = ArenaLookingForOpponentView.Build(out var fightsWhileSearching),
            m_arenaOpponentFoundView = ArenaOpponentFoundView.Build(out var fightsWhenFound, out m_rerollBtn),
            OfflinePage().AsObject(out m_noInternetContainer)).Wide().Tall();
        // The same count stands on three pages, so their labels are gathered for
        // DailyFightsLeftAmount to write together.
        m_dailyFightsLeftArrayLabel = [fightsOnMainPage, fightsWhileSearching, fightsWhenFound];
        m_arenaPlayerInfosView = ArenaPlayerInfosView.Build(out m_editImages);

        return Stack(DialogWidth, ArenaKit.SheetHeight,
            ArenaKit.LobbySheet("Arena_Title", Palette.Red, m_arenaPlayerInfosView, pages)
                .With(new ArenaMainView()).AsObject(out m_mainPopupContainer),
            m_arenaLeaderboardView = ArenaLeaderboardView.Build().Hidden(),
            m_arenaAvatarView = ArenaAvatarView.Build().Hidden(),
            m_closeBtn = CloseButton()).On(Anchor.Center, 0f, -30f);
    }
}
