using static Vantor.UI.Kit;

namespace Vantor.UI;

/// <summary>What the cards of a victory and a defeat share: a title, and the player with the new rank.</summary>
public abstract class AArenaResultView : Component
{
    private const float FadeSeconds = 0.5f;

    private ArenaPlayerNameplate m_playerNameplate = null!;
    private CanvasGroup m_canvasGroup = null!;

    public void Hide()
    {
        m_canvasGroup.KillTweens();
        m_canvasGroup.Alpha = 0f;
        SceneObject.SetActive(false);
    }

    protected void Show()
    {
        SceneObject.SetActive(true);
        m_canvasGroup.KillTweens();
        m_canvasGroup.TweenAlpha(1f, FadeSeconds).From(0f).Unscaled();
        m_canvasGroup.Alpha = 0f;
        var datas = ApplicationManager.datas;
        int rank = RankManager.GetRankFromElo(datas.playerElo);
        m_playerNameplate.Init(datas.arenaPlayerIconID, datas.playerName, rank, ArenaPlayerNameplate.KeepZorbels);
    }

    /// <summary>At the top of the screen, clear of the podium.</summary>
    protected void BuildHeader(string titleTerm, Color color, Color changeColor, out Label rankChange) =>
        this.Stretched().Hidden().AsGroup(out m_canvasGroup).Holds(
            Ribbon(Outlined(100f, titleTerm)).Colored(color).Size(720f, 184f).At(Anchor.Top, 0f, -50f),
            Row(
                m_playerNameplate = ArenaPlayerNameplate.Build(isAlly: true),
                Tag(changeColor, rankChange = Outlined(48f)).Height(96f)).At(Anchor.Top, 0f, -256f));
}
