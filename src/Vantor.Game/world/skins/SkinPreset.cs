namespace Vantor;

/// <summary>An outfit for an arena opponent.</summary>
public sealed class SkinPreset
{
    public List<SkinPresetDescriptor> accessories = [];

    public readonly record struct SkinPresetDescriptor(UnlockableContentType contentType, string unlockedName);
}
