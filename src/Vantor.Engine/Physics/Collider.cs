namespace Vantor.Engine;

/// <summary>
/// A solid or a trigger volume on its object's layer. Two colliders meet only when their layers do and at least one
/// of them belongs to a <see cref="Engine.Body"/> that is switched on.
/// </summary>
public abstract class Collider : Component
{
    private const int NeverPlaced = -1;

    private int _placedVersion = NeverPlaced;
    private Shape _shape;

    /// <summary>Reports what is inside it and blocks nothing.</summary>
    public bool IsTrigger { get; init; }

    public Vector3 Center
    {
        get;
        set => Resize(ref field, value);
    }

    /// <summary>The body on this object or the nearest one above it, as found when either was enabled.</summary>
    public Body? Body { get; private set; }

    public Bounds Bounds => Shape.Bounds;

    internal ref readonly Shape Shape
    {
        get
        {
            Follow();
            return ref _shape;
        }
    }

    /// <summary>New with every enabling, so that contacts do not outlast a switch off and on.</summary>
    internal int Id { get; private set; }

    // What the grid keeps of this collider.
    internal Bounds PlacedBounds { get; set; }
    internal CellRange Cells { get; set; } = CellRange.Empty;
    internal int LastSearch { get; set; }
    internal ColliderGrid.Neighbourhood? Neighbourhood { get; set; }

    /// <summary>The object's, kept here for searches, which would otherwise visit the object of every collider they pass.</summary>
    internal int Layer
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (Cells.Count > 0) ColliderGrid.Place(this, PlacedBounds);
        }
    }
    internal bool MoveIsNoted { get; set; }

    /// <summary>The point itself when it is inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Shape.ClosestPoint(point);

    internal void FindBody()
    {
        Body = SceneObject.GetInParents<Body>();
        if (Body is not null && IsRunning) ColliderGrid.NoteBody(this);
    }

    /// <summary>Catches up with the transform.</summary>
    internal void Follow()
    {
        if (_placedVersion == Transform.Version) return;
        _placedVersion = Transform.Version;
        _shape = ShapeAt(Transform.ToWorld(Center), Transform.Rotation, Vector3.Abs(Transform.WorldScale));
        if (IsRunning) ColliderGrid.Place(this, _shape.Bounds);
    }

    protected override void OnEnable()
    {
        _placedVersion = NeverPlaced;
        Layer = SceneObject.Layer;
        Id = ColliderGrid.Add(this);
        Transform.Moved += NoteMove;
        NoteMove();
        FindBody();
    }

    protected override void OnDisable()
    {
        Transform.Moved -= NoteMove;
        ColliderGrid.Remove(this);
    }

    private protected abstract Shape ShapeAt(Vector3 center, Quaternion rotation, Vector3 scale);

    private protected void Resize<T>(ref T measure, T value)
    {
        (measure, _placedVersion) = (value, NeverPlaced);
        if (IsRunning) NoteMove();
    }

    private void NoteMove() => ColliderGrid.NoteMove(this);
}
