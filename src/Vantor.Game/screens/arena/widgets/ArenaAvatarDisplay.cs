using static Vantor.UI.Kit;

namespace Vantor.UI;

/// <summary>A trainer's avatar: a species, known by its place in the catalogue's list.</summary>
public sealed class ArenaAvatarDisplay : Component
{
    private Image m_avatarImage = null!;
    private Image m_avatarOutlineImage = null!;
    private int m_avatarIndex;

    public int AvatarIndex
    {
        get => m_avatarIndex;
        set
        {
            // A save may hold no avatar yet, or one that this catalogue lacks.
            var all = ApplicationManager.assets.tavvikInfosList;
            var species = all.ElementAtOrDefault(m_avatarIndex = value) ?? all[0];
            (m_avatarImage.Sprite, m_avatarOutlineImage.Sprite) = (species.icon, species.iconOutline);
        }
    }

    internal static ArenaAvatarDisplay Build(float size, Color color)
    {
        var avatar = Widget("Avatar", new ArenaAvatarDisplay()).Size(size).Backed(Shapes.Plate, color);
        return avatar.Holds(
            Glow(size, Palette.White.WithAlpha(0.6f)),
            avatar.m_avatarOutlineImage = Picture(null, size * 0.92f).Colored(Palette.Ink),
            avatar.m_avatarImage = Picture(null, size * 0.92f));
    }
}
