namespace Vantor.Engine;

/// <param name="Parent">An earlier bone's index, or -1 for the root.</param>
/// <param name="Position">At rest, in the model's space.</param>
public readonly record struct Bone(string Name, int Parent, Vector3 Position)
{
    public const string Root = "Root";

    /// <summary>The name of the bone on the other side; the same name for one in the middle.</summary>
    public static string Opposite(string name) =>
        name.Contains("Right") ? name.Replace("Right", "Left") : name.Replace("Left", "Right");
}
