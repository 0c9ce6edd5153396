/*
 * Drives the on-screen joystick with simulated fingers and keys and reads the result from the
 * stick and from InputManager. Each case enters a world in a game of its own, presses at Start and
 * drags by multiples of the stick's radius, so the expected directions don't depend on its size on
 * screen. Stops, dialogs, key steering and two-finger touches are checked through the same
 * InputManager state.
 */
using Vantor.InputControllers;
using Vantor.Scene.MainScene.UI;
using Vantor.UI;

namespace Vantor.Game.Tests;

public sealed class JoystickTests : IDisposable
{
    private static readonly Vector2 Start = new(270f, 380f);

    private readonly HeadlessGame _game = HeadlessGame.Start().EnterWorld();

    /// <summary>
    /// Looked up on each use, since a test may restart the game and must then see the stick that
    /// InputManager holds now.
    /// </summary>
    private static Joystick Stick => InputManager.joystick;
    private static float Radius => Stick.background.WorldRect.Width / 2f;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Unsnapped, a drag of 0.05 radii falls in the dead zone, half a radius gives 0.5 and two
    /// radii are held to length 1. Snapped, an axis becomes -1, 0 or 1: -80 degrees at 0.5 is about
    /// (-0.49, 0.09) and gives (-1, 0).
    /// </summary>
    [Theory]
    [InlineData(45f, 0.05f, false, AxisOptions.Both, 0f, 0f)]
    [InlineData(90f, 0.5f, false, AxisOptions.Both, 0.5f, 0f)]
    [InlineData(180f, 2f, false, AxisOptions.Both, 0f, -1f)]
    [InlineData(0f, 1f, false, AxisOptions.Horizontal, 0f, 0f)]
    [InlineData(45f, 0.5f, true, AxisOptions.Both, 1f, 1f)]
    [InlineData(-80f, 0.5f, true, AxisOptions.Both, -1f, 0f)]
    [InlineData(10f, 0.5f, true, AxisOptions.Both, 0f, 1f)]
    public void ADragGivesADirection(float degreesFromUp, float radii, bool snap, AxisOptions axes, float x, float y)
    {
        (Stick.SnapX, Stick.SnapY, Stick.AxisOptions) = (snap, snap, axes);
        // Sine goes to x and cosine to y because the angle is measured from up, so 90 degrees
        // points right.
        var (sin, cos) = MathF.SinCos(degreesFromUp * Maths.DegToRad);
        _game.Press(Start).DragBy(new Vector2(sin, cos) * radii * Radius);
        AssertNear(new(x, y), Stick.Direction);
        _game.Release();
        Assert.False(InputManager.joystickIsMoving);
    }

    [Fact]
    public void TheDynamicBaseTrailsTheFingerAndTheChoiceSurvivesARestart()
    {
        ApplicationManager.datas.joystickIsDynamic = true;
        // The finger ends 1.5 radii out and the base follows by the 0.5 beyond its rim, which
        // leaves the direction at full length.
        _game.Restart().EnterWorld().Press(Start).DragBy(new(1.5f * Radius, 0f));
        AssertNear(Start + new Vector2(0.5f * Radius, 0f), Stick.background.Position.XY);
        AssertNear(Vector2.UnitX, Stick.Direction);

        var knob = Stick.handle.SceneObject.Require<Image>();
        Assert.False(knob.IsRunning);
        ApplicationManager.datas.isJoystickVisible = true;
        Assert.True(knob.IsRunning);
    }

    [Fact]
    public void KeysSteerByTheCamerasHeadingUnlessAFingerDoes()
    {
        _game.HoldKeys(Key.W);
        // No frame runs before the next read, so the heading counts at the moment of reading. The
        // pitch of 45 must not shorten the result.
        ApplicationManager.mainCamera.Transform.EulerAngles = new(45f, 90f, 0f);
        AssertNear(Vector2.UnitX, InputManager.joystickDirection);

        _game.HoldKeys(Key.W, Key.Left).Press(Start).DragBy(new(2f * Radius, 0f)).Frames(2);
        AssertNear(Vector2.UnitX, Stick.Direction);
        _game.Release();
        // Stick.Direction is not turned by the camera: W and Left give up and left, scaled to
        // length 1, although the camera still faces 90 degrees.
        AssertNear(Vector2.Normalize(new(-1f, 1f)), Stick.Direction);
        _game.HoldKeys();
        Assert.False(InputManager.joystickIsMoving);
    }

    [Fact]
    public void AStopOrADialogHoldsBackFingerAndKeysAndOneRestartUndoesAllStops()
    {
        _game.Press(Start).DragBy(new(Radius, 0f));
        InputManager.StopJoystickInput();
        InputManager.StopJoystickInput();
        Assert.Equal(Vector2.Zero, Stick.Direction);
        _game.DragBy(new(0f, Radius));
        Assert.False(InputManager.joystickIsMoving);

        // Switching the stick's mode while input is stopped must not lift the stop.
        ApplicationManager.datas.joystickIsDynamic = true;
        _game.Release().HoldKeys(Key.Up);
        Assert.False(InputManager.joystickIsMoving);
        InputManager.RestartJoystickInput();
        ApplicationManager.datas.joystickIsDynamic = false;
        _game.Frames(1);
        Assert.True(InputManager.joystickIsMoving);

        MainSceneUIManager.Instance.OpenPopup<LeaveGamePopup>();
        _game.Frames(1);
        Assert.False(InputManager.joystickIsMoving);
    }

    [Fact]
    public void TwoFingersAreReportedAndACancelledOneIsNoRelease()
    {
        _game.Press(Start);
        Assert.True(InputManager.touchDown);
        InputFeed.Finger(1, Start * 2f, down: true);
        _game.Frames(1);
        Assert.True(InputManager.twoTouchDown);
        _game.Frames(1);
        Assert.True(InputManager.istwoTouching);
        Assert.Equal((Start, Start * 2f), InputManager.twoTouchPosition);
        // A cancel ends the touches without raising either release flag, so nothing that waits for
        // a release is set off.
        InputFeed.CancelAll();
        _game.Frames(1);
        Assert.False(InputManager.touchUp || InputManager.twoTouchUp || InputManager.isTouching);
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"Expected {expected}, got {actual}");
}
