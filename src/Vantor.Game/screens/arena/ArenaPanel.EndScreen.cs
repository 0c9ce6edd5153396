/*
 * Runs the end of a fight, from the result to the player's way out. OnGameEnded resets what the
 * last fight left behind, slides in one of three bottom rows, shows the victory or defeat view and
 * reports the result. From there a continue button calls ClosePanel, while the triple and rematch
 * buttons hand a callback to ArenaKit.ShowVideo. HideBottomRows must come before SlideIn, since it
 * kills the rows' tweens and puts them back at their starting place.
 */
namespace Vantor.UI;

public sealed partial class ArenaPanel
{
    private const float RowDelay = 1f, RowSeconds = 0.5f;

    /// <summary>A row takes taps only this long after it has arrived: the player may still be tapping the attack
    /// button, which the row's video button comes to cover.</summary>
    private const float RowSettleSeconds = 0.5f;
    private const float RewardsDelay = 0.5f, RewardsSeconds = 0.5f;
    /// <summary>
    /// How long the coin shower is left on show before GetTripleReward closes the panel.
    /// </summary>
    private const float TripleRewardShownSeconds = 1.5f;

    private SceneObject m_endGamePanel = null!;
    private ParticleEmitter m_confettisFx = null!, m_tripleRewardPS = null!;
    private CanvasGroup m_rewards = null!;
    private ArenaVictoryView m_arenaVictoryView = null!;
    private ArenaDefeatView m_arenaDefeatView = null!;
    private RectTransform m_victoryPanelTripleBottomContainer = null!;
    private RectTransform m_victoryPanelContinueBottomContainer = null!;
    private RectTransform m_defeatPanelBottomContainer = null!;
    private PushButton[] m_continueBtns = [];
    private PushButton m_tripleRewardsBtn = null!, m_rematchBtn = null!;

    public void TryPlay() => m_confettisFx.Restart();

    private static void PutOffScreen(RectTransform row)
    {
        // Tweens go first, or a slide still waiting or running would carry the row back up after
        // it was placed below the edge.
        row.KillTweens();
        row.AnchoredPosition = new(0f, -BottomRowHeight);
        row.SceneObject.Get<CanvasGroup>()!.Interactable = false;
    }

    private static void SlideIn(RectTransform row)
    {
        row.TweenAnchored(Vector2.Zero, RowSeconds).Eased(Ease.InOutSine).Delayed(RowDelay).Unscaled();
        // The row wakes 1 + 0.5 + 0.5 = 2 seconds after the call. The timer targets the row so
        // that the KillTweens in PutOffScreen reaches it too; otherwise a row already put away
        // could become tappable.
        Tween.After(RowDelay + RowSeconds + RowSettleSeconds, () => row.SceneObject.Get<CanvasGroup>()!.Interactable = true)
            .Targeting(row);
    }

    private static void ReportFight(bool victory) => AnalyticsManager.SendEvent("arena_fight_end", new()
    {
        ["player_elo"] = (int)gameData.playerElo,
        ["opponent_elo"] = (int)RankManager.GetEloAtRank(arena.opponentRank),
        ["player_arena_fights_amount"] = gameData.arenaFights,
        ["match_result"] = victory ? "win" : "lose",
        ["victories_in_a_row"] = gameData.arenaVictoriesInARow,
        ["total_victories_amount"] = gameData.arenaVictories,
        ["rank_gain"] = arena.rankDiff,
    });

    private void OnGameEnded(bool victory)
    {
        HideBottomRows();
        float tripleChance = ApplicationManager.config.quorrel.arenaTripleRewardChance;
        // A defeat makes no draw. On a victory with a chance of 0.25, a draw of 0.1 gives the
        // triple offer and a draw of 0.6 the plain continue row.
        var row = !victory ? m_defeatPanelBottomContainer
            : Rng.Game.Range(0f, 1f) < tripleChance ? m_victoryPanelTripleBottomContainer
            : m_victoryPanelContinueBottomContainer;
        SlideIn(row);

        m_endGamePanel.SetActive(true);
        // The alpha and the scale are tweened on different objects, the group and its transform,
        // so both are killed before the alpha is reset.
        m_rewards.KillTweens();
        m_rewards.Transform.KillTweens();
        m_rewards.Alpha = 0f;
        m_confettisFx.Stop();
        m_confettisFx.Clear();
        if (victory) ShowVictory();
        else ShowDefeat();
        ReportFight(victory);
    }

    private void ShowVictory()
    {
        SoundManager.Instance.PlaySound(SoundKeys.UI.Win);
        m_arenaDefeatView.Hide();
        m_arenaVictoryView.Init(arena.rankDiff, arena.eloDiff, arena.moneyDrop);
        // The rewards start flat and unfold upwards to full height while they fade in, both after
        // half a second, which is also when the confetti starts.
        m_rewards.Transform.LocalScale = Vector3.One with { Y = 0f };
        m_rewards.Transform.TweenScaleY(1f, RewardsSeconds).Delayed(RewardsDelay).Unscaled();
        m_rewards.TweenAlpha(1f, RewardsSeconds).Delayed(RewardsDelay).Unscaled();
        Tween.After(RewardsDelay, m_confettisFx.Play).Targeting(this);
    }

    private void ShowDefeat()
    {
        SoundManager.Instance.PlaySound(SoundKeys.UI.Lose);
        m_arenaVictoryView.Hide();
        m_arenaDefeatView.Init(arena.rankDiff);
    }

    private void HideBottomRows()
    {
        PutOffScreen(m_victoryPanelTripleBottomContainer);
        PutOffScreen(m_victoryPanelContinueBottomContainer);
        PutOffScreen(m_defeatPanelBottomContainer);
    }

    private void OnClickTripleRewards() => ArenaKit.ShowVideo(UIManager, "rv_arena_triple_rewards", GetTripleReward);

    private void GetTripleReward()
    {
        // Stays false until OnEnable sets it again, so that the wait before ClosePanel is not cut
        // into by another click.
        CanClick = false;
        m_tripleRewardPS.Restart();
        arena.TripleReward();
        Tween.After(TripleRewardShownSeconds, ClosePanel).Targeting(this);
    }

    private void OnClickRematch() => ArenaKit.ShowVideo(UIManager, "rv_arena_rematch", Rematch);

    private void Rematch()
    {
        // Only the defeat row holds the rematch button, so it is the one to put away before the
        // fade. The callback then clears the remaining widgets and starts the intro by the same
        // path as the lobby's fight button.
        PutOffScreen(m_defeatPanelBottomContainer);
        FadeManager.FadeIn(0f, () =>
        {
            HideUis();
            StartArenaFight();
        });
    }
}
