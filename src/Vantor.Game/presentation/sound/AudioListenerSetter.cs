namespace Vantor;

/// <summary>Keeps the listener from turning with the player, so that left on the screen stays left in the ears.</summary>
public class AudioListenerSetter : Component
{
    internal FollowConstraint m_constraint = null!;

    protected override void OnStart()
    {
        if (GameConfig.isInitialized) Constrain();
        else GameConfig.onInitialized += Constrain;
    }

    protected override void OnDestroy() => GameConfig.onInitialized -= Constrain;

    private void Constrain()
    {
        Transform.Rotation = Quaternion.Identity;
        m_constraint.Source = GameManager.Instance.Transform;
        m_constraint.Enabled = true;
    }
}
