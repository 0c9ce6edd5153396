namespace Vantor;

/// <summary>
/// Keeps a pad's label near the open shore, where a narrow screen shows it, and lights the pad up for the player.
/// </summary>
internal sealed class PayPadLook : Component
{
    private const float EaseRate = 10f;
    private const float NearScale = 1.2f;

    /// <summary>From the tile's centre towards each open neighbour, in tiles. Less along z, where a cliff is in view.</summary>
    private static readonly Vector2 ShoreShift = new(0.25f, 0.12f);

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
        m_label.Transform.LocalScale = Vector3.Lerp(m_label.Transform.LocalScale, new(m_pad.isTriggered ? NearScale : 1f), ease);
        var shift = Shift();
        if (!(shift - Transform.LocalPosition).IsNearZero) MoveTo(Vector3.Lerp(Transform.LocalPosition, shift, ease));
    }

    private Vector3 Shift()
    {
        var towardsLand = Vector2Int.Zero;
        for (int i = 0; i < TilemapUtilities.Sides.Count; i++)
        {
            var side = TilemapUtilities.Sides[i];
            if (m_tile.tilemap.tiles.TryGetValue(m_tile.position + side, out var neighbour) && neighbour.isUnlocked)
            {
                towardsLand += side;
            }
        }
        return ((Vector2)towardsLand * ShoreShift * TilemapUtilities.GetConfig().tileSize).OnGround();
    }

    // Coins and the camera aim at the pad's own position, so that moves; the trigger and the outline stay on the tile.
    private void MoveTo(Vector3 shift) =>
        (Transform.LocalPosition, m_trigger.Center, m_outline.LocalPosition) = (shift, -shift, -shift);
}
