namespace Vantor;

// The two maps, and the way home.
public sealed partial class GamePanel
{
    /// <summary>Leads to the minimap, and from there to the achievements.</summary>
    private PushButton m_achievementBtn = null!;

    /// <summary>Leads to the map of all worlds.</summary>
    private PushButton m_mapBtn = null!;

    public void OnClickMapBtn()
    {
        ui.CloseActivePopupForPanel();
        ui.OpenPanel<MapPanel>().Init();
    }

    public void ShowAchievementNotificationThroughMap() => m_mapBtn.ShowNotification();

    public void GetHomeReward() => GameManager.player.playerMovement.TeleportHome();

    public void OnHomeRVRewardEnd(RewardedVideoEvent outcome)
    {
        if (outcome == RewardedVideoEvent.Rewarded) GetHomeReward();
    }

    private void RouteTravel()
    {
        m_achievementBtn.SceneObject.SetActive(gameConfig.useAchievements);
        m_achievementBtn.onClick += OnClickMapBtn;
        m_mapBtn.onClick += () => OpenWorldMap(GameManager.Instance.currentLevelIndex);
        WorldSwapBehaviour.OnWorldSwapEntered += OpenWorldMap;
        WorldSwapBehaviour.OnWorldSwapEntered += _ => RefreshMapButton();
        // A pad that turns up cheaper marks the button at once, not at the next change of the balance.
        Tilemap.onLowestPriceChanged += SetMapNotification;
        ApplicationManager.onCurrencyChange += (type, _) =>
        {
            if (type == Currency.Type.Soft) SetMapNotification();
        };
    }

    // On the minimap's button: that is where both the prices and the achievements are.
    private void SetMapNotification()
    {
        bool canOpenTile = gameData.hasAvailablePriceCondition
            && gameData.currencyDictionary[Currency.Type.Soft] >= gameData.lowestTilePriceAvailable;
        SetBadge(m_achievementBtn, canOpenTile || gameData.achievementStats.HasRewardToClaim());
    }

    private void OpenWorldMap(int worldIndex) => ui.OpenPopup<WorldMapPopup>().Init(worldIndex);

    private void RefreshMapButton() => m_mapBtn.SceneObject.SetActive(gameData.levelProgression > 0);
}
