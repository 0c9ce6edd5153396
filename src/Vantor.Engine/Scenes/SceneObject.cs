namespace Vantor.Engine;

/// <summary>A node of the scene: a transform, an active flag and components.</summary>
public sealed partial class SceneObject : IDestructible
{
    private readonly List<Component> _components = [];

    public SceneObject(string name, Transform? parent = null, bool active = true) : this(name, parent, active, widget: false) { }

    private SceneObject(string name, Transform? parent, bool active, bool widget)
    {
        if (parent is { IsDestroyed: true }) throw new InvalidOperationException($"{name}: the parent is destroyed");
        Name = name;
        Layer = parent?.SceneObject.Layer ?? 0;
        Transform = widget ? new RectTransform(this) : new Transform(this);
        Transform.Attach(parent);
        ActiveSelf = active;
        IsActive = ShouldBeActive;
    }

    public string Name { get; set; }

    /// <summary>From 0 to 31; a new object takes its parent's.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            foreach (var component in _components)
            {
                if (component is Collider collider) collider.Layer = value;
            }
        }
    }

    public Transform Transform { get; }

    /// <summary>The transform of an object made by <see cref="Widget"/>.</summary>
    public RectTransform RectTransform => (RectTransform)Transform;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The contact steps that some component here has or had, so that contacts can pass the others by.</summary>
    internal Contact ContactSteps { get; private set; }

    /// <summary>The object's own flag, whatever its parents' are.</summary>
    public bool ActiveSelf { get; private set; }

    /// <summary>The object and all its parents are active.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Lets a root object outlive scene switches.</summary>
    public bool KeepAcrossScenes { get; set; }

    public string Path => Transform.Parent is { } parent ? $"{parent.SceneObject.Path}/{Name}" : Name;

    private bool ShouldBeActive => ActiveSelf && !_tearingDown && (Transform.Parent?.SceneObject.IsActive ?? true);

    /// <summary>An object with a rectangle, for a canvas.</summary>
    public static SceneObject Widget(string name, Transform? parent = null, bool active = true) =>
        new(name, parent, active, widget: true);

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. On an active object it is created and enabled before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        ContactSteps |= component.ContactSteps;
        component.RefreshActivity();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match) return match;
        }
        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>Searches this object, then upwards.</summary>
    public T? GetInParents<T>(bool includeInactive = false) where T : class =>
        (IsActive || includeInactive ? Get<T>() : null) ?? Transform.Parent?.SceneObject.GetInParents<T>(includeInactive);

    /// <summary>Searches this object, then its descendants depth first, skipping those switched off unless asked.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (int i = 0; found is null && i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i].SceneObject;
            if (child.ActiveSelf || includeInactive) found = child.GetInChildren<T>(includeInactive);
        }
        return found;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Adds what <see cref="GetAllInChildren"/> finds to a list of the caller's.</summary>
    public void Collect<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match) found.Add(match);
        }
        for (int i = 0; i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i].SceneObject;
            if (child.ActiveSelf || includeInactive) child.Collect(found, includeInactive);
        }
    }

    public void SetLayerOfTree(int layer)
    {
        Layer = layer;
        for (int i = 0; i < Transform.Children.Count; i++) Transform.Children[i].SceneObject.SetLayerOfTree(layer);
    }

    public override string ToString() => Path;
}
