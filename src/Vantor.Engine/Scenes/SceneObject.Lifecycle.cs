namespace Vantor.Engine;

public sealed partial class SceneObject
{
    // Activation is re-entrant, so each call in progress needs a list of its own.
    private static readonly Stack<List<Component>> SpareLists = new();

    private bool _tearingDown;

    /// <summary>Runs the enable or disable steps of this object and then of its descendants before it returns.</summary>
    public void SetActive(bool active)
    {
        if (active != ActiveSelf) Transform.NoteWidgetChange();
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Destroys the object and its descendants at the end of the frame. Asking twice is harmless.</summary>
    public void Destroy() => SceneTree.DestroyLater(this);

    internal void RefreshActivity()
    {
        if (IsActive == ShouldBeActive) return;
        var affected = SpareLists.TryPop(out var spare) ? spare : [];

        // All flags change before any step runs, so a step sees its whole subtree in the new state.
        SpreadActivity(affected);
        foreach (var component in affected) component.RefreshActivity();
        affected.Clear();
        SpareLists.Push(affected);
    }

    internal void DestroyNow()
    {
        if (_tearingDown) return;
        _tearingDown = true;
        RefreshActivity();
        TearDown();
        Transform.Detach();
    }

    internal void Remove(Component component)
    {
        if (_components.Remove(component)) Transform.NoteWidgetChange();
    }

    private void SpreadActivity(List<Component> affected)
    {
        if (IsActive == ShouldBeActive) return;
        IsActive = !IsActive;
        foreach (var component in _components)
        {
            if (!IsActive) component.StopAllRoutines();
            affected.Add(component);
        }
        for (int i = 0; i < Transform.Children.Count; i++) Transform.Children[i].SceneObject.SpreadActivity(affected);
    }

    private void TearDown()
    {
        _tearingDown = true;
        for (int i = 0; i < _components.Count; i++) _components[i].TearDown();

        // A destroy step may have moved a child to safety, such as back into its pool.
        foreach (var child in Transform.Children.ToArray())
        {
            if (child.Parent == Transform) child.SceneObject.TearDown();
        }
        IsDestroyed = true;
    }
}
