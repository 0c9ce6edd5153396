namespace Vantor.Engine;

/// <summary>A picture painted at run time, pixel by pixel from the bottom left. It starts transparent.</summary>
public sealed class PixelTexture(int width, int height) : Sprite
{
    private readonly Color[] _pixels = new Color[width * height];

    public int Width { get; } = width;
    public int Height { get; } = height;
    public override Vector2 Size => new(Width, Height);

    /// <summary>When false, enlarged pixels stay square.</summary>
    public bool Smooth { get; init; } = true;

    /// <summary>Rises with every change.</summary>
    public int Version { get; private set; }

    /// <summary>Row by row, from the bottom.</summary>
    public ReadOnlySpan<Color> Pixels => _pixels;

    /// <summary>Outside the picture, reading gives a clear pixel and writing does nothing.</summary>
    public Color this[int x, int y]
    {
        get => Holds(x, y) ? _pixels[y * Width + x] : Color.Clear;
        set
        {
            if (!Holds(x, y)) return;
            _pixels[y * Width + x] = value;
            Version++;
        }
    }

    private bool Holds(int x, int y) => (uint)x < Width && (uint)y < Height;
}
