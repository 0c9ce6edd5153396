namespace Vantor.Engine;

/// <summary>
/// Sizes or places widgets just before drawing, in every frame in which something that layouts read has changed. All
/// widths are settled before any height, since the height of a text depends on its width; and parents are settled
/// before their children.
/// </summary>
public abstract class Layout : Component
{
    internal const int X = 0, Y = 1;

    private static readonly List<Layout> Running = [];

    // The order, and which layouts are parked, change only with the tree, so most frames can keep the last sort.
    private static bool s_orderIsStale;

    // Rises with every change to what layouts read: a widget's size or anchors, a text, a sprite, the widgets that
    // take part. A pass that changes nothing leaves the layouts idle until the next change.
    private static int s_inputVersion, s_laidOutVersion = -1;

    private int _rank;
    private bool _isParked;

    /// <summary>Rises with every sweep along an axis; measures hold for one sweep.</summary>
    private protected static int Sweep { get; private set; }

    /// <summary>Lays out a widget and all below it now, active or not, for code that needs the sizes at once.</summary>
    public static void Rebuild(RectTransform root)
    {
        for (int axis = X; axis <= Y; axis++)
        {
            Sweep++;
            RebuildTree(root, axis);
        }
    }

    internal static void UpdateAll()
    {
        if (s_laidOutVersion == s_inputVersion) return;
        s_laidOutVersion = s_inputVersion;
        SortParentsFirst();
        for (int axis = X; axis <= Y; axis++)
        {
            Sweep++;
            foreach (var layout in Running)
            {
                if (!layout._isParked) layout.ApplyGuarded(axis);
            }
        }
    }

    /// <summary>Something got a new parent, or a widget was parked or brought back.</summary>
    internal static void NoteTreeChange() => s_orderIsStale = true;

    /// <summary>Something that a layout reads has changed, so the next frame lays out again.</summary>
    internal static void NoteInputChange() => s_inputVersion++;

    /// <summary>Sets a field that layouts read, and notes the change.</summary>
    internal static void SetInput<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        NoteInputChange();
    }

    protected override void OnEnable()
    {
        Running.Add(this);
        NoteTreeChange();
        NoteInputChange();
    }

    protected override void OnDisable()
    {
        Running.Remove(this);
        NoteTreeChange();
        NoteInputChange();
    }

    private protected abstract void Apply(int axis);

    private static void RebuildTree(Transform node, int axis)
    {
        if (node.SceneObject.Get<FitToContent>() is Layout { Enabled: true } fit) fit.Apply(axis);
        if (node.SceneObject.Get<LayoutGroup>() is Layout { Enabled: true } group) group.Apply(axis);
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].SceneObject.ActiveSelf) RebuildTree(node.Children[i], axis);
        }
    }

    // By insertion, since the list is nearly always in order already. A widget is fitted before it places its children.
    private static void SortParentsFirst()
    {
        if (!s_orderIsStale) return;
        s_orderIsStale = false;
        for (int i = 0; i < Running.Count; i++)
        {
            var layout = Running[i];
            layout._rank = layout is FitToContent ? 0 : 1;
            layout._isParked = false;
            for (var above = layout.Transform; above is not null; above = above.Parent)
            {
                layout._rank += 2;
                layout._isParked |= above is RectTransform { IsParked: true };
            }

            int place = i;
            for (; place > 0 && Running[place - 1]._rank > layout._rank; place--) Running[place] = Running[place - 1];
            Running[place] = layout;
        }
    }

    private void ApplyGuarded(int axis)
    {
        try
        {
            Apply(axis);
        }
        catch (Exception exception)
        {
            Log.Error($"{this}, layout", exception);
        }
    }
}
