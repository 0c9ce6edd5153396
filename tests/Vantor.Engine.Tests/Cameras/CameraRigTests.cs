/*
 * Tests how CameraBrain drives a real camera from virtual ones. Each test places views with At,
 * changes priorities, targets or noise, lets frames pass and then reads the real camera's pose.
 * Positions differ mainly along X, so a single coordinate tells how far a blend or a lag has come.
 */
namespace Vantor.Engine.Tests;

public sealed class CameraRigTests : EngineTest
{
    private readonly Camera _camera;
    private readonly CameraBrain _brain;

    public CameraRigTests()
    {
        _camera = new SceneObject("Camera").Add<Camera>();
        _brain = _camera.SceneObject.Add<CameraBrain>();
    }

    private Vector3 Eye => _camera.Transform.Position;

    /// <summary>
    /// Halfway after 0.5 s (X 6 between 2 and 10, field of view 40 between 30 and 50) means the
    /// blend takes near's 1 s, not far's 3 s. Turning back midway starts from where the eye is,
    /// without a jump. Each switch is announced once, even when it interrupts a blend.
    /// </summary>
    [Fact]
    public void TheForemostCameraIsAnnouncedAndBlendedToAtTimeScaleZero()
    {
        Time.Scale = 0f;
        List<VirtualCamera> announced = [];
        _brain.CameraActivated += announced.Add;
        var near = At(2f, new() { Priority = 1, FieldOfView = 30f, BlendSeconds = 1f });
        var far = At(10f, new() { FieldOfView = 50f, BlendSeconds = 3f });
        Frames();
        Assert.Equal(2f, Eye.X);

        far.Priority = 2;
        Seconds(0.5f);
        Assert.Equal(6f, Eye.X, 0.01f);
        Assert.Equal(40f, _camera.FieldOfView, 0.01f);

        far.Priority = 0;
        Frames();
        Assert.Equal(6f, Eye.X, 0.01f);
        Seconds(1f);
        Assert.Equal(2f, Eye.X, 0.001f);

        var cut = At(-5f, new() { Priority = 9, BlendSeconds = 0f });
        Frames();
        Assert.Equal(-5f, Eye.X);
        Assert.Equal([near, far, near, cut], announced);
    }

    /// <summary>
    /// With a damping of 1, a tenth of the way is left after 0.5 s: 9 of 10. The warp moves eye and
    /// target alike, so the gap of 1 stays and shrinks by one frame's worth, until Snap closes it.
    /// </summary>
    [Fact]
    public void ACameraLagsBehindAMoveButNotBehindAWarp()
    {
        var target = new SceneObject("Target").Transform;
        var view = At(0f, new() { Follow = target, LookAt = target, FollowOffset = new(0f, 5f, -5f), Damping = 1f });
        Frames();
        AssertNear(view.FollowOffset, Eye);
        Assert.Equal(45f, _camera.Transform.EulerAngles.X, 0.01f);

        target.Position = new(10f, 0f, 0f);
        Seconds(0.5f);
        Assert.Equal(9f, Eye.X, 0.01f);

        target.Position += new Vector3(100f, 0f, 0f);
        view.TargetWarped(new(100f, 0f, 0f));
        Frames();
        Assert.InRange(Eye.X, 109f, 109.2f);
        view.Snap();
        Frames();
        Assert.Equal(110f, Eye.X);
    }

    /// <summary>
    /// The exact comparison would fail if the offsets of earlier frames were added up in the
    /// camera's pose.
    /// </summary>
    [Fact]
    public void NoiseMovesTheViewAndLeavesNoTrace()
    {
        var noise = At(0f, new()).SceneObject.Add(new CameraNoise
        {
            Profile = new(Vector3.One, Vector3.One, 5f),
            AmplitudeGain = 1f,
        });
        Frames(2);
        Assert.True(Eye.Length() > 0.5f);
        noise.AmplitudeGain = 0f;
        Frames();
        Assert.Equal((Vector3.Zero, Quaternion.Identity), (Eye, _camera.Transform.Rotation));
    }

    private static VirtualCamera At(float x, VirtualCamera camera)
    {
        new SceneObject("View").Add(camera).Transform.Position = new(x, 0f, 0f);
        return camera;
    }
}
