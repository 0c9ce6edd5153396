/*
 * Fills a row of the world map with a world's name, island and families. WorldMapPopup calls Init
 * on its rows whenever the map is set up, so each part is switched both on and off there and
 * nothing is left from the time before. The flags passed in decide how much is given away about a
 * world not yet discovered.
 */
namespace Vantor.UI;

/// <summary>One world of the world map: its island, and who lives there.</summary>
public sealed partial class BiomeDisplay : Component
{
    public PushButton pushButton = null!;

    private Image m_biomeImage = null!;
    private Image m_biomeOutlineImage = null!;
    private Label m_nameText = null!;
    private SceneObject m_undiscoveredMark = null!;
    private SceneObject m_goMark = null!;
    private SceneObject m_waydotContainer = null!;
    private TavvikSmallDisplay[] m_tavvikSmallDisplayList = null!;

    public Transform anchorTransform => m_biomeOutlineImage.Transform;

    public void Init(BiomeInfos biome, bool biomeDiscovered, bool showWayDotContainer, bool isCurrentBiome)
    {
        // The current world is discovered but can't be travelled to, so it has neither a working
        // button nor the green mark.
        pushButton.isInteractable = biomeDiscovered && !isCurrentBiome;
        m_goMark.SetActive(pushButton.isInteractable);
        (m_biomeImage.Sprite, m_biomeOutlineImage.Sprite) = (biome.biomeSprite, biome.biomeOutlineSprite);
        m_nameText.Text = biomeDiscovered ? biome.biomeName : Terms.Get("WorldMap_Unknown");
        m_undiscoveredMark.SetActive(!biomeDiscovered);
        m_biomeImage.SceneObject.SetActive(biomeDiscovered);
        m_waydotContainer.SetActive(showWayDotContainer);

        var families = biome.GetAllTavvikFamilyInfos();
        // Runs over the slots, so that those left over are hidden: five families fill slots 0 to 4
        // and switch off 5 to 11. Families beyond the last slot aren't shown. The first member
        // stands for its family, so the member list must not be empty.
        foreach (var (index, slot) in m_tavvikSmallDisplayList.Index())
        {
            slot.SceneObject.SetActive(index < families.Count);
            if (index < families.Count) slot.Init(families[index].familyMemberList[0], biomeDiscovered);
        }
    }
}
