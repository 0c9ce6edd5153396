/*
 * Adds the main scene's screens to the UI manager, one call per screen. Each call goes through the
 * Add extension, which picks the layer from the screen's base type, so the grouping here is only
 * for reading. What counts is the order within a kind: moving a line changes which screen covers
 * which.
 */
namespace Vantor;

/// <summary>Every screen of the main scene. Within each kind, a later one is drawn in front.</summary>
internal static class MainScreens
{
    public static void AddAll(MainSceneUIManager ui)
    {
        // Panels
        ui.Add<GamePanel>();
        ui.Add<MapPanel>();
        ui.Add<AchievementPanel>();
        ui.Add<DailyRewardPanel>();
        ui.Add<MonsterCollectionPanel>();
        ui.Add<InAppPanel>();
        ui.Add<IAPPanel>();
        ui.Add<SettingsPanel>();
        ui.Add<CollectionPanel>();
        ui.Add<ChooseTavvikPanel>();
        ui.Add<ArenaPanel>();

        // Top canvases
        ui.Add<MoneyTopCanvas>();
        ui.Add<OptionsTopCanvas>();

        // Pop-ups
        ui.Add<BoostPopup>();
        ui.Add<AdPopup>();
        ui.Add<UpgradePopup>();
        ui.Add<EvolvePopup>();
        ui.Add<EggPopup>();
        ui.Add<CollectEggPopup>();
        ui.Add<CapturePopup>();
        ui.Add<ItemUnlockPopup>();
        ui.Add<WorldMapPopup>();
        ui.Add<GameOverPopup>();
        ui.Add<TeamSlotUnlockPopup>();
        ui.Add<InteractPopup>();
        ui.Add<IAPPopup>();
        ui.Add<InAppShowcasePopup>();
        ui.Add<SettingsPopup>();
        ui.Add<AUIGDPRPopup>();
        ui.Add<RateMePopup>();
        ui.Add<RatingPopup>();
        ui.Add<InformationPopup>();
        // Last of the pop-ups, so it is drawn over any other that is open.
        ui.Add<LeaveGamePopup>();
    }
}
