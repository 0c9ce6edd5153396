namespace Vantor.Engine;

/// <summary>The picture that a camera draws every frame while it runs.</summary>
public sealed class RenderTexture : Sprite
{
    private static readonly List<RenderTexture> Made = [];

    public RenderTexture(int width, int height)
    {
        Size = new(width, height);
        Made.Add(this);
    }

    /// <summary>
    /// Every one made in this run, shown or not. Screens make theirs as they are built, so a renderer can get ready
    /// for them before any is first shown.
    /// </summary>
    public static IReadOnlyList<RenderTexture> All => Made;

    public override Vector2 Size { get; }
}
