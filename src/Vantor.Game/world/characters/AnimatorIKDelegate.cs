namespace Vantor;

/// <summary>Sits beside an animator and passes its inverse-kinematics pass on to a component elsewhere.</summary>
public sealed class AnimatorIKDelegate : Component
{
    public AnimatorIKReceiver? receiver;

    protected override void OnEnable() => SceneObject.Require<Animator>().IKPass += Relay;

    protected override void OnDisable() => SceneObject.Get<Animator>()?.IKPass -= Relay;

    private void Relay(int layerIndex) => receiver.OrNull()?.OnIKPass(layerIndex);
}

public class AnimatorIKReceiver : Component
{
    public virtual void OnIKPass(int layerIndex) { }
}
