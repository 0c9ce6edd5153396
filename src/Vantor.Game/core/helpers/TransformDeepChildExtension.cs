/*
 * Finds a transform by exact name below a parent, in two search orders that can return different
 * objects when a name occurs more than once. Both give null when nothing matches.
 */
namespace Vantor;

public static class TransformDeepChildExtension
{
    /// <summary>Breadth first, starting with the parent itself.</summary>
    public static Transform? FindDeepChild(this Transform parent, string name)
    {
        // The queue finishes one level before the next, so the match nearest to the parent wins.
        Queue<Transform> waiting = new([parent]);
        while (waiting.TryDequeue(out var next))
        {
            if (next.SceneObject.Name == name) return next;
            foreach (var child in next.Children) waiting.Enqueue(child);
        }
        return null;
    }

    /// <summary>Depth first, among the descendants only.</summary>
    public static Transform? FindDeeperChild(this Transform parent, string name)
    {
        foreach (var child in parent.Children)
        {
            // A child is tested before its own subtree, and that whole subtree before the next
            // sibling.
            if ((child.SceneObject.Name == name ? child : child.FindDeeperChild(name)) is { } found) return found;
        }
        return null;
    }
}
