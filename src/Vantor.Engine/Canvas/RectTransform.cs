namespace Vantor.Engine;

/// <summary>A rectangle anchored in its parent's. On a screen canvas its world position is in screen pixels.</summary>
public sealed class RectTransform : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 _anchorMin = Middle;
    private Vector2 _anchorMax = Middle;
    private Vector2 _pivot = Middle;
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100f);
    private float _depth;
    private Rect _rect;

    internal RectTransform(SceneObject sceneObject) : base(sceneObject) { }

    /// <summary>The lower left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Resize(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Resize(ref _anchorMax, value);
    }

    /// <summary>The point that is positioned, and turned and scaled about, as a fraction of the own rectangle.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Resize(ref _pivot, value);
    }

    /// <summary>The pivot's distance from its place between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => Change(ref _anchoredPosition, value);
    }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Resize(ref _sizeDelta, value);
    }

    /// <summary>The lower left corner's distance from its anchor. Setting it leaves the opposite corner in place.</summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - _sizeDelta * _pivot;
        set => SetOffsets(value, OffsetMax);
    }

    public Vector2 OffsetMax => OffsetMin + _sizeDelta;

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Rect
    {
        get
        {
            Refresh();
            return _rect;
        }
    }

    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The upright box around the rectangle in world space: screen pixels on a screen canvas.</summary>
    public Rect WorldRect
    {
        get
        {
            var (min, max) = (Rect.Min, Rect.Max);
            var box = Bounds.Of(
                [ToWorld(new(min, 0f)), ToWorld(new(max, 0f)), ToWorld(new(min.X, max.Y, 0f)), ToWorld(new(max.X, min.Y, 0f))]);
            return Rect.Between(box.Min.XY, box.Max.XY);
        }
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + _anchoredPosition, _depth);
        set
        {
            AnchoredPosition = value.XY - AnchorPoint;
            Change(ref _depth, value.Z);
        }
    }

    /// <summary>Its owner knows that all of it is off the screen, so it is neither laid out nor drawn.</summary>
    public bool IsParked
    {
        get;
        set
        {
            if (value == field) return;
            field = value;
            Layout.NoteTreeChange();
            Layout.NoteInputChange();
        }
    }

    // Layouts read sizes and anchors, though not positions, which they only write.
    private void Resize(ref Vector2 field, Vector2 value)
    {
        if (field == value) return;
        Change(ref field, value);
        Layout.NoteInputChange();
    }

    private Rect ParentRect => Parent is RectTransform parent ? parent.Rect : default;
    private Vector2 AnchorSpan => ParentRect.Size * (_anchorMax - _anchorMin);
    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * _anchorMin + AnchorSpan * _pivot;

    public void SetOffsets(Vector2 min, Vector2 max) => (SizeDelta, AnchoredPosition) = (max - min, min + (max - min) * _pivot);

    /// <summary>Fills the parent, less a margin on every side.</summary>
    public void Stretch(float margin = 0f)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(new(margin), new(-margin));
    }

    private protected override Vector3 ResolveLocalPosition()
    {
        var size = AnchorSpan + _sizeDelta;
        _rect = new(-size * _pivot, size);
        return LocalPosition;
    }
}
