/*
 * Fills the head of an upgrade's row from a currency's look; an upgradable of another type fails
 * the cast.
 */
namespace Vantor;

public sealed class TradeUpgradableDisplay : AUpgradableDisplay
{
    internal Label m_upgradedName = null!;
    internal Image m_outlineIconImage = null!;
    internal Image m_iconImage = null!;

    public override void Init(IUpgradable upgradable, int index)
    {
        var trade = (TradeUpgradable)upgradable;
        // ColorArray has three colours, so index must be 0 to 2.
        m_upgradeImageBackground.Color = ColorArray[index];
        (m_outlineIconImage.Sprite, m_iconImage.Sprite, m_upgradedName.Text) = (trade.outlineSprite, trade.sprite, trade.name);
    }
}
