namespace Vantor.Engine;

/// <summary>The place of a scene object, relative to its parent.</summary>
public class Transform : IDestructible
{
    private readonly List<Transform> _children = [];
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private Quaternion _rotation;
    private int _version;

    // The inverse of the place in the world, kept while that stands: children moved in world terms need it each frame.
    private Matrix4x4 _worldToLocal;
    private int _inverseVersion = -1;
    private bool _invertible;

    // How many children the list holds, so that marking a leaf stale need not visit its empty list.
    private int _childCount;

    // A stale transform has only stale descendants, so marking can stop at the first stale one.
    private bool _stale = true;

    internal Transform(SceneObject sceneObject) => SceneObject = sceneObject;

    /// <summary>Raised for the first change of the place in the world since that was last read.</summary>
    internal event Action? Moved;

    public SceneObject SceneObject { get; }
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => _children;
    public bool IsDestroyed => SceneObject.IsDestroyed;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return _rotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The scale in the world; approximate under a rotated, unevenly scaled parent.</summary>
    public Vector3 WorldScale => Parent is null ? _localScale : _localScale * Parent.WorldScale;

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => _localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.Looking(value);
    }

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return ref _localToWorld;
        }
    }

    /// <summary>
    /// The place relative to the parent, from the local values as they were set: whatever a widget's anchoring adds to
    /// its position is left out. Asks nothing of the parent, and brings nothing up to date.
    /// </summary>
    public Matrix4x4 LocalMatrix => Compose(_localRotation, _localScale, _localPosition);

    /// <summary>Rises whenever the place in the world may have changed, for caches built on it.</summary>
    public int Version
    {
        get
        {
            Refresh();
            return _version;
        }
    }

    /// <summary>The position among the parent's children, which is also the drawing order on a canvas.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (!Siblings.Remove(this)) return;
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            NoteWidgetChange();
        }
    }

    private List<Transform> Siblings => Parent?._children ?? SceneTree.RootList;

    public void MoveToFirst() => SiblingIndex = 0;

    public void MoveToLast() => SiblingIndex = int.MaxValue;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>A world point in this transform's space; the origin while the scale is zero.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        Refresh();
        if (_inverseVersion != _version)
        {
            _invertible = Matrix4x4.Invert(_localToWorld, out _worldToLocal);
            _inverseVersion = _version;
        }
        return _invertible ? Vector3.Transform(worldPoint, _worldToLocal) : Vector3.Zero;
    }

    /// <summary>Faces a point; stays as it is when standing on it.</summary>
    public void LookAt(Vector3 point)
    {
        var direction = point - Position;
        if (!direction.IsNearZero) Forward = direction;
    }

    /// <summary>Turns about the transform's own axes, in degrees.</summary>
    public void Rotate(Vector3 angles) => LocalRotation = Quaternion.Normalize(_localRotation * Quaternion.Euler(angles));

    /// <summary>True for the transform itself too.</summary>
    public bool IsUnder(Transform ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>
    /// Becomes the last child of a parent (or a root), keeping either its place in the world or its local values.
    /// </summary>
    public void SetParent(Transform? parent, bool keepWorldPlace = true)
    {
        if (parent == Parent || IsDestroyed) return;
        if (parent is { IsDestroyed: true })
        {
            throw new InvalidOperationException($"{SceneObject.Path}: the new parent is destroyed");
        }
        if (parent?.IsUnder(this) == true) throw new InvalidOperationException($"{SceneObject.Path} cannot go under itself");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Detach();
        Attach(parent);
        if (keepWorldPlace)
        {
            var parentScale = parent?.WorldScale ?? Vector3.One;
            if (!Vector3.EqualsAny(parentScale, Vector3.Zero)) LocalScale = scale / parentScale;
            (Position, Rotation) = (position, rotation);
        }
        SceneObject.RefreshActivity();
    }

    internal void Attach(Transform? parent)
    {
        Parent = parent;
        Siblings.Add(this);
        if (parent is not null) parent._childCount++;
        MarkStale();
        Layout.NoteTreeChange();
        NoteWidgetChange();
    }

    internal void Detach()
    {
        if (!Siblings.Remove(this)) return;
        if (Parent is not null) Parent._childCount--;
        NoteWidgetChange();
    }

    /// <summary>Layouts read the widgets that take part in them, and in which order.</summary>
    internal void NoteWidgetChange()
    {
        if (this is RectTransform) Layout.NoteInputChange();
    }

    /// <summary>Brings whatever the local position depends on up to date; the parent already is.</summary>
    private protected virtual Vector3 ResolveLocalPosition() => _localPosition;

    private protected void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value)) return;
        field = value;
        MarkStale();
    }

    private protected void Refresh()
    {
        if (!_stale) return;
        Parent?.Refresh();
        var local = Compose(_localRotation, _localScale, ResolveLocalPosition());
        _localToWorld = Parent is null ? local : local * Parent._localToWorld;
        _rotation = Parent is null ? _localRotation : Parent._rotation * _localRotation;
        _version++;
        _stale = false;
    }

    private static Matrix4x4 Compose(Quaternion rotation, Vector3 scale, Vector3 position)
    {
        var local = Matrix4x4.CreateFromQuaternion(rotation);
        (local.X, local.Y, local.Z) = (local.X * scale.X, local.Y * scale.Y, local.Z * scale.Z);
        local.Translation = position;
        return local;
    }

    private void MarkStale()
    {
        if (_stale) return;
        _stale = true;
        Moved?.Invoke();
        if (_childCount == 0) return;
        foreach (var child in _children) child.MarkStale();
    }
}
