namespace Vantor;

/// <summary>A single instance that is found or made on first use and outlives scene switches.</summary>
public abstract class SingletonPersistent<T> : Component where T : SingletonPersistent<T>, new()
{
    private static T? _instance;

    protected bool _enabled;

    public static T Instance
    {
        get
        {
            if (!_instance.IsAlive()) (SceneTree.Find<T>() ?? new SceneObject(typeof(T).Name).Add<T>()).Register();
            return _instance!;
        }
    }

    /// <summary>Asks without making one, for code that runs while the game shuts down.</summary>
    public static bool exists => _instance.IsAlive();

    protected override void OnCreate()
    {
        if (!exists) Register();
        else if (_instance != this) SceneObject.Destroy();
    }

    private void Register()
    {
        _instance = (T)this;
        SceneObject.KeepAcrossScenes = true;
        _enabled = true;
    }
}
