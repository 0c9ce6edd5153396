/*
 * Makes the widgets of a creature pack and leaves their placing to the caller. The constructor
 * creates the pictures empty, and Show fills them from a CreaturePack, replacing whatever an
 * earlier pack left there.
 */
using static Vantor.UI.Kit;

namespace Vantor.UI;

/// <summary>The widgets that show a pack's creature, for a card or a pop-up to place.</summary>
internal sealed class CreaturePackView
{
    /// <summary>The creature's outline, behind it.</summary>
    internal readonly Image m_tavvikStrokeImg;

    internal readonly Image m_tavvikElementImg;
    internal readonly Label m_tavvikName = Title().Named("Name");

    private readonly Image m_tavvikImg, m_starsFillImg;

    public CreaturePackView(float size, float starSize)
    {
        m_tavvikImg = Picture(null, size);
        // The outline is shifted by 2% of the size, so a portrait of 330 has it 6.6 to the right
        // and 6.6 down.
        m_tavvikStrokeImg = Picture(null, size).On(Anchor.Center, size * 0.02f, size * -0.02f);
        m_tavvikElementImg = Picture(null, starSize * 1.5f);
        // The outline is listed first so that the creature is drawn over it.
        portrait = Stack(size, size, m_tavvikStrokeImg, m_tavvikImg);
        stars = Stars(starSize, out m_starsFillImg);
    }

    public LayoutElement portrait { get; }
    public Image stars { get; }

    public void Show(CreaturePack pack)
    {
        (m_tavvikStrokeImg.Sprite, m_tavvikImg.Sprite) = (pack.creature.iconOutline, pack.creature.icon);
        m_tavvikElementImg.Sprite = pack.element.sprite;
        m_tavvikName.Text = pack.creature.tavvikName;
        ShowStars(m_starsFillImg, pack.family.starCount);
    }
}
