/*
 * Runs the map screen: which world is previewed, what its buttons offer, and how the panel fades.
 * Init starts at the current world, and the arrows step from there; both go through Preview, which
 * loads the map and then updates the buttons. Minimaps are kept in a shared array with one slot
 * per level, filled when a world is first previewed. Tile unlocks and achievement events are
 * followed from creation to destruction, so the map and the notification change while the panel is
 * closed too.
 */
namespace Vantor.UI;

/// <summary>The minimap of each world, over a stopped game. It leads to the worlds visited and to the achievements.</summary>
public sealed partial class MapPanel : APausingPanel
{
    private const float HudDelayAfterTravel = 0.3f;
    private const float OtherWorldScale = 0.5f;

    private int m_previewIndex;
    private Tween? m_fadeTween;

    public static event Action? onMapPanelOpened;
    public static event Action? onMapPanelClosed;

    private static int currentWorld => GameManager.Instance.currentLevelIndex;

    /// <summary>
    /// The slots start out null; LoadMinimap creates each minimap on first use.
    /// </summary>
    public static void SetupMinimap() => gameAssets.minimaps = new Minimap?[gameAssets.levels.Count];

    /// <summary>One not yet painted takes its colours from the save when it is.</summary>
    public static void UnlockTileToCurrentTilemap(Tile tile) =>
        gameAssets.minimaps[currentWorld]?.Paint(tile.position, tile.tileColor);

    public static string GetMinimapName(int index) => Terms.Has($"Minimap_Name{index}") ? Terms.Get($"Minimap_Name{index}") : "";

    public void Init()
    {
        CanClick = true;
        Preview(currentWorld);
    }

    public void LoadMinimap(int index)
    {
        // The index is not checked here and has to lie within the array. It is stored as the
        // previewed world, which the arrows, the travel button and RefreshPreviewBtnAvailability
        // then read.
        var minimap = gameAssets.minimaps[m_previewIndex = index] ??= new(index);
        m_previewName.Text = GetMinimapName(index);
        m_biomeName.Text = gameAssets.levels[index].biomesInfo.biomeName;
        m_mapRect.SizeDelta = minimap.pixelSize;
        m_mapImage.Sprite = minimap.mapTexture;
        // The relief copies need the same picture as the land, or its outline would not follow the
        // coast.
        foreach (var image in m_reliefImages) image.Sprite = minimap.mapTexture;
        m_waterMask.Color = gameAssets.minimapWaterColorArray[index];

        bool isHere = index == currentWorld;
        // The world being played is read from its live tilemap, any other from the one its minimap
        // holds.
        ShowIcons(minimap, isHere ? GameManager.Instance.level.tilemap : minimap.tilemap);
        m_playerIconTransform.SceneObject.SetActive(isHere);
        m_mapRect.LocalScale = new(isHere ? 1f : OtherWorldScale);
        m_mapRect.AnchoredPosition = Vector2.Zero;
        // Another world has no player to centre on, so its map stays in the middle at half scale.
        if (!isHere) return;

        var marker = minimap.PlaceOf(TilemapUtilities.WorldPosToTilePos(GameManager.player.Transform.Position));
        m_playerIconTransform.AnchoredPosition = marker;
        // Puts the centre of the player's tile in the middle of the frame. Were a tile 40 units
        // wide, a map of 1000 by 800 with the marker at (100, 100) would move by (480 - 100, 380 -
        // 100) = (380, 280). This holds at scale 1, which was set above.
        m_mapRect.AnchoredPosition = (minimap.pixelSize - new Vector2(Minimap.UnitsPerTile)) / 2f - marker;
    }

    /// <summary>
    /// Neither arrow checks its target. RefreshPreviewBtnAvailability keeps the index in range by
    /// hiding the arrow at each end: with three worlds, index 2 has no next and index 0 no
    /// previous.
    /// </summary>
    public void LoadNextMiniMap() => Preview(m_previewIndex + 1);

    public void LoadPreviousMiniMap() => Preview(m_previewIndex - 1);

    public void RefreshPreviewBtnAvailability()
    {
        // A world without a single saved tile counts as undiscovered. Away from the current world,
        // either the travel button or the undiscovered notice shows; in the current world neither
        // does.
        bool neverVisited = gameData.tileSaves[m_previewIndex].Count == 0;
        m_previewNextWorldBtn.SceneObject.SetActive(m_previewIndex + 1 < gameAssets.minimaps.Length);
        m_previewPreviousWorldBtn.SceneObject.SetActive(m_previewIndex > 0);
        m_fastTravelBtn.SceneObject.SetActive(m_previewIndex != currentWorld && !neverVisited);
        m_undiscoveredGO.SetActive(m_previewIndex != currentWorld && neverVisited);
    }

    public void FastTravel()
    {
        GameManager.Instance.GoToWorld(m_previewIndex, useHelicopterPoint: true);
        UIManager.OpenPanel<GamePanel>(HudDelayAfterTravel);
    }

    public void OnClickAchievementBtn()
    {
        UIManager.CloseActivePopup();
        // The achievements opened are those of the world stored in the save, not of the one
        // previewed.
        UIManager.OpenPanel<AchievementPanel>(additive: true).Init(gameData.currentWorldIndex);
    }

    public void OnClose()
    {
        UIManager.sceneManager.ShowBanner();
        UIManager.Back();
    }

    public void ShowAchievementNotification() => m_achievementBtn.ShowNotification("");

    public void HideAchievementNotification() => m_achievementBtn.HideNotification();

    public override bool OnBackAction()
    {
        UIManager.sceneManager.ShowBanner();
        return base.OnBackAction();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The array needs the list of levels, so without loaded data its creation waits for the
        // event.
        if (GameDatas.isInitialized) SetupMinimap();
        else GameDatas.onDatasInitialized += SetupMinimap;
        Tilemap.onTileUnlock += UnlockTileToCurrentTilemap;
        AchievementStats.onRewardClaimable += ShowAchievementNotification;
        AchievementDisplayUI.onRewardClaim += HideAchievementNotification;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        onMapPanelOpened?.Invoke();
        if (gameData.achievementStats.HasRewardToClaim()) ShowAchievementNotification();
        else HideAchievementNotification();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        onMapPanelClosed?.Invoke();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Removing a handler that was never added does nothing, so this also suits a panel created
        // after the data was ready.
        GameDatas.onDatasInitialized -= SetupMinimap;
        Tilemap.onTileUnlock -= UnlockTileToCurrentTilemap;
        AchievementStats.onRewardClaimable -= ShowAchievementNotification;
        AchievementDisplayUI.onRewardClaim -= HideAchievementNotification;
        KillPulses();
    }

    protected override IEnumerator ShowPanelCR(float delay, bool instant)
    {
        yield return FadeCR(shown: true, delay, instant);
        OnShowFinished();
    }

    protected override IEnumerator HidePanelCR(float delay, bool instant)
    {
        yield return FadeCR(shown: false, delay, instant);
        OnHideFinished();
    }

    private IEnumerator FadeCR(bool shown, float delay, bool instant)
    {
        CanClick = false;
        SoundManager.Instance.PlaySound(shown ? SoundKeys.UI.SwooshOpen : SoundKeys.UI.SwooshClose);
        if (delay != 0f) yield return Wait.Seconds(delay);
        // An earlier fade would go on pulling alpha towards its own target, so it ends before the
        // new one starts.
        m_fadeTween?.Kill();
        m_canvasGroup.Interactable = m_canvasGroup.BlocksPointer = shown;
        // Unscaled time lets the fade run while the game is stopped.
        m_fadeTween = m_canvasGroup.TweenAlpha(shown ? 1f : 0f, shown ? m_showDuration : m_hideDuration)
            .Eased(Ease.OutQuart).Unscaled().EndingOnKillAll();
        // An instant change skips only this wait; the fade itself still takes its full duration.
        if (!instant) yield return shown ? m_showDurationWFS : m_hideDurationWFS;
    }

    private void Preview(int index)
    {
        LoadMinimap(index);
        RefreshPreviewBtnAvailability();
    }
}
