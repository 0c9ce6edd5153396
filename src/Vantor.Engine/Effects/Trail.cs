/*
 * Lays points behind a moving object and turns them into a fading ribbon. Each late frame drops
 * the aged points from the front of the list, then may append one at the object's position;
 * CollectQuads makes a quad from each joined pair of neighbours. Both count on the points staying
 * in order of birth.
 */
namespace Vantor.Engine;

/// <summary>A level ribbon along the way its object has come, which narrows and fades with age.</summary>
public sealed class Trail : Component
{
    internal static readonly List<Trail> Running = [];

    private const float MinStep = 0.05f;

    // A longer step in one frame is a teleport, which leaves no streak.
    private const float MaxStep = 3f;

    private readonly List<Point> _points = [];
    private Vector3? _last;

    public bool Emitting { get; set; } = true;

    /// <summary>How long a piece lasts, in scaled time.</summary>
    public float Seconds { get; set; } = 0.4f;

    public float Width { get; set; } = 0.5f;
    public Color Color { get; set; } = Color.White;

    protected internal override LateOrder LateOrder => LateOrder.ScreenFollowers;

    public void Clear()
    {
        _points.Clear();
        _last = null;
    }

    internal void CollectQuads(List<EffectQuad> quads)
    {
        for (int i = 1; i < _points.Count; i++)
        {
            var (from, to) = (_points[i - 1], _points[i]);
            // An unjoined point begins a new streak, so no quad spans the gap before it.
            if (!to.Joined) continue;
            // An unjoined point has no useful side of its own, since its step was zero or a jump,
            // so it borrows that of the next point.
            var (back, front) = ((from.Joined ? from.Side : to.Side) * Strength(from), to.Side * Strength(to));
            var color = Color.WithAlpha(Color.A * Strength(to));
            quads.Add(
                new(null, false, color, from.Position - back, from.Position + back, to.Position + front, to.Position - front));
        }
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnLateFrame()
    {
        while (_points.Count > 0 && Strength(_points[0]) <= 0f) _points.RemoveAt(0);
        if (!Emitting)
        {
            // The first point after a pause then comes out unjoined, while the points already laid
            // go on ageing.
            _last = null;
            return;
        }
        var position = Transform.Position;
        var step = position - (_last ?? position);
        // Leaving _last alone lets slow movement add up: at 0.02 a frame, the third frame reaches
        // 0.06 and lays a point.
        if (_last is not null && step.Length() < MinStep) return;
        var side = Vector3.Cross(Vector3.Up, step).Normalized * (Width / 2f);
        _points.Add(new(position, side, Time.Now, Joined: _last is not null && step.Length() <= MaxStep));
        _last = position;
    }

    protected override void OnDisable()
    {
        Running.Remove(this);
        Clear();
    }

    /// <summary>
    /// Falls from 1 at birth to 0 at Seconds: with 0.4, a point 0.1 old gives 0.75.
    /// </summary>
    private float Strength(Point point) => 1f - (float)(Time.Now - point.Born) / Seconds;

    private readonly record struct Point(Vector3 Position, Vector3 Side, double Born, bool Joined);
}
