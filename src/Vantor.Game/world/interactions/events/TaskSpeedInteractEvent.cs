namespace Vantor;

public sealed class TaskSpeedInteractEvent(Sprite sprite, Sprite outlineSprite) : ARewardedInteractEvent(sprite, outlineSprite)
{
    /// <summary>With the buff to start, its remaining and its full seconds, and how they meet a running one's.</summary>
    public static event Action<BuffType, float, float, BuffManager.BuffMode>? onTaskSpeedInteract;

    public override string GetInteractBtnEventName() => "RV_TaskSpeedInteractEvent";

    public override void InteractBehaviour()
    {
        float seconds = ApplicationManager.config.idleArcade.buffBaseTime;
        onTaskSpeedInteract?.Invoke(BuffType.Task, seconds, seconds, BuffManager.BuffMode.Set);
    }
}
