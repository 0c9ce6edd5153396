namespace Vantor.Engine;

/// <summary>A picture. The engine only says what it shows; the renderer makes the pixels.</summary>
public abstract class Sprite
{
    /// <summary>The natural size, in canvas units.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>The left, bottom, right and top margins that a sliced image does not stretch.</summary>
    public virtual Vector4 Border => default;

    /// <summary>Whether <see cref="Named"/> would find the picture.</summary>
    public static bool Exists(string name) => ContentFiles.Exists(SvgSprite.FileOf(name));

    /// <summary>The picture <c>content/icons/NAME.svg</c>.</summary>
    public static Sprite Named(string name) => SvgSprite.Load(name);

    /// <exception cref="ContentException">One of the pictures cannot be read.</exception>
    public static Sprite[] LoadAll() =>
        [.. ContentFiles.List("icons", "*.svg").Select(file => Named(file["icons/".Length..^".svg".Length]))];
}
