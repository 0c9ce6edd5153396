namespace Vantor;

/// <summary>Removes itself as soon as it is created, so that no scene can ship with a cheat menu.</summary>
public sealed class CheatMenu : Singleton<CheatMenu>
{
    protected override void OnCreate() => SceneObject.Destroy();
}
