namespace Vantor;

/// <summary>For developers: holds the game at a low frame rate. Switching it off restores nothing.</summary>
public sealed class LagSimulator : Component
{
    public bool enabled;
    public int targetFPS = 10;

    protected override void OnFrame()
    {
        if (enabled) Runtime.TargetFrameRate = targetFPS;
    }
}
