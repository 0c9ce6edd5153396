namespace Vantor;

public static class IndicatorsUtilities
{
    /// <summary>Screen pixels from the bottom left, also for a point that is out of view.</summary>
    public static Vector2 WorldToUI(Vector3 worldPosition) => ApplicationManager.mainCamera.WorldToScreen(worldPosition).XY;
}
