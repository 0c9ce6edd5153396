/*
 * Gives each PixelTexture a GPU texture and uploads its pixels again only when its Version has
 * changed. Entries hold their pictures weakly, so the cache does not keep them alive; EntryOf
 * frees the textures of collected ones as it searches, so that happens only when some picture is
 * looked up.
 */
using Raylib_cs;

namespace Vantor.Desktop;

/// <summary>Keeps a texture in step with each picture painted at run time, for as long as the game holds the picture.</summary>
internal sealed unsafe class PixelTextureCache : IDisposable
{
    private readonly List<Entry> _entries = [];
    /// <summary>
    /// Shared by all pictures and only ever grown, so it may be longer than the picture being
    /// uploaded.
    /// </summary>
    private uint[] _staging = [];

    public TextureRegion Find(PixelTexture picture)
    {
        var entry = EntryOf(picture);
        if (entry.Version != picture.Version)
        {
            entry.Version = picture.Version;
            var pixels = picture.Pixels;
            if (_staging.Length < pixels.Length) _staging = new uint[pixels.Length];
            // The painter's blend mode wants colours multiplied by alpha, so an alpha of 0.25
            // darkens by 0.75.
            for (int i = 0; i < pixels.Length; i++) _staging[i] = pixels[i].Darker(1f - pixels[i].A).Packed;
            fixed (uint* data = _staging)
            {
                Rlgl.UpdateTexture(entry.Texture, 0, 0, picture.Width, picture.Height, PixelFormat.UncompressedR8G8B8A8, data);
            }
        }
        return new(entry.Texture, new(Vector2.Zero, Vector2.One));
    }

    public void Dispose()
    {
        foreach (var entry in _entries) Rlgl.UnloadTexture(entry.Texture);
    }

    private Entry EntryOf(PixelTexture picture)
    {
        // Runs backwards so that removing an entry does not shift those still to be visited.
        for (int i = _entries.Count - 1; i >= 0; i--)
        {
            if (!_entries[i].Picture.TryGetTarget(out var held))
            {
                Rlgl.UnloadTexture(_entries[i].Texture);
                _entries.RemoveAt(i);
            }
            else if (held == picture)
            {
                return _entries[i];
            }
        }
        _entries.Add(new(new(picture), Atlas.CreateTexture(picture.Width, picture.Height, picture.Smooth)));
        return _entries[^1];
    }

    private sealed record Entry(WeakReference<PixelTexture> Picture, uint Texture)
    {
        /// <summary>
        /// Starts at -1 so that a picture whose versions count from zero is uploaded on its first
        /// Find.
        /// </summary>
        public int Version { get; set; } = -1;
    }
}
