namespace Vantor;

/// <summary>Scrolls a tiled image in real time. Speeds are in tiles per second.</summary>
public sealed class RawImgScroll : Component
{
    public float scroolSpeedX = 2f;
    public float startOffsetX;
    public float scroolSpeedY = 2f;
    public float startOffsetY;

    internal Image _img = null!;

    protected override void OnFrame() =>
        _img.Scroll = new Vector2(startOffsetX, startOffsetY) + new Vector2(scroolSpeedX, scroolSpeedY) * (float)Time.UnscaledNow;
}
