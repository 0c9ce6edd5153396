namespace Vantor;

/// <summary>Sits on the listener's object and moves it: on the player as a rule, elsewhere for the arena.</summary>
public class AudioListenerManager : Singleton<AudioListenerManager>
{
    internal Transform m_defaultPositionTarget = null!;

    private Transform? m_currentPositionTraget;

    /// <summary>Null puts the listener back in its usual place.</summary>
    public static void SetAudioListener(Transform? target)
    {
        if (exists) Instance.MoveUnder(target.OrNull() ?? Instance.m_defaultPositionTarget);
    }

    public static void ResetPositionAudioListener() => SetAudioListener(null);

    protected override void OnCreate()
    {
        base.OnCreate();
        ResetPositionAudioListener();
    }

    private void MoveUnder(Transform target)
    {
        if (target == m_currentPositionTraget) return;
        m_currentPositionTraget = target;
        Transform.SetParent(target);
        (Transform.LocalPosition, Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }
}
