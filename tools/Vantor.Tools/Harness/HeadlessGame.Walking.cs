using Vantor.InputControllers;

namespace Vantor.Tools;

public sealed partial class HeadlessGame
{
    private const float ArrivalDistance = 0.15f, CornerDistance = 0.35f, BrakingDistance = 1.2f, GentlestPush = 0.25f;
    private const int FramesPerPlan = 10, GlideFrames = 6;

    public PlayerCharacter Player => GameManager.player;

    private static bool CanSteer => InputManager.joystick.canInput && Time.Scale > 0f;

    /// <summary>Walks to the middle of a tile; for a locked one, to the shore beside its pad.</summary>
    /// <inheritdoc cref="WalkTo(Vector3, Func{bool}, float)"/>
    public HeadlessGame WalkTo(Vector2Int tile, Func<bool>? until = null, float withinSeconds = 60f) =>
        WalkTo(TilemapUtilities.TilePosToWorldPos(tile), until, withinSeconds);

    /// <inheritdoc cref="WalkTo(Vector3, Func{bool}, float)"/>
    public HeadlessGame WalkTo(Component thing, Func<bool>? until = null, float withinSeconds = 60f) =>
        WalkTo(thing.Transform.Position, until, withinSeconds);

    /// <summary>
    /// Drags the joystick until the player is as near to a point as one can walk, then lets go. It ends early when
    /// <paramref name="until"/> holds, and when a screen takes the joystick away on the way.
    /// </summary>
    public HeadlessGame WalkTo(Vector3 point, Func<bool>? until = null, float withinSeconds = 60f)
    {
        WaitUntil(() => CanSteer, withinSeconds: 2f);
        List<Vector3> path = [];
        for (int frame = 0; CanSteer && until?.Invoke() != true; frame++)
        {
            var here = Player.Transform.Position;
            if (frame * FrameTime > withinSeconds)
            {
                throw new TimeoutException($"The player is at {here} and cannot get to {point}");
            }
            if (frame % FramesPerPlan == 0) path = Navigation.FindPath(here, point);
            while (path.Count > 1 && Vector3.Distance(here, path[0]) < CornerDistance) path.RemoveAt(0);
            if (path.Count == 0) break;

            var way = (path[0] - here).XZ;
            if (path.Count == 1 && way.Length() < ArrivalDistance) break;
            Steer(way.Normalized * (path.Count > 1 ? 1f : Math.Clamp(way.Length() / BrakingDistance, GentlestPush, 1f)));
        }
        return Release().Frames(GlideFrames);
    }

    /// <summary>
    /// Holds the joystick towards a direction in world x and z, of length 1 for full speed, then lets go: after the
    /// time given, or as soon as <paramref name="until"/> holds.
    /// </summary>
    public HeadlessGame Run(Vector2 direction, float seconds, Func<bool>? until = null)
    {
        for (int i = 0; i < Maths.RoundToInt(seconds / FrameTime) && until?.Invoke() != true; i++) Steer(direction);
        return Release();
    }

    /// <summary>Holds the joystick for one frame, and keeps hold of it.</summary>
    public HeadlessGame Steer(Vector2 direction)
    {
        var stick = InputManager.joystick;
        if (!stick.isMoving) GrabJoystick(stick);
        var view = Quaternion.Looking(ApplicationManager.mainCamera.Transform.Forward.WithY(0f));
        var onScreen = (Quaternion.Conjugate(view) * direction.OnGround()).XZ;
        return Press(stick.background.Position.XY + onScreen * stick.background.Size / 2f * Canvas.ScaleFactor);
    }

    private void GrabJoystick(Joystick stick)
    {
        Release();
        foreach (float height in (ReadOnlySpan<float>)[0.4f, 0.3f, 0.5f, 0.6f, 0.7f])
        {
            var point = (Vector2)Screen.Size * new Vector2(0.5f, height);
            if (HitTest.WidgetAt(point)?.IsUnder(stick.Transform) != true) continue;
            Press(point);
            return;
        }
    }
}
