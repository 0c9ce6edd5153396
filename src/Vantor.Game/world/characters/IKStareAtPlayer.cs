namespace Vantor;

/// <summary>Turns a figure's head towards the first character who came into its trigger.</summary>
public sealed class IKStareAtPlayer : AnimatorIKReceiver
{
    private const float TurnSeconds = 1f;

    /// <summary>The share of the way to its goal that the point looked at goes in each pass.</summary>
    private const float Easing = 0.0625f;

    private static readonly Vector3 EyeHeight = new(0f, 1.8f, 0f);

    private readonly List<Character> m_charactersNearby = [];
    private Animator m_animator = null!;
    private float m_IKValue;
    private bool m_hadIK;
    private Tween? m_IKTween;
    private Vector3 m_IKPos;

    /// <summary>Hooks up to the first animator on or below the object, or else above it.</summary>
    public void Reset()
    {
        m_animator = SceneObject.GetInChildren<Animator>(includeInactive: true)
            ?? SceneObject.GetInParents<Animator>(includeInactive: true)!;
        m_animator.SceneObject.GetOrAdd<AnimatorIKDelegate>().receiver = this;
    }

    public override void OnIKPass(int layerIndex)
    {
        bool someone = m_charactersNearby.Count > 0;
        if (someone != m_hadIK) TweenWeight(someone);
        var goal = (someone ? m_charactersNearby[0].Transform : Transform).Position + EyeHeight;
        m_IKPos = Vector3.Lerp(m_IKPos, goal, Easing);
        m_animator.LookAt(m_IKPos, m_IKValue);
    }

    protected override void OnCreate() => m_IKPos = Transform.Position + EyeHeight;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Get<Character>() is { } character) m_charactersNearby.Add(character);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.Get<Character>() is { } character) m_charactersNearby.Remove(character);
    }

    private void TweenWeight(bool someone)
    {
        m_hadIK = someone;
        m_IKTween?.Kill();
        m_IKTween = Tween.Value(m_IKValue, someone ? 1f : 0f, TurnSeconds, weight => m_IKValue = weight);
    }
}
