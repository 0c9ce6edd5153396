/*
 * Checks the camera in a running world: showing and weighting targets, custom cameras, shakes, and
 * the sky that scrolls with the camera's pitch. Most tests give orders to CameraManager, let game
 * time pass so that the blends settle, and compare the main camera's position with the target plus
 * the follow offset, divided by the zoom.
 */
using Vantor.InputControllers;

namespace Vantor.Game.Tests;

public sealed class CameraTests : IDisposable
{
    private static readonly Vector3 Spot = new(30f, 0f, 10f);

    private readonly HeadlessGame _game = HeadlessGame.Start().EnterWorld();

    private static Vector3 Eye => ApplicationManager.mainCamera.Transform.Position;
    private static VirtualCamera GameCamera => CameraManager.GetCamera(CameraManager.CameraType.Game);
    private static Vector3 Player => CameraManager.Instance.m_defaultTarget.Position;
    /// <summary>
    /// Looked up anew at each use, so it changes to another component when another camera becomes
    /// active.
    /// </summary>
    private static CameraNoise Noise => ApplicationManager.cameraBrain.ActiveCamera!.SceneObject.Require<CameraNoise>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AShownTargetIsZoomedOnWithTheJoystickStoppedAndThenLeft()
    {
        CameraManager.ShowTarget(new(-Spot, 1f, 0f, 1f), seconds: 1f);
        // Replaces the show before it: the eye must settle at Spot and not at its opposite. After
        // 2.5 of its 3 seconds it still holds, and zoom 2 halves the offset.
        CameraManager.ShowTarget(new(Spot, 1f, 0f, 2f), seconds: 3f);
        _game.HoldKeys(Key.Up).Wait(2.5f);
        AssertEyeAt(Spot + GameCamera.FollowOffset / 2f);
        Assert.False(InputManager.joystickIsMoving);

        // Lets go of the keys. By 5 seconds the show has been over for 2, which leaves time for
        // the way back to the player.
        _game.HoldKeys().Wait(2.5f);
        AssertEyeAt(Player + GameCamera.FollowOffset);
        Assert.Same(CameraManager.Instance.m_defaultTarget, GameCamera.Follow);
        _game.HoldKeys(Key.Up).Frames(2);
        Assert.True(InputManager.joystickIsMoving);
    }

    [Fact]
    public void TwoUnlimitedShowsInARowAreBothReleasedByOneStop()
    {
        CameraManager.ShowTargetNoTimeLimit(new(Spot, 1f, 0f, 2f));
        CameraManager.ShowTargetNoTimeLimit(new(-Spot, 1f, 0f, 2f));
        CameraManager.StopShowTarget();
        _game.Wait(3f);
        AssertEyeAt(Player + GameCamera.FollowOffset);
    }

    /// <summary>
    /// The results fit the sum of the zooms divided by the sum of the weights: (1 + 2) / (1 + 1) =
    /// 1.5 and 2 / 0.5 = 4, so a lighter weight zooms in further.
    /// </summary>
    [Theory]
    [InlineData(1f, new[] { 2f, 2f }, 2f)]
    [InlineData(1f, new[] { 1f, 2f }, 1.5f)]
    [InlineData(0.5f, new[] { 2f }, 4f)]
    public void TheZoomIsWeightedOverDistinctTargets(float weight, float[] zooms, float expected)
    {
        foreach (float zoom in zooms) CameraManager.AddTarget(new(Spot, weight, 0f, zoom));
        Assert.Equal(expected, CameraManager.Instance.m_zoom);
    }

    [Fact]
    public void ACustomCameraIgnoresTargetsAndTheLensUntilTheGameCameraReturns()
    {
        float usual = GameCamera.FieldOfView;
        CameraManager.SetFOV(FOVType.Far);
        CameraManager.ShowCamera(new SceneObject("Custom").Add(new VirtualCamera { FieldOfView = 20f }));
        // Added while the custom camera is showing, so it must not move the eye yet, but it must
        // be in force once the game camera returns.
        CameraManager.AddTarget(new(Spot, 1f, 0f, 1f));
        _game.Wait(2f);
        Assert.Equal((Vector3.Zero, 20f), (Eye, ApplicationManager.mainCamera.FieldOfView));

        CameraManager.ReturnToGameCamera();
        _game.Wait(3f);
        AssertEyeAt(Spot + GameCamera.FollowOffset);
        Assert.Equal(usual * 1.1f, ApplicationManager.mainCamera.FieldOfView, 0.01f);
    }

    [Fact]
    public void OnlyAStrongerShakeInterruptsAndAShakeMovesToTheNextCamera()
    {
        var shaker = CameraManager.Instance.shakeHelper;
        // The shake of strength 3 takes over from that of 1, and the light one then fails to
        // replace it. At 0.8 seconds it still runs at 3 with frequency 2; at 1.1 its one second is
        // over and the gains are back at 0 and 1.
        shaker.Shake(1f, 0.1f, Ease.OutCubic, 1f);
        shaker.Shake(3f, 1f, 2f);
        shaker.Shake(ShakePreset.Light);
        // Keeps the old camera's noise, which must fall silent when the shake moves on to the
        // arena camera.
        var first = Noise;
        CameraManager.ShowArenaCamera();
        _game.Wait(0.8f);
        Assert.Equal((0f, 3f, 2f), (first.AmplitudeGain, Noise.AmplitudeGain, Noise.FrequencyGain));
        _game.Wait(0.3f);
        Assert.Equal((0f, 1f), (Noise.AmplitudeGain, Noise.FrequencyGain));

        // As a change of world does.
        shaker.Shake(ShakePreset.Hard);
        Tween.KillAll();
        // A killed tween does not reach its end, so the amplitude has to be put back by the kill
        // itself.
        Assert.Equal(0f, Noise.AmplitudeGain);
    }

    [Fact]
    public void ShadowsFollowTheSettingAndTheSkyScrollsOnlyWhenAsked()
    {
        ApplicationManager.datas.enableShadow = false;
        Assert.False(Quality.Shadows);

        var (sky, themes) = (Scenery.Sky, SceneTree.Find<ThemeManager>()!);
        themes.SetupTheme();
        Assert.Same(sky, Scenery.Sky);

        SceneTree.Find<VantorCamera>()!.m_offsetSkyboxTexture = true;
        // A pitch of 350 degrees is 10 degrees the other way, which is where the 10 in the
        // expected offset comes from.
        GameCamera.Transform.EulerAngles = new(350f, 0f, 0f);
        themes.SetupTheme();
        _game.Frames(2);
        Assert.Equal(10f * sky.Tiling.Y / GameCamera.FieldOfView, Scenery.Sky.Offset.Y, 0.001f);
        // The scrolled sky is a different object, and the one the theme started with keeps its
        // offset of zero.
        Assert.Equal(Vector2.Zero, sky.Offset);
    }

    private static void AssertEyeAt(Vector3 expected) =>
        Assert.True(Vector3.Distance(expected, Eye) < 0.05f, $"{Eye} is not {expected}");
}
