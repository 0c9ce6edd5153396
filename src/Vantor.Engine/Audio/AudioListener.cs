namespace Vantor.Engine;

/// <summary>Where placed sounds are heard from. With no listener they all play flat.</summary>
public sealed class AudioListener : Component
{
    public static AudioListener? Current { get; private set; }

    protected override void OnEnable() => Current = this;

    protected override void OnDisable()
    {
        if (Current == this) Current = null;
    }
}
