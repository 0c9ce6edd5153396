using Vantor.UI;

namespace Vantor.Desktop;

/// <summary>The game's window with the renderer that fills it. Opens once the content has been read.</summary>
public sealed class GameDisplay : IDisposable
{
    /// <param name="size">Null for 9:16, fitting the monitor.</param>
    public GameDisplay(Vector2Int? size)
    {
        SvgSprite[] icons = [.. Sprite.LoadAll().OfType<SvgSprite>()];
        Task.Run(() => SvgRasteriser.ParseAhead(icons));
        Task.Run(Model.BuildFineMeshes);
        Window = new(size);
        Window.SetIcon((SvgSprite)Icons.Tavvik);
        Renderer = new();
    }

    public GameWindow Window { get; }
    public FrameRenderer Renderer { get; }

    /// <summary>Comes first in the process, and sets the idle cores to work that the first frames would wait for.</summary>
    public static void Prepare()
    {
        Task.Run(SvgRasteriser.WarmUp);
        Task.Run(GlyphRasteriser.DrawAhead);
        EarlyCompiler.Start(typeof(Runtime).Assembly);
        EarlyCompiler.Start(typeof(TavvikGame).Assembly);
        EarlyCompiler.Start(typeof(GameDisplay).Assembly);
    }

    public void Dispose()
    {
        Renderer.Dispose();
        Window.Dispose();
    }
}
