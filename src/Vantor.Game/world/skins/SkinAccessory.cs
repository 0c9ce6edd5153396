namespace Vantor;

/// <summary>One thing that a skin can wear.</summary>
public sealed class SkinAccessory
{
    public bool unlockedByDefault;
    public bool equipedByDefault;
    public SceneObject? gameObject;

    /// <summary>Shown in its place while it is worn but hidden, as locks of hair are under a hat.</summary>
    public SceneObject? coveredObject;

    /// <summary>Hidden while this is worn.</summary>
    public List<UnlockableContentType> categoriesToDisable = [];

    /// <summary>The same as the name of the cosmetic item that it stands for.</summary>
    public string name => gameObject?.Name ?? "None";

    internal void Show(bool covered)
    {
        gameObject?.SetActive(!covered);
        coveredObject?.SetActive(covered);
    }

    internal void TakeOff()
    {
        gameObject?.SetActive(false);
        coveredObject?.SetActive(false);
    }
}
