/*
 * Builds the chip of one boost type: a ring gauge around its icon, with the time below. Along the
 * way it fills the fields that the rest of the component animates and writes to.
 */
using static Vantor.BoostCollectBehaviour;
using static Vantor.UI.Kit;

namespace Vantor.UI;

public sealed partial class BoostDisplay
{
    /// <summary>For a column on the left edge.</summary>
    internal static BoostDisplay Build(BoostType type)
    {
        const float size = GamePanel.ChipSize;
        var look = BoostSettings.current[type];
        var chip = new BoostDisplay { m_boostType = type };
        var face = Stack(size, size,
            RingGauge(size - 8f, look.color, out chip.m_fillImg, Picture(look.icon, 74f).On(Anchor.Center, 0f, 4f))
                .At(Anchor.Top),
            Tag(Palette.Slate, chip.m_timerText = Outlined(32f)).Pad(0f).Size(128f, 48f).At(Anchor.Bottom, 0f, -10f));
        face.At(Anchor.Top).Sliding(-size, 0f, out chip.m_moveAndFadeRectTfm);
        // The height starts at 0, so the column keeps no room for the chip until it is shown.
        chip.m_layoutElement = Stack(size, 0f, face).Named($"{type}Boost").With(chip);
        return chip;
    }
}
