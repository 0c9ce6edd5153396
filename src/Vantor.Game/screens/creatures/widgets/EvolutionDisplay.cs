/*
 * Build creates an icon over its outline with a level text below, and Init fills them for one form
 * of a family. UpgradePopup then blackens the forms not yet reached.
 */
using static Vantor.UI.Kit;

namespace Vantor.UI;

/// <summary>One form of a family, over the level at which it is reached.</summary>
public sealed class EvolutionDisplay : Component
{
    private const float IconSize = 136f;

    private Image m_evolutionImage = null!;
    private Image m_evolutionImageOutline = null!;
    private Label m_evolutionText = null!;

    public static EvolutionDisplay Build()
    {
        var form = new EvolutionDisplay();
        Column(
            Stack(IconSize, IconSize,
                form.m_evolutionImageOutline = Picture(null, IconSize),
                form.m_evolutionImage = Picture(null, IconSize)),
            form.m_evolutionText = Inked(30f)).Named("Form").Gap(0f).With(form);
        return form;
    }

    public void Init(TavvikFamilyInfos family, int index)
    {
        var form = family.familyMemberList[index];
        (m_evolutionImage.Sprite, m_evolutionImageOutline.Sprite) = (form.icon, form.iconOutline);
        // The first form counts as level 1. The list holds only the later ones, so form 2 reads
        // entry 1.
        m_evolutionText.Text = $"LV. {(index == 0 ? 1 : family.levelToEvolveList[index - 1])}";
    }

    /// <summary>
    /// Only the icon is tinted, so its outline stays visible around the black shape.
    /// </summary>
    public void TurnImageToBlack(bool black) => m_evolutionImage.Color = black ? Color.Black : Color.White;
}
