namespace Vantor;

public sealed partial class GamePanel
{
    private PushButton m_healBtn = null!;
    private PushButton m_monsterCollectionBtn = null!;
    private TeamContainer m_teamContainer = null!;

    public void OpenTeamEditor()
    {
        ui.CloseActivePopupForPanel(forceClose: true);
        ui.OpenPanel<MonsterCollectionPanel>().Init(false, null, 0);
    }

    private void RouteTeam()
    {
        GameDatas.onNewTavvikAdded += SetTeamNotification;
        TeamContainer.onTeamButtonPushed += OpenUpgradePopup;
        TeamContainer.onEvolveTavvik += OpenEvolvePopup;
        PlayerCharacter.onTeamDied += OpenGameOverPopup;
        LevelUpTavvikObjectiveInfo.onHintLevelUpAsk += LevelUpHint;
        m_monsterCollectionBtn.onClick += OpenTeamEditor;
        m_healBtn.onClick += () => ui.sceneManager.ShowRewardedVideo(OnHealRVEnd, "rv_heal_ui");
    }

    private void SetTeamNotification(TavvikInfos? caught = null) =>
        SetBadge(m_monsterCollectionBtn, gameData.CanUnlockTavvikSlot());

    private void OpenUpgradePopup(Tavvik tavvik) => ui.OpenPopup<UpgradePopup>().Init(tavvik);

    private void OpenEvolvePopup(Tavvik tavvik)
    {
        var saved = gameData.GetTavvikFamilyData(tavvik.tavvikFamilyInfos)!;
        ui.OpenPopup<EvolvePopup>().Init(tavvik, saved.currentEvolutionLevel, saved.currentLevel);
    }

    private void LevelUpHint()
    {
        if (m_teamContainer.LowestLevelEntry() is { } entry) OpenUpgradePopup(entry.currentTavvik);
    }

    private void OpenGameOverPopup()
    {
        // The team fell as a match began, and is whole again when the world is back.
        if (ArenaManager.IsInFight()) return;

        // The way home has no pop-up for the offer to give way to.
        ui.ClosePopup<InteractPopup>(instant: true);
        if (config.idleArcade.useCaptureSettings) GameManager.player.playerMovement.TeleportHome(GameManager.Instance.Revive);

        // The game goes on behind the wardrobe and the arena's lobby, which would stay open over the spawn point. The game
        // over is reported now and shown when the screen closes and the HUD brings it back.
        else if (ui.currentPanel is CollectionPanel or ArenaPanel) ui.GetPopup<GameOverPopup>().Init();
        else ui.OpenPopup<GameOverPopup>().Init();
    }

    // The arena's lobby closes whatever pop-up it finds, and the lobby and the wardrobe keep it waiting.
    private void BringBackGameOver()
    {
        bool unanswered = GameManager.levelLoaded && GameManager.player.IsTeamDead() && !config.idleArcade.useCaptureSettings;
        if (unanswered && ui.ActivePopup is null) ui.OpenPopup<GameOverPopup>();
    }

    private static void OnHealRVEnd(RewardedVideoEvent outcome)
    {
        if (outcome == RewardedVideoEvent.Rewarded) GameManager.player.HealTavvikTeam(float.PositiveInfinity);
    }
}
