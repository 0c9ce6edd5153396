namespace Vantor;

/// <summary>The boost of a hoverboard pad, which has no pickup and stays where it is.</summary>
public sealed class HoverboardStaticCollectBehaviour : BoostCollectBehaviour
{
    public override void Reset() { }

    public override void OnCollect(Boost boost) { }

    public override void OnCollectEnd() => CameraManager.StopShowTarget();
}
