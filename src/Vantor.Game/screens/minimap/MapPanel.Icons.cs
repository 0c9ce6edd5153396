/*
 * Fills the minimap with one icon for each saved tile that has something to show. ShowIcons clears
 * the previous world's icons, then walks the saved tiles and lets OpenTileIcon or LockedTileIcon
 * choose a picture. Both build through AddIcon, which records the icon so that the next call can
 * destroy it. Pulsing icons also leave a looping sequence in a second list, which KillPulses
 * empties.
 */
namespace Vantor.UI;

// What stands on the open tiles, and which locked ones can be bought.
public sealed partial class MapPanel
{
    private const float PulseSeconds = 0.6f;

    private readonly List<MapIcon> m_smallImageList = [];
    private readonly List<Sequence> m_iconSequenceList = [];

    private void ShowIcons(Minimap minimap, Tilemap tilemap)
    {
        // The pulses colour the very icons destroyed next, so they have to stop first.
        KillPulses();
        foreach (var icon in m_smallImageList) icon.SceneObject.Destroy();
        m_smallImageList.Clear();
        foreach (var (position, record) in gameData.tileSaves[minimap.index])
        {
            // A save may hold a position this tilemap lacks; it gets no icon.
            if (!tilemap.tiles.TryGetValue(position, out var tile)) continue;
            var icon = record.unlocked ? OpenTileIcon(tile) : LockedTileIcon(tile);
            icon?.RectTransform.AnchoredPosition = minimap.PlaceOf(position);
        }
    }

    /// <summary>
    /// The first matching arm decides, and only the first entry of each list is looked at. A tile
    /// with both a task and a trader shows the task's currency, even if that currency has no sprite
    /// and AddIcon returns null.
    /// </summary>
    private MapIcon? OpenTileIcon(Tile tile) => tile switch
    {
        { linkedTasks: [var task, ..] } when gameAssets.currencyAssetDictionary[task.currencyTypeRewarded] is var currency =>
            AddIcon(task.SceneObject.Name, currency.sprite, Color.White, currency.outlineSprite, currency.groupColor),
        { linkedTrades: [var trader, ..] } => AddIcon(trader.name, trader.sprite, trader.groupColor, trader.outline, Color.White),
        { linkedInteractBehaviours: [{ displayOnMinimap: true } spot, ..] } =>
            AddIcon(spot.SceneObject.Name, spot.sprite, Color.White, spot.outline, Color.White),
        _ => null,
    };

    private MapIcon? LockedTileIcon(Tile tile)
    {
        if (tile.currencyTileUnlocker is not { currencyUnlockerType: CurrencyUnlockerType.Pay } pad) return null;
        var mark = AddIcon("NotUnlocked", m_toUnlockSprite, Color.White, outline: null, Color.White)!;
        // Equality is enough: a balance of 100 against an amount of 100 pulses, 99 leaves a still
        // mark.
        if (gameData.currencyDictionary[Currency.Type.Soft] < pad.CurrentAmount) return mark;
        m_iconSequenceList.Add(Tween.Sequence()
            .Append(mark.icon.TweenColor(ExtendedColor.LawnGreen, PulseSeconds).Eased(Ease.InQuint))
            .Append(mark.icon.TweenColor(ExtendedColor.White, PulseSeconds).Eased(Ease.InQuint))
            .Looping()
            .Unscaled());
        return mark;
    }

    private MapIcon? AddIcon(string name, Sprite? sprite, Color color, Sprite? outline, Color outlineColor)
    {
        if (name == "" || sprite is null) return null;
        var mark = BuildIcon().Named(name).In(m_smallImgContainer);
        (mark.icon.Sprite, mark.icon.Color) = (sprite, color);
        (mark.outline.Sprite, mark.outline.Color, mark.outline.Enabled) = (outline, outlineColor, outline is not null);
        m_smallImageList.Add(mark);
        return mark;
    }

    /// <summary>
    /// The sequences loop, so they run until killed here.
    /// </summary>
    private void KillPulses()
    {
        foreach (var pulse in m_iconSequenceList) pulse.Kill();
        m_iconSequenceList.Clear();
    }
}
