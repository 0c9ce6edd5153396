namespace Vantor;

/// <summary>One thing that a skin can wear.</summary>
public sealed class SkinAccessory
{
    public bool unlockedByDefault;
    public bool equipedByDefault;
    public SceneObject? gameObject;

    /// <summary>Hidden while this is worn.</summary>
    public List<UnlockableContentType> categoriesToDisable = [];

    /// <summary>The same as the name of the cosmetic item that it stands for.</summary>
    public string name => gameObject?.Name ?? "None";
}
