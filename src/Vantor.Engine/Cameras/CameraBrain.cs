namespace Vantor.Engine;

/// <summary>Drives the <see cref="Camera"/> on its object from the foremost virtual camera, blending in real time.</summary>
public sealed class CameraBrain : Component
{
    private Camera _camera = null!;
    private CameraPose _shown;
    private CameraPose _blendStart;
    private VirtualCamera? _outgoing;
    private float _blendSeconds;
    private float _blendElapsed;

    /// <summary>Raised in the late step in which another camera takes over, and for the first one too.</summary>
    public event Action<VirtualCamera>? CameraActivated;

    /// <summary>Raised at the end of every late step, when the camera stands where this frame is drawn from.</summary>
    public event Action? Placed;

    /// <summary>As of the last late step; null while there is none.</summary>
    public VirtualCamera? ActiveCamera
    {
        get => field.OrNull();
        private set;
    }

    public bool IsBlending => _blendElapsed < _blendSeconds;

    protected internal override LateOrder LateOrder => LateOrder.Camera;

    protected override void OnCreate() => _camera = SceneObject.Require<Camera>();

    protected override void OnLateFrame()
    {
        Place();
        Placed?.Invoke();
    }

    private void Place()
    {
        var foremost = VirtualCamera.Foremost;
        if (foremost != ActiveCamera) Activate(foremost);
        if (foremost is null) return;

        _shown = foremost.Step();
        if (IsBlending)
        {
            _blendElapsed += Time.UnscaledDelta;
            if (_outgoing is { IsRunning: true }) _blendStart = _outgoing.Step();
            _shown = CameraPose.Lerp(_blendStart, _shown, Maths.SmoothStep(_blendElapsed / _blendSeconds));
        }
        (Transform.Position, Transform.Rotation, _camera.FieldOfView) = _shown;
    }

    private void Activate(VirtualCamera? next)
    {
        // An interrupted blend goes on from the view it had reached.
        _outgoing = IsBlending ? null : ActiveCamera;
        _blendStart = _shown;
        _blendElapsed = 0f;
        _blendSeconds = MathF.Min(ActiveCamera?.BlendSeconds ?? 0f, next?.BlendSeconds ?? 0f);
        ActiveCamera = next;
        if (next is null) return;
        next.Snap();
        CameraActivated?.Invoke(next);
    }
}
