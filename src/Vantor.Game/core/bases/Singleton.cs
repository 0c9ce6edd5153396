namespace Vantor;

/// <summary>The one instance of a manager in the scene. The first wins; a later copy destroys its whole object.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    private static T? instance;

    /// <summary>For code that runs while the manager's scene does. Elsewhere, ask <see cref="exists"/> first.</summary>
    public static T Instance => instance!;

    public static bool exists => instance.IsAlive();

    protected override void OnCreate()
    {
        if (exists) SceneObject.Destroy();
        else instance = (T)this;
    }
}
