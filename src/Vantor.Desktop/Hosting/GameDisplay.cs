using Vantor.UI;

namespace Vantor.Desktop;

/// <summary>The game's window with the renderer that fills it. Opens once the content has been read.</summary>
public sealed class GameDisplay : IDisposable
{
    /// <param name="size">Null for 9:16, fitting the monitor.</param>
    public GameDisplay(Vector2Int? size)
    {
        Window = new(size);
        Window.SetIcon((SvgSprite)Icons.Tavvik);
        Renderer = new();
    }

    public GameWindow Window { get; }
    public FrameRenderer Renderer { get; }

    public static void Prepare() { }

    public void Dispose()
    {
        Renderer.Dispose();
        Window.Dispose();
    }
}
