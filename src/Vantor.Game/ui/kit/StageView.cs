namespace Vantor.UI;

/// <summary>The parts of a stage, for screens that colour it after an element.</summary>
public sealed class StageView : Component
{
    public Image Background => SceneObject.Require<Image>();
    public required Image Rays { get; init; }
    public required Image Glow { get; init; }
    public required Image Picture { get; init; }
}
