/*
 * Shows one form of a family and hands it to the change sheet when clicked. UpdateInfo compares
 * the form with the saved family and picks the card, the silhouette or hiding; the zone calls it
 * when the tile is made and on each refresh. InitTavvikInfo has to come first, because UpdateInfo
 * and the short Init overloads read the fields that it sets. The click handler comes and goes with
 * enabling, but the sheet's static event is held from creation to destruction.
 */
using static Vantor.UI.Kit;

namespace Vantor.UI;

/// <summary>One species in the collection: a card to pick, a silhouette, or nothing once it is outgrown or in the team.</summary>
public sealed class TavvikCollectionButton : ATavvikCard
{
    internal const float Width = 220f, Height = 268f;

    public PushButton pushButton = null!;

    private Image m_unknownTavvikImage = null!;
    private Image m_unknownTavvikOutline = null!;
    private SceneObject m_lockedContainer = null!;
    private SceneObject m_unlockedContainer = null!;
    private SceneObject m_tutoHandGO = null!;
    private TavvikInfos m_currentTavvikInfos = null!;
    private int m_currentLevel;
    private ChangeTavvikContainer m_changeTavvikContainer = null!;

    public TavvikInfos CurrentTavvikInfos => m_currentTavvikInfos;

    /// <summary>
    /// Both tests are needed: a tile hidden by UpdateInfo keeps the interactable state of its last
    /// look.
    /// </summary>
    internal bool canBePicked => SceneObject.ActiveSelf && pushButton.isInteractable;

    public void InitTavvikInfo(ChangeTavvikContainer sheet, TavvikInfos species, int level) =>
        (m_changeTavvikContainer, m_currentTavvikInfos, m_currentLevel) = (sheet, species, level);

    public void InitCaughtTavvik(int level) => InitCaughtTavvik(m_changeTavvikContainer, m_currentTavvikInfos, level);

    public void InitCaughtTavvik(ChangeTavvikContainer sheet, TavvikInfos species, int level)
    {
        InitTavvikInfo(sheet, species, level);
        ShowCreature(species, level);
        SetLook(caught: true);
    }

    public void InitNotCaughtTavvik() => InitNotCaughtTavvik(m_changeTavvikContainer, m_currentTavvikInfos);

    public void InitNotCaughtTavvik(ChangeTavvikContainer sheet, TavvikInfos species)
    {
        InitTavvikInfo(sheet, species, 0);
        (m_unknownTavvikImage.Sprite, m_unknownTavvikOutline.Sprite) = (species.icon, species.iconOutline);
        SetLook(caught: false);
    }

    /// <summary>
    /// With form 2 saved, the tile of form 3 becomes a silhouette, that of form 1 disappears, and
    /// that of form 2 shows the card at the saved level unless the family is in the team. The null
    /// test must stand first, since the comparisons read the saved data; a family without any shows
    /// silhouettes throughout.
    /// </summary>
    public void UpdateInfo()
    {
        var (family, form) = (m_currentTavvikInfos.tavvikFamilyInfos, m_currentTavvikInfos.evolutionLevel);
        var saved = gameData.GetTavvikFamilyData(family);
        if (saved is null || form > saved.currentEvolutionLevel) InitNotCaughtTavvik();
        else if (form < saved.currentEvolutionLevel || gameData.IsTavvikFamilyInTeam(family)) SceneObject.SetActive(false);
        else InitCaughtTavvik(saved.currentLevel);
    }

    public void GiveInfoToChangeTavvikContainer()
    {
        ShowTutoHand(false);
        // This only passes the choice on; the zone has added the sheet's Show to the same click.
        m_changeTavvikContainer.Select(m_currentTavvikInfos, m_currentLevel);
    }

    public void ShowTutoHand(bool visible) => m_tutoHandGO.SetActive(visible);

    /// <summary>
    /// The hand goes whether the sheet opens or hides, so the argument is not looked at. While the
    /// tutorial is still scrolling, AimAt shows it again.
    /// </summary>
    public void ChangeInteractionStateTeamButtons(bool sheetShown) => ShowTutoHand(false);

    internal static TavvikCollectionButton Build()
    {
        var tile = Widget("Tile", new TavvikCollectionButton());
        var shadow = Color.Black.WithAlpha(0.27f);
        var unknown = Box(new RoundedSprite(38f), Palette.Ink.WithAlpha(0.12f),
            tile.m_unknownTavvikOutline = Picture(null, Width).Colored(shadow).Stretched(18f),
            tile.m_unknownTavvikImage = Picture(null, Width).Colored(shadow).Stretched(18f));
        return tile.Holds(
            tile.pushButton = BareButton(null,
                unknown.Stretched().AsObject(out tile.m_lockedContainer),
                tile.BuildCard(Width).AsObject(out tile.m_unlockedContainer)).Stretched(),
            Finger(140f).Named("TutorialHand").Hidden().AsObject(out tile.m_tutoHandGO));
    }

    protected override void OnCreate() => ChangeTavvikContainer.onShowChangeTavvikContainer += ChangeInteractionStateTeamButtons;

    /// <summary>
    /// Tiles are switched off and on again as the team changes, so adding here is paired with
    /// removing in OnDisable; otherwise handlers would pile up and one click would select several
    /// times.
    /// </summary>
    protected override void OnEnable() => pushButton.onClick += GiveInfoToChangeTavvikContainer;

    protected override void OnDisable()
    {
        pushButton.onClick -= GiveInfoToChangeTavvikContainer;
        ShowTutoHand(false);
    }

    protected override void OnDestroy() => ChangeTavvikContainer.onShowChangeTavvikContainer -= ChangeInteractionStateTeamButtons;

    /// <summary>
    /// Besides choosing the look, this makes the tile active again. A creature taken out of the
    /// team had its tile hidden by UpdateInfo, and this is what brings it back.
    /// </summary>
    private void SetLook(bool caught)
    {
        m_unlockedContainer.SetActive(caught);
        m_lockedContainer.SetActive(!caught);
        pushButton.isInteractable = caught;
        SceneObject.SetActive(true);
    }
}
