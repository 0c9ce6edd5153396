/*
 * Moves its own transform and a separate target transform along two Bezier curves, both driven by
 * one eased value from 0 to 1. PlayAnimation puts them at the start and then starts two tweens:
 * one moves the pair, the other is a timer that raises the almost-ended event before the flight is
 * over. MoveTo is the one place where both positions are written.
 */
namespace Vantor;

/// <summary>Flies the intro camera along one curve while the point that it looks at moves along another.</summary>
public sealed class ArenaIntroCamera : Singleton<ArenaIntroCamera>
{
    private const float ControlPointRadius = 0.3f, PointRadius = 0.2f, LineRadius = 0.04f;

    /// <summary>Control points, in the world.</summary>
    internal List<Vector3> m_pathPoints = [], m_targetPathPoint = [];

    internal Transform m_targetTfm = null!;
    internal float m_duration = 3f;
    /// <summary>
    /// A share of the time, not of the path: 3 s gives the cue at 2.7 s, when the eased value is
    /// already near 0.98.
    /// </summary>
    internal float m_almostEndedTriggerPercent = 0.9f;
    internal Ease m_ease = Ease.InOutSine;
    internal int m_debugSteps = 40;

    private Tween? moveTween;
    private Tween? timerTween;

    /// <summary>The cue for the battle, whose fade begins while the camera still moves.</summary>
    public static event Action? onIntroAnimationAlmostEnded;

    public static event Action? onIntroAnimationEnded;

    public static void ResetPosition() => Instance.InitializeAnimation();

    public static void PlayAnimation()
    {
        Instance.InitializeAnimation();
        Instance.StartAnimation();
    }

    /// <summary>
    /// De Casteljau's method: neighbours are blended by t until one point is left. For 0, 10 and 20
    /// on one axis at t = 0.5, the passes give 5 and 15, then 10.
    /// </summary>
    public static Vector3 GetBezierPoint(List<Vector3> points, float t)
    {
        if (points.Count == 0) return Vector3.Zero;
        Span<Vector3> left = stackalloc Vector3[points.Count];
        // Works on a copy, as the passes overwrite the points.
        points.CopyTo(left);
        for (int count = left.Length - 1; count > 0; count--)
        {
            // Going upwards is what lets one buffer do: left[i + 1] still holds the previous
            // pass's value when it is read.
            for (int i = 0; i < count; i++) left[i] = Vector3.Lerp(left[i], left[i + 1], t);
        }
        return left[0];
    }

    public Vector3 GetPositionAtT(float t) => GetBezierPoint(m_pathPoints, t);

    public Vector3 GetTargetPositionAtT(float t) => GetBezierPoint(m_targetPathPoint, t);

    public void InitializeAnimation()
    {
        if (m_pathPoints.Count > 0) MoveTo(0f);
    }

    public void StartAnimation()
    {
        if (m_pathPoints.Count == 0)
        {
            // Without its cue the match would never begin.
            onIntroAnimationAlmostEnded?.Invoke();
            onIntroAnimationEnded?.Invoke();
            return;
        }
        // A replay must not leave the earlier timer running, or its cue would come too soon.
        timerTween?.Kill();
        timerTween = Tween.After(m_duration * m_almostEndedTriggerPercent, () => onIntroAnimationAlmostEnded?.Invoke())
            .Targeting(this);
        moveTween?.Kill();
        moveTween = Tween.Value(0f, 1f, m_duration, MoveTo).Eased(m_ease).Targeting(this)
            .OnComplete(() => onIntroAnimationEnded?.Invoke());
    }

    /// <summary>For tuning the flight: both curves and their control points, as beads on strings in the world.</summary>
    public Mesh BuildPreview()
    {
        var builder = new MeshBuilder { Glow = 1f };
        AddBeads(m_pathPoints, ControlPointRadius, "#00ff00");
        AddBeads(m_targetPathPoint, PointRadius, "#0000ff");
        AddBeads(Sample(GetPositionAtT), PointRadius, "#ff0000");
        AddBeads(Sample(GetTargetPositionAtT), PointRadius, "#00ffff");
        return builder.Build();

        // Dividing by one less than the count puts the last bead on the curve's end: 39 / 39 = 1.
        List<Vector3> Sample(Func<float, Vector3> curve) =>
            [.. Enumerable.Range(0, m_debugSteps).Select(step => curve(step / (m_debugSteps - 1f)))];

        void AddBeads(List<Vector3> points, float radius, string color)
        {
            builder.Coat = Color.Hex(color);
            foreach (var (i, point) in points.Index())
            {
                builder.Place = Matrix4x4.CreateTranslation(point);
                builder.Ellipsoid(new(radius));
                if (i > 0) builder.Capsule(Vector3.Zero, LineRadius, points[i - 1] - point, LineRadius);
            }
        }
    }

    private void MoveTo(float t)
    {
        Transform.Position = GetPositionAtT(t);
        // Without target points the look-at transform stays where it is.
        if (m_targetPathPoint.Count > 0) m_targetTfm.Position = GetTargetPositionAtT(t);
    }
}
