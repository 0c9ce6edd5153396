/*
 * Gives creature cards a shared look: a framed portrait, an element badge and a strip with the
 * level. A subclass calls BuildCard once to create the images, which start white or without a
 * picture, and then ShowCreature whenever the creature changes, to set the pictures, colours and
 * level text.
 */
using static Vantor.TavvikElementInfo;
using static Vantor.UI.Kit;

namespace Vantor.UI;

/// <summary>A widget that shows a creature and its level in the colours of its element.</summary>
public abstract class ATavvikCard : Component
{
    private const float LevelShare = 0.2f;

    private Image m_tavvikImage = null!;
    private Image m_tavvikOutline = null!;
    private Image m_tavvikTypeImage = null!;
    private Image m_backgroundImage = null!;
    private Image m_backgroundGradientImage = null!;
    private Image m_backgroundOutlineImage = null!;
    private Image m_backgroundShadowImage = null!;
    private Label m_tavvikLevelText = null!;

    protected static GameDatas gameData => ApplicationManager.datas;

    /// <summary>
    /// BuildCard must have run, since it sets the image fields used here. The colours come from the
    /// element of the creature's family, so the species itself supplies just its two icons.
    /// </summary>
    protected void ShowCreature(TavvikInfos species, int level)
    {
        var element = ApplicationManager.assets.tavvikElementInfoDictionary[species.tavvikFamilyInfos.tavvikFamilyElementType];
        m_backgroundImage.Color = element.colorArray[(int)ColorIndex.MainColor];
        m_backgroundOutlineImage.Color = m_tavvikOutline.Color = element.colorArray[(int)ColorIndex.Light];
        m_backgroundShadowImage.Color = element.colorArray[(int)ColorIndex.SoftShadow];
        m_backgroundGradientImage.Color = element.colorArray[(int)ColorIndex.subLight];
        (m_tavvikImage.Sprite, m_tavvikOutline.Sprite) = (species.icon, species.iconOutline);
        m_tavvikTypeImage.Sprite = element.sprite;
        m_tavvikLevelText.Text = CreatureTexts.Level(level);
    }

    /// <summary>Fills its parent. Its images are plain, so a button that cannot be pressed does not grey them.</summary>
    /// <param name="width">About how wide it will be, for the size of its parts.</param>
    protected Image BuildCard(float width)
    {
        // The parts scale with the width: at 330 the text is 66 and the strip 66 * 1.45 = 95.7
        // high. The rim is a fixed thickness and does not scale.
        float textSize = width * LevelShare, strip = textSize * 1.45f, rim = Shapes.Line + 5f;
        // Outline and creature fill the same area so that they line up, with the glow behind them.
        // The glow's negative inset cancels the portrait's rim, so it reaches the card's edge at
        // the sides and top.
        var portrait = Layer(
            m_backgroundGradientImage = Glow(width, Palette.White).Stretched(-rim),
            m_tavvikOutline = Picture(null, width).Stretched(),
            m_tavvikImage = Picture(null, width).Stretched());
        return m_backgroundImage = Box(Shapes.Card, Palette.White,
            m_backgroundOutlineImage = Box(new RoundedSprite(31f) { Band = 5f }, Palette.White)
                .Stretched(new(Shapes.Line, Shapes.Line, Shapes.Line, Shapes.Line + 10f)),
            portrait.Stretched(new(rim, rim, rim, strip + 18f)),
            m_backgroundShadowImage = Box(Shapes.Soft, Palette.White, m_tavvikLevelText = Outlined(textSize).Stretched())
                .Height(strip).Across(Anchor.Bottom, rim + 4f, rim + 14f),
            m_tavvikTypeImage = Picture(null, width * 0.3f).On(Anchor.TopLeft, width * 0.11f, -width * 0.11f)).Stretched();
    }
}
