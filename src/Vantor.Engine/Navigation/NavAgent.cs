namespace Vantor.Engine;

/// <summary>
/// Walks its object over the walk grid, round obstacles and other agents. The position may be written at any time:
/// the agent goes on from the nearest walkable point, or stays as it is put while there is none nearby.
/// </summary>
public sealed partial class NavAgent : Component
{
    private const float SnapDistance = 4f;

    private readonly List<Vector2> _corners = [];
    private Vector3 _seenPosition;
    private int _seenGrid;
    private bool _onGrid;
    private bool _hasDestination;
    private bool _goalIsStale;
    private Vector2 _position;
    private Vector2 _velocity;
    private Vector2 _goal;

    public float Speed { get; set; } = 3.5f;
    public float Acceleration { get; set; } = 8f;

    /// <summary>Degrees a second towards the way it walks; 0 leaves the rotation alone.</summary>
    public float AngularSpeed { get; set; } = 720f;

    /// <summary>The room it keeps from other agents, whatever the object's scale.</summary>
    public float Radius { get; set; } = 0.5f;

    public float StoppingDistance { get; set; }

    /// <summary>Halts the agent, which keeps its destination and stands its ground against others.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Where it was sent. It walks to the reachable point nearest to that, once it is on the grid.</summary>
    public Vector3 Destination
    {
        get => _hasDestination ? field : Transform.Position;
        set => (field, _hasDestination, _goalIsStale) = (value, true, true);
    }

    public Vector3 Velocity => _velocity.OnGround();

    public bool IsOnGrid
    {
        get
        {
            Locate();
            return _onGrid;
        }
    }

    /// <summary>Along the known way: exactly 0 on arrival and without a destination, infinite off the grid.</summary>
    public float RemainingDistance => !IsOnGrid ? float.PositiveInfinity : _hasDestination ? WayLeft() : 0f;

    private static WalkGrid Grid => Navigation.Surface!.Grid;

    protected override void OnEnable()
    {
        Navigation.Agents.Add(this);
        _seenGrid = -1;
    }

    protected override void OnDisable()
    {
        Navigation.Agents.Remove(this);
        (_onGrid, _hasDestination, _velocity) = (false, false, default);
    }

    /// <summary>Catches up with a written position, a changed grid and a new destination.</summary>
    private void Locate()
    {
        if (!IsRunning) return;
        if (_seenPosition != Transform.Position || _seenGrid != Navigation.Version)
        {
            (_seenPosition, _seenGrid, _goalIsStale) = (Transform.Position, Navigation.Version, true);
            _onGrid = Navigation.TryNearestPoint(_seenPosition, SnapDistance, out var nearest);
            _position = nearest.XZ;
            _corners.Clear();
            if (!_onGrid) _velocity = default;
        }
        if (!_onGrid || !_hasDestination || !_goalIsStale) return;
        _goalIsStale = false;
        if (!Grid.TryNearest(Destination.XZ, float.MaxValue, Grid.RegionAt(_position), out _goal)) _goal = _position;
    }

    private float WayLeft()
    {
        var (length, from) = (0f, _position);
        for (int i = _corners.Count - 1; i > 0; i--) (length, from) = (length + Vector2.Distance(from, _corners[i]), _corners[i]);
        return length + Vector2.Distance(from, _goal);
    }
}
