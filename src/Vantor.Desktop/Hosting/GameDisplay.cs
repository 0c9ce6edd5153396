using Vantor.UI;

namespace Vantor.Desktop;

/// <summary>The game's window with the renderer that fills it. Opening it keeps all cores busy, to shorten the start.</summary>
public sealed class GameDisplay : IDisposable
{
    /// <param name="size">Null for 9:16, fitting the monitor.</param>
    /// <param name="launch">Runs on another thread. The window shows only once it has succeeded.</param>
    public GameDisplay(Vector2Int? size, Action launch)
    {
        var launching = Task.Run(launch);
        Task.Run(SvgRasteriser.WarmUp);
        Task.Run(GlyphRasteriser.DrawAhead);
        EarlyCompiler.Start(typeof(Runtime).Assembly);
        EarlyCompiler.Start(typeof(TavvikGame).Assembly);
        try
        {
            Window = new(size, hidden: true);
            Renderer = new();
            EarlyCompiler.Start(typeof(GameDisplay).Assembly);

            // This thread would only wait for the launch.
            Renderer.Prime();
        }
        finally
        {
            launching.GetAwaiter().GetResult();
        }

        Window.SetIcon((SvgSprite)Icons.Tavvik);
        Window.Show();
        SvgSprite[] icons = [.. Sprite.LoadAll().OfType<SvgSprite>()];
        Task.Run(() => SvgRasteriser.ParseAhead(icons));
        Task.Run(Model.BuildFineMeshes);
    }

    public GameWindow Window { get; }
    public FrameRenderer Renderer { get; }

    public void Dispose()
    {
        Renderer.Dispose();
        Window.Dispose();
    }
}
