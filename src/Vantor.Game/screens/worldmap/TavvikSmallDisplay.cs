/*
 * Shows one family in a slot of a world's card. Build makes three pictures, and Init turns on
 * exactly one of them, from whether the world is discovered and the family caught.
 */
using static Vantor.UI.Kit;

namespace Vantor.UI;

/// <summary>A family on the world map: a question mark, a silhouette or, once caught, its picture.</summary>
public sealed class TavvikSmallDisplay : Component
{
    internal const float Side = 90f;

    private Image m_outlineTavvikImage = null!;
    private Image m_tavvikImage = null!;
    private SceneObject m_undiscoveredMark = null!;

    public void Init(TavvikInfos species, bool biomeDiscovered)
    {
        // Asks about the family, not the species, so the picture of the first member can appear
        // when a different member was caught.
        bool caught = ApplicationManager.datas.IsTavvikFamilyAlreadyCaught(species.tavvikFamilyInfos);
        (m_tavvikImage.Sprite, m_outlineTavvikImage.Sprite) = (species.icon, species.iconOutline);
        // The three conditions exclude each other. An undiscovered world gives the question mark
        // even if the family was caught elsewhere; a discovered one gives the silhouette or the
        // picture.
        m_undiscoveredMark.SetActive(!biomeDiscovered);
        m_outlineTavvikImage.SceneObject.SetActive(biomeDiscovered && !caught);
        m_tavvikImage.SceneObject.SetActive(biomeDiscovered && caught);
    }

    internal static TavvikSmallDisplay Build()
    {
        var slot = Widget("Family", new TavvikSmallDisplay()).Backed(new RoundedSprite(20f), Palette.Sand);
        // Black at 0.4 alpha turns the outline sprite into a silhouette.
        return slot.Holds(
            slot.m_outlineTavvikImage = Picture(null, Side).Named("Uncaught").Colored(Color.Black.WithAlpha(0.4f)),
            slot.m_tavvikImage = Picture(null, Side).Named("Caught"),
            Inked(56f).Says("?").Colored(Palette.Grey).AsObject(out slot.m_undiscoveredMark));
    }
}
