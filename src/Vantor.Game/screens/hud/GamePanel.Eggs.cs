namespace Vantor;

public sealed partial class GamePanel
{
    private void RouteEggs()
    {
        EggNest.onEggCollected += OnEggCollected;
        EggHatchBehaviour.OnEggHatcherEntered += () => ui.OpenPopup<EggPopup>().Init();
    }

    private void OnEggCollected()
    {
        AnalyticsManager.SendEvent("egg_collected", new() { ["world_index"] = GameManager.Instance.currentLevelIndex });
        ui.OpenPopup<CollectEggPopup>(showInstant: true).Init(gameData.currentWorldIndex);
        // A catch's gauge keeps the HUD shut, or its pop-up could land on a screen opened meanwhile.
        CanClick = !isCapturing;
    }
}
