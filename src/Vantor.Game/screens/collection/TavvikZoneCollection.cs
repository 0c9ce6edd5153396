/*
 * Fills a grid with one tile for each form and refreshes the tiles on request. Init flattens the
 * families into m_species, and FillCR builds tiles until there are as many as species, so the
 * number of tiles is also the place to resume after an interruption. Before Init the species list
 * is empty, and a Fill from OnEnable finds nothing to do.
 */
using static Vantor.UI.Kit;

namespace Vantor.UI;

/// <summary>The collection's block for one element, with a tile for every form of its families.</summary>
public sealed class TavvikZoneCollection : Component
{
    private const int Columns = 4;

    public ChangeTavvikContainer currentChangeTavvikContainer = null!;

    private readonly List<TavvikCollectionButton> m_currentButtons = [];
    private RectTransform m_gridParent = null!;
    private Image m_backgroundImage = null!;
    private List<TavvikInfos> m_species = [];
    private Routine? m_filling;

    public IReadOnlyList<TavvikCollectionButton> CurrentButtons => m_currentButtons;

    public Color backgroundColor
    {
        get => m_backgroundImage.Color;
        set => m_backgroundImage.Color = value;
    }

    /// <summary>
    /// With 7 tiles for 12 species it is false, and the next tile takes index 7; an empty zone
    /// counts as complete.
    /// </summary>
    internal bool isComplete => m_currentButtons.Count >= m_species.Count;

    /// <summary>The tiles follow, one in each frame.</summary>
    public void Init(List<TavvikFamilyInfos> families, ChangeTavvikContainer sheet)
    {
        currentChangeTavvikContainer = sheet;
        // The order is by family and then by member. It must not change while tiles are missing,
        // because tile n always shows species n.
        m_species = [.. families.SelectMany(family => family.familyMemberList)];
        Fill();
    }

    public void UpdateZone()
    {
        // Reaches only the tiles made so far; later ones read the current state when FillCR makes
        // them.
        foreach (var tile in m_currentButtons) tile.UpdateInfo();
    }

    internal static TavvikZoneCollection Build(TavvikElementInfo element)
    {
        var zone = new TavvikZoneCollection();
        Card(
            Row(Picture(element.sprite, 72f), Heading($"Collection_{element.type}")).Gap(14f),
            Grid(Columns, TavvikCollectionButton.Width, TavvikCollectionButton.Height).Gap(20f).Wide()
                .AsRect(out zone.m_gridParent))
            .Named($"{element.type}Zone").Gap(20f).AsImage(out zone.m_backgroundImage).With(zone);
        return zone;
    }

    // Closing the panel ends the routine, perhaps before its last tile.
    protected override void OnEnable() => Fill();

    private void Fill()
    {
        // Init and OnEnable can both start a filling. Two at once would share the list and build
        // two tiles in a frame, which defeats the spreading.
        m_filling?.Stop();
        m_filling = StartRoutine(FillCR());
    }

    private IEnumerator FillCR()
    {
        while (!isComplete)
        {
            var (tile, species) = (TavvikCollectionButton.Build(), m_species[m_currentButtons.Count]);
            tile.pushButton.Named($"{species.tavvikName}Btn").onClick += currentChangeTavvikContainer.Show;
            // Adding the tile moves the resume index on, so it happens before the yield; if the
            // routine is stopped there, the next one goes on with the following species.
            m_currentButtons.Add(tile);
            // UpdateInfo reads the species from the tile, so it has to be set first. The level 0
            // is provisional, and UpdateInfo replaces it for a tile shown as caught.
            tile.InitTavvikInfo(currentChangeTavvikContainer, species, 0);
            tile.In(m_gridParent).UpdateInfo();
            yield return null;
        }
    }
}
