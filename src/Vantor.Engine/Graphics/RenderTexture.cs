namespace Vantor.Engine;

/// <summary>The picture that a camera draws every frame while it runs.</summary>
public sealed class RenderTexture(int width, int height) : Sprite
{
    public override Vector2 Size { get; } = new(width, height);
}
