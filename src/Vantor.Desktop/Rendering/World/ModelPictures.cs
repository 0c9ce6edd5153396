namespace Vantor.Desktop;

/// <summary>The sprites whose pixels come from the 3D renderer: cameras' previews and portraits of models.</summary>
internal sealed class ModelPictures : IDisposable
{
    private const int IdlePreviewFrames = 3, IdlePortraitFrames = 3600;

    /// <summary>So that a screen full of new portraits fills in over a few frames instead of stalling one.</summary>
    private const int PortraitsPerFrame = 1;

    // As shares of the portrait's side.
    private const float OutlineWidth = 0.016f, Margin = 0.03f;

    private readonly GpuCache<(RenderTexture, Vector2Int Size), Surface> _previews = new(key => new(key.Size), IdlePreviewFrames);
    private readonly GpuCache<(ModelSprite, Vector2Int Size), Surface> _portraits = new(key => new(key.Size), IdlePortraitFrames);
    private readonly List<ModelSprite> _wanted = [];
    private readonly ScenePainter _scene;

    public ModelPictures(ScenePainter scene)
    {
        _scene = scene;
        Memory.Releasing += ForgetHidden;
    }

    /// <summary>Whether a portrait has been asked for that is not drawn yet.</summary>
    public bool IsBehind => _wanted.Count > 0;

    /// <summary>
    /// Null for other kinds of sprite, and while there is no picture yet. Safe to call in the middle of a pass.
    /// </summary>
    public Surface? Find(Sprite sprite)
    {
        if (sprite is RenderTexture texture) return _previews.Contains(KeyOf(texture)) ? _previews[KeyOf(texture)] : null;
        if (sprite is not ModelSprite model) return null;
        if (_portraits.Contains(KeyOf(model))) return _portraits[KeyOf(model)];
        if (!_wanted.Contains(model)) _wanted.Add(model);
        return null;
    }

    /// <param name="drawAhead">
    /// Whether a portrait kept ready may be drawn in this frame, if it draws no other picture. While not, the world is
    /// hidden, and the buffer that pictures are drawn in may be made larger instead.
    /// </param>
    public void Draw(bool drawAhead)
    {
        KeepStudioReady(mayMake: !drawAhead);
        bool busy = IsBehind;
        for (int i = 0; i < Camera.All.Count; i++)
        {
            if (Camera.All[i].Target is not { } target) continue;
            _scene.DrawPreview(Camera.All[i], _previews[KeyOf(target)]);
            busy = true;
        }
        for (int i = 0; i < PortraitsPerFrame && IsBehind; i++)
        {
            var sprite = _wanted[0];
            _wanted.RemoveAt(0);
            DrawPortrait(sprite, _portraits[KeyOf(sprite)]);
        }
        KeepReady(drawAnother: drawAhead && !busy);
        _previews.EndFrame();
        _portraits.EndFrame();
    }

    public void Dispose()
    {
        Memory.Releasing -= ForgetHidden;
        _previews.Dispose();
        _portraits.Dispose();
    }

    // Screens make their previews as they are built, so the buffer that pictures are drawn in can be made large enough
    // while the world is hidden, as it is behind the loading screen, and no frame of play waits for it.
    private void KeepStudioReady(bool mayMake)
    {
        if (!mayMake) return;
        Vector2Int largest = default;
        var previews = RenderTexture.All;
        for (int i = 0; i < previews.Count; i++) largest = Larger(largest, KeyOf(previews[i]).Size);
        var portraits = ModelSprite.KeptReady;
        for (int i = 0; i < portraits.Count; i++) largest = Larger(largest, KeyOf(portraits[i]).Size);
        if (largest.X > 0 && !_scene.StudioHolds(largest)) _scene.Studio(largest);

        static Vector2Int Larger(Vector2Int a, Vector2Int b) => new(Math.Max(a.X, b.X), Math.Max(a.Y, b.Y));
    }

    // Asked for in every frame, so that they stay. One that is missing is drawn in a frame that drew no other picture.
    private void KeepReady(bool drawAnother)
    {
        var kept = ModelSprite.KeptReady;
        for (int i = 0; i < kept.Count; i++)
        {
            var key = KeyOf(kept[i]);
            if (_portraits.Contains(key)) _ = _portraits[key];
            else if (drawAnother)
            {
                DrawPortrait(kept[i], _portraits[key]);
                drawAnother = false;
            }
        }
    }

    // Between worlds, the portraits of screens that are closed go; they are drawn again if those screens open again.
    private void ForgetHidden() => _portraits.FreeIdle(frames: 1);

    // As many pixels as the picture covers on the screen at its natural size.
    private static (RenderTexture, Vector2Int Size) KeyOf(RenderTexture texture) =>
        (texture, Pixels(texture.Size * Canvas.ScaleFactor));

    // Portraits are often shown enlarged, and are not drawn again for every size that a window is dragged through.
    private static (ModelSprite, Vector2Int Size) KeyOf(ModelSprite sprite) =>
        (sprite, Pixels(sprite.Size * (Canvas.ScaleFactor > 0.7f ? 2f : 1f)));

    private static Vector2Int Pixels(Vector2 size) =>
        new(Math.Max(1, Maths.CeilToInt(size.X)), Math.Max(1, Maths.CeilToInt(size.Y)));

    private void DrawPortrait(ModelSprite sprite, Surface surface)
    {
        // Models face +z, so the viewer looks back along it.
        var rotation = Quaternion.Euler(sprite.Tilt, 180f + sprite.Turn, 0f);
        var seen = SeenFrom(rotation, sprite.Mesh.Positions);
        float side = MathF.Max(seen.Size.X, seen.Size.Y) / (1f - 2f * (Margin + OutlineWidth)) + Maths.Tolerance;
        var view = SceneView.OfBox(rotation, Bounds.Around(seen.Center, new(side, side, seen.Size.Z + 4f * side)), LayerMask.All);
        var look = new MeshRenderer { Tint = sprite.Tint.WithAlpha(1f), OutlineWidth = side * OutlineWidth };
        _scene.DrawAlone(new(look, sprite.Mesh, Matrix4x4.Identity), view, surface);
        surface.BuildMipmaps();
    }

    // The box that a viewer so turned sees the points in. A screen of new portraits draws one in each frame, and this
    // leaves no copy of each model's points behind for the collector.
    private static Bounds SeenFrom(Quaternion rotation, Vector3[] positions)
    {
        if (positions.Length == 0) return default;
        var back = Quaternion.Conjugate(rotation);
        var seen = new Bounds(back * positions[0], back * positions[0]);
        foreach (var position in positions) seen = seen.Including(back * position);
        return seen;
    }
}
