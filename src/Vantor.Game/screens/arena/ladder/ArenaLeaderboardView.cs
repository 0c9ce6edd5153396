/*
 * Lists the top ranks in a scrolling column. Init clears the previous rows and starts a routine
 * that reads each rank's name, score and icon from RankManager, filling the window in one go and
 * adding the rest frame by frame.
 */
using static Vantor.UI.Kit;

namespace Vantor.UI;

/// <summary>The top of the ladder.</summary>
public sealed class ArenaLeaderboardView : Component
{
    /// <summary>
    /// Inclusive, so the list holds ranks 1 to 49.
    /// </summary>
    private const int LastRank = 49;

    // Enough to fill the window; the others follow, one in each frame.
    private const int RowsAtOnce = 8;

    private readonly Func<Transform, ArenaLeaderboardPrompt> m_arenaLeaderboardPromptPrefab = ArenaLeaderboardPrompt.Build;
    private readonly List<ArenaLeaderboardPrompt> m_arenaLeaderPromptList = [];
    private RectTransform m_containerRectTFM = null!;
    private ScrollView m_list = null!;
    private Routine? m_spawnPromptCoroutine;

    public void Init()
    {
        // Stopped before the rows are cleared; a routine still running would otherwise append its
        // remaining ranks among the new ones.
        m_spawnPromptCoroutine?.Stop();
        foreach (var row in m_arenaLeaderPromptList) row.Hidden().SceneObject.Destroy();
        m_arenaLeaderPromptList.Clear();
        m_list.ScrollToStart();
        m_spawnPromptCoroutine = StartRoutine(SpawnPromptsCR());
    }

    internal static ArenaLeaderboardView Build()
    {
        var view = new ArenaLeaderboardView();
        view.m_list = ScrollList(Column().Gap(12f).AsRect(out view.m_containerRectTFM));
        return ArenaKit.LobbySheet("Arena_Leaderboard", Palette.Gold, view.m_list).Named("LeaderboardPage").SceneObject.Add(view);
    }

    /// <summary>
    /// Forgets the handle, so Init after a reopening has nothing old to stop.
    /// </summary>
    protected override void OnDisable() => m_spawnPromptCoroutine = null;

    private IEnumerator SpawnPromptsCR()
    {
        for (int rank = 1; rank <= LastRank; rank++)
        {
            var row = m_arenaLeaderboardPromptPrefab(m_containerRectTFM);
            row.Init(rank, RankManager.GetNameAtRank(rank), RankManager.GetEloAtRank(rank), RankManager.GetIconIDAtRank(rank));
            m_arenaLeaderPromptList.Add(row);
            // Ranks 1 to 7 pass without a pause and the first comes after rank 8, so eight rows
            // appear at once and the other 41 follow one by one.
            if (rank >= RowsAtOnce) yield return null;
        }
        m_spawnPromptCoroutine = null;
    }
}
