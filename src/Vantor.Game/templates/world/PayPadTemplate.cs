/*
 * Builds the pad on which the player unlocks a tile, from three parts under one inactive root: a
 * trigger box, a flat outline near the water and a label that faces the camera. The unlocker gets
 * the label, and the look component gets the unlocker and all the parts, so these are created in
 * that order. Activating the root comes last, once the references are set.
 */
namespace Vantor;

/// <summary>The pad of a locked tile: a dashed outline of the land to come, with the price floating over it.</summary>
internal static class PayPadTemplate
{
    /// <summary>How far the trigger reaches over the shore of the neighbouring tiles.</summary>
    private const float Reach = 0.7f;

    private const float TriggerHeight = 4f;
    private const float UnitsPerMetre = 100f;
    private const float FrameInset = 0.7f;
    private const float FrameLift = 0.1f;
    private const float LabelHeight = 0.1f;

    public static SceneObject Build(Transform? parent, Vector3 position)
    {
        float tileSize = TilemapUtilities.GetConfig().tileSize;
        var root = new SceneObject("PayPad", parent, active: false) { Layer = Layers.PlayerTrigger };
        root.Transform.Position = position;
        // The reach is added on both sides: a tile 10 wide gets a trigger 11.4 wide.
        var trigger = root.Add(
            new BoxCollider { IsTrigger = true, Size = new(tileSize + 2f * Reach, TriggerHeight, tileSize + 2f * Reach) });
        var outline = new SceneObject("Outline", root.Transform).Transform;
        var label = BuildLabel(root.Transform);
        var pad = root.Add(new CurrencyTileUnlocker { m_unlockDisplay = label });
        var fill = BuildOutline(outline, tileSize);
        root.Add(new PayPadLook { m_pad = pad, m_trigger = trigger, m_outline = outline, m_fill = fill, m_label = label });
        root.SetActive(true);
        return root;
    }

    private static Image BuildOutline(Transform parent, float tileSize)
    {
        // Just above the water, so that the outline is not hidden by it. Where there is no water,
        // the level counts as zero and only the lift remains.
        float height = (Scenery.Water?.Level ?? 0f) + FrameLift;
        var canvas = Canvas.CreateInWorld("Canvas", parent, Vector3.Up * height, UnitsPerMetre).Transform;
        // Tips the canvas from upright to lying flat.
        canvas.LocalEulerAngles = new(90f, 0f, 0f);
        // The inset comes off both sides before the change to canvas units: a tile 10 wide gives
        // (10 - 1.4) * 100 = 860 units.
        var size = new Vector2((tileSize - 2f * FrameInset) * UnitsPerMetre);
        // Slightly smaller than the frame and built before it, so the dashes are drawn over the
        // fill's edge. Only the fill is returned, for the look component to drive.
        var fill = Widget("Fill", canvas, Vector2.Zero, size * 0.96f, new Image { Sprite = new RoundedSprite(radius: 70f) });
        var dashes = Sprite.Named("pad-outline");
        // Scales the sprite by the ratio of the frame's width to its own, so the dashes keep their
        // proportion to the pad at any tile size.
        var frame = new Image { Sprite = dashes, Kind = ImageKind.Frame, SpriteScale = size.X / dashes.Size.X };
        Widget("Dashes", canvas, Vector2.Zero, size, frame);
        return fill;
    }

    private static UnlockConditionDisplay BuildLabel(Transform parent)
    {
        var canvas = Canvas.CreateInWorld("Label", parent, Vector3.Up * LabelHeight, UnitsPerMetre);
        // A palm on the tile's edge would hide the price.
        canvas.FacesCamera = canvas.DrawnOnTop = true;
        var content = SceneObject.Widget("Content", canvas.Transform);
        var place = content.Transform;
        // The icon sits above the amount, while the notice is centred over the same space and
        // wraps, as it holds longer text.
        return content.Add(new UnlockConditionDisplay
        {
            m_unlockConditionIcon = Widget("Icon", place, new(0f, 62f), new(125f), new Image { KeepAspect = true }),
            m_unlockConditionText = Widget("Amount", place, new(0f, -58f), new(330f, 120f), Text(wrap: false)),
            m_unlockConditionTextFull = Widget("Notice", place, Vector2.Zero, new(360f, 220f), Text(wrap: true)),
        });
    }

    /// <summary>
    /// The text may shrink from 100 to 50 to fit its box.
    /// </summary>
    private static Label Text(bool wrap) => new() { FontSize = 100f, MinFontSize = 50f, Outline = 0.12f, Wrap = wrap };

    private static T Widget<T>(string name, Transform parent, Vector2 position, Vector2 size, T graphic) where T : Graphic
    {
        var widget = SceneObject.Widget(name, parent);
        (widget.RectTransform.AnchoredPosition, widget.RectTransform.SizeDelta) = (position, size);
        return widget.Add(graphic);
    }
}
