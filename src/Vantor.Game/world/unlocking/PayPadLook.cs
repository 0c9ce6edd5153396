namespace Vantor;

/// <summary>
/// Keeps a pad's label near the open shore, where a narrow screen shows it, and lights the pad up for the player. The
/// label shows only to the game camera.
/// </summary>
internal sealed class PayPadLook : Component
{
    /// <summary>From the tile's centre towards an open neighbour on its left or right, in tiles.</summary>
    private const float ShoreShift = 0.27f;

    private const float EaseRate = 10f;
    private const float NearScale = 1.2f;

    private static readonly Color Idle = Color.White.WithAlpha(0.16f);
    private static readonly Color Lit = Color.White.WithAlpha(0.42f);

    internal CurrencyTileUnlocker m_pad = null!;
    internal BoxCollider m_trigger = null!;
    internal Transform m_outline = null!;
    internal Image m_fill = null!;
    internal UnlockConditionDisplay m_label = null!;

    private Tile m_tile = null!;

    protected override void OnEnable()
    {
        m_tile = SceneObject.GetInParents<Tile>()!;
        (m_label.Transform.LocalScale, m_fill.Color) = (Vector3.Zero, Color.White.WithAlpha(0f));
        MoveTo(Shift());
    }

    protected override void OnFrame()
    {
        float ease = Maths.Clamp01(EaseRate * Time.UnscaledDelta);
        m_fill.Color = Color.Lerp(m_fill.Color, m_pad.isTriggered ? Lit : Idle, ease);

        // The wardrobe's and the arena's close-ups have no use for prices, which would float large in front of them.
        float size = !CameraManager.showsGameCamera ? 0f : m_pad.isTriggered ? NearScale : 1f;
        m_label.Transform.LocalScale = Vector3.Lerp(m_label.Transform.LocalScale, new(size), ease);
        var shift = Shift();
        if (!(shift - Transform.LocalPosition).IsNearZero) MoveTo(Vector3.Lerp(Transform.LocalPosition, shift, ease));
    }

    private Vector3 Shift() =>
        Vector3.Right * (Land(Vector2Int.Right) - Land(Vector2Int.Left)) * ShoreShift * TilemapUtilities.GetConfig().tileSize;

    private int Land(Vector2Int side) =>
        m_tile.tilemap.tiles.GetValueOrDefault(m_tile.position + side) is { isUnlocked: true } ? 1 : 0;

    // Coins and the camera aim at the pad's own position, so that moves; the trigger and the outline stay on the tile.
    private void MoveTo(Vector3 shift) =>
        (Transform.LocalPosition, m_trigger.Center, m_outline.LocalPosition) = (shift, -shift, -shift);
}
