namespace Vantor;

/// <summary>A point of interest that pulls the view away from the player.</summary>
public readonly record struct CameraTarget
{
    public CameraTarget(Transform transform, float transformCoef, float playerTransformCoef, float targetZoomCoef)
        : this(transform.Position, transformCoef, playerTransformCoef, targetZoomCoef) => targetTransform = transform;

    public CameraTarget(Vector3 position, float transformCoef, float playerTransformCoef, float targetZoomCoef) =>
        (targetPosition, coef, playerCoef, zoom) = (position, transformCoef, playerTransformCoef, targetZoomCoef);

    /// <summary>Followed while it exists.</summary>
    public Transform? targetTransform { get; }

    public Vector3 targetPosition { get; }

    /// <summary>The point's weight.</summary>
    public float coef { get; }

    /// <summary>The weight that the player keeps beside it.</summary>
    public float playerCoef { get; }

    /// <summary>2 is twice as close.</summary>
    public float zoom { get; }

    internal Vector3 Point => targetTransform.IsAlive() ? targetTransform.Position : targetPosition;
}
