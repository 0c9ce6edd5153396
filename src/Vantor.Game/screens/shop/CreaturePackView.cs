using static Vantor.UI.Kit;

namespace Vantor.UI;

/// <summary>The widgets that show a pack's creature, for a card or a pop-up to place.</summary>
internal sealed class CreaturePackView
{
    private const float MostStars = 5f;

    private readonly Image m_tavvikImg, m_starsFillImg;

    public CreaturePackView(float size, float starSize)
    {
        m_tavvikImg = Picture(null, size);
        stroke = Picture(null, size).On(Anchor.Center, size * 0.02f, size * -0.02f);
        portrait = Stack(size, size, stroke, m_tavvikImg);
        m_starsFillImg = Box(Icons.StarsLit, Palette.White).Named("StarsFill").Stretched();
        m_starsFillImg.Fill = ImageFill.FromLeft;
        stars = Box(Icons.StarsEmpty, Palette.White, m_starsFillImg).Size(starSize * MostStars, starSize);
        element = Picture(null, starSize * 1.5f);
    }

    public LayoutElement portrait { get; }

    /// <summary>The creature's outline, behind it.</summary>
    public Image stroke { get; }

    public Image stars { get; }
    public Image element { get; }
    public Label name { get; } = Title().Named("Name");

    public void Show(CreaturePack pack)
    {
        (stroke.Sprite, m_tavvikImg.Sprite) = (pack.creature.iconOutline, pack.creature.icon);
        element.Sprite = pack.element.sprite;
        name.Text = pack.creature.tavvikName;
        m_starsFillImg.FillAmount = pack.family.starCount / MostStars;
    }
}
