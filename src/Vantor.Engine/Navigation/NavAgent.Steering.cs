namespace Vantor.Engine;

public sealed partial class NavAgent
{
    // Braking and swerving are this much sharper than speeding up, or agents would circle their goals.
    private const float Grip = 4f;

    // A path is good enough until its goal has moved this far.
    private const float ReplanDistance = 1.5f;

    // Swinging wide hides the next corner for a moment. Sliding on gets past it, where a new path would lead back.
    private const float MaxBlindSeconds = 0.3f;
    private const float CornerReach = 0.12f;

    // The share of an overlap undone in a second, and how much of the push goes sideways so that a head-on pair passes.
    private const float SeparationRate = 12f;
    private const float Sidestep = 0.4f;

    // One that idles near its goal gives way to one that is stopped or on its way, or it could plug a gap for good.
    private const float RightOfWay = 9f;
    private const float IdleDistance = 1.5f;

    // Slower than this it only shuffles, and keeps facing the same way.
    private const float MinTurningSpeed = 0.3f;

    private Vector2 _push;
    private float _blindFor;
    private bool _arriving;

    // After being caught on something, it walks right up to the next corner instead of cutting it.
    private bool _careful;

    private float Weight => IsStopped || (_hasDestination && Vector2.Distance(_position, _goal) > IdleDistance) ? RightOfWay : 1f;

    internal void Steer(float seconds)
    {
        _arriving = false;
        if (!IsOnGrid) return;
        var (heading, wantedSpeed) = (_velocity.Normalized, 0f);
        if (_hasDestination && !IsStopped && WayLeft() > StoppingDistance)
        {
            heading = (NextCorner(seconds) - _position).Normalized;
            float way = MathF.Max(0f, WayLeft() - StoppingDistance);
            wantedSpeed = MathF.Min(Speed, MathF.Sqrt(2f * Acceleration * way));
            _arriving = StoppingDistance == 0f && _blindFor == 0f && _corners.Count == 1 && way <= wantedSpeed * seconds;
        }

        float speed = Vector2.Dot(_velocity, heading), change = Acceleration * seconds;
        var drift = _velocity - heading * speed;
        speed = Maths.MoveTowards(speed, wantedSpeed, speed < 0f || speed > wantedSpeed ? change * Grip : change);
        _velocity = heading * speed + drift.Normalized * MathF.Max(0f, drift.Length() - change * Grip);
    }

    /// <summary>The place on the ground, and the radius; off the grid that is not a number, and it keeps apart from none.</summary>
    internal Vector3 Spot => new(_position, _onGrid ? Radius : float.NaN);

    internal void KeepApartFrom(NavAgent other)
    {
        var apart = _position - other._position;
        float room = Radius + other.Radius;
        if (apart.LengthSquared() >= room * room || !_onGrid || !other._onGrid) return;
        var away = apart.IsNearZero ? Vector2.UnitX : apart.Normalized;
        var push = (away + new Vector2(away.Y, -away.X) * Sidestep) * (room - apart.Length());
        float weight = Weight, otherWeight = other.Weight;
        _push += push * otherWeight / (weight + otherWeight);
        other._push -= push * weight / (weight + otherWeight);
    }

    internal void Move(float seconds)
    {
        if (!_onGrid) return;
        var walked = _arriving ? _goal : Grid.Slide(_position, _velocity * seconds);
        if (_arriving || walked == _position) _velocity = default;
        _position = _push.IsNearZero ? walked : Grid.Slide(walked, _push * MathF.Min(1f, SeparationRate * seconds));
        _push = default;
        Transform.Position = _position.OnGround(Grid.Height);
        if (!IsStopped && AngularSpeed > 0f && _velocity.Length() > MinTurningSpeed) Turn(AngularSpeed * seconds);
        _seenPosition = Transform.Position;
    }

    private Vector2 NextCorner(float seconds)
    {
        bool atCorner = _corners.Count > 1 && Vector2.Distance(_position, _corners[^1]) < CornerReach;
        _careful &= _corners.Count > 1 && !atCorner;
        if (!_careful && Grid.IsClear(_position, _goal))
        {
            _corners.Clear();
            _corners.Add(_goal);
        }
        else if (atCorner || (!_careful && _corners.Count > 1 && Grid.IsClear(_position, _corners[^2])))
        {
            _corners.RemoveAt(_corners.Count - 1);
        }

        _blindFor = _corners.Count > 0 && Grid.IsClear(_position, _corners[^1]) ? 0f : _blindFor + seconds;
        bool newGoal = _corners.Count == 0 || Vector2.Distance(_corners[0], _goal) > ReplanDistance;
        if (newGoal || _blindFor > MaxBlindSeconds)
        {
            _careful = !newGoal;
            Navigation.Plan(this, _position, _goal, _corners);
        }
        return _corners.Count > 1 ? _corners[^1] : _goal;
    }

    private void Turn(float maxDegrees)
    {
        float yaw = YawOf(Transform.Forward.XZ);
        Transform.Rotation =
            Quaternion.Euler(0f, yaw + Math.Clamp(Maths.DeltaAngle(yaw, YawOf(_velocity)), -maxDegrees, maxDegrees), 0f);
    }

    private static float YawOf(Vector2 direction) => MathF.Atan2(direction.X, direction.Y) * Maths.RadToDeg;
}
