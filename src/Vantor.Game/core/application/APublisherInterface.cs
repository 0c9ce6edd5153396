namespace Vantor;

/// <summary>The hook where a publisher's own start-up would run, before advertisements start.</summary>
public class APublisherInterface
{
    public Action? onInitialised;

    public virtual void Initialize() => onInitialised?.Invoke();
}
