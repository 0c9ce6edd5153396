/*
 * Builds the chip of one buff type: a button with a ring, an icon and a name. It fills the fields
 * that the rest of the component uses, scaling the container and resizing the layout element.
 */
using static Vantor.UI.Kit;

namespace Vantor.UI;

public sealed partial class BuffDisplay
{
    internal static BuffDisplay Build(BuffType type)
    {
        var asset = GameContent.assets.buffAssetDictionary[type];
        var chip = new BuffDisplay();
        // Face brings no picture or name of its own; both are set through the button below.
        chip.button = BareButton(null, Face(Palette.Green, out var fill)).Named($"{type}BuffBtn")
            .Size(GamePanel.ChipSize, chip.m_height).On(Anchor.Center);
        (chip.button.Text, chip.button.Icon) = (asset.name, asset.sprite);
        var container = Layer(chip.button);
        (chip.m_fillImgArray, chip.m_container) = ([fill], container.Transform);
        // Hidden and without height, the chip takes no room until ShowBuff activates it.
        chip.m_layoutElement = Stack(GamePanel.ChipSize, 0f, container).Named($"{type}Buff").Hidden().With(chip);
        return chip;
    }

    /// <summary>A ring around an icon, over a name. The buff's offer looks the same.</summary>
    internal static LayoutElement Face(Color color, out Image fill) => Layer(
        RingGauge(GamePanel.ChipSize - 8f, color, out fill, Recolorable(null, 78f)).At(Anchor.Top),
        Outlined(SmallestText).Size(190f, 40f).At(Anchor.Bottom, 0f, 14f));
}
