/*
 * Ties one wardrobe button to a cosmetic item and keeps its look in step with the saved data.
 * SetButtonInfo must come first, since the other members read Content and ItemIndex. Clicks go out
 * through a static event with the button itself as argument. Equipping saves the choice and then
 * raises UpdateAllBtnAction, on which every created button refreshes itself, so the check mark
 * leaves the old item as it reaches the new one. UnlockFxAndEquipNewItem does the same inside a
 * timed effect.
 */
using Vantor.Scene.MainScene.UI;

namespace Vantor.UI;

/// <summary>One cosmetic item on a page of the wardrobe.</summary>
public sealed partial class SkinBtn : Component
{
    private const float ChargeSeconds = 0.2f, GlowSeconds = 0.8f;
    private const float Punch = 0.2f, PunchSeconds = 0.5f, PunchElasticity = 0.3f;
    private const int PunchVibrato = 3;

    internal MainSceneUIManager? m_UIManager;

    private PushButton m_pushBtn = null!;
    private SceneObject m_unlockedContainer = null!;
    private SceneObject m_defaultNotInteractableContainer = null!;
    private SceneObject m_dailyNotInteractableContainer = null!;
    private SceneObject m_rvNotInteractableContainer = null!;
    private SceneObject m_premiumContainer = null!;
    private Label m_videoCountText = null!;

    /// <summary>By rarity.</summary>
    private SceneObject[] m_backArray = [];

    /// <summary>By rarity. All but legendary items wear the first, in their own colour.</summary>
    private Image[] m_strokeArray = [];

    private Image[] m_iconStrokeArray = [];
    private SceneObject m_unlockFx = null!;
    private SceneObject m_legendaryFX = null!;
    private ParticleEmitter m_unlockPS = null!;
    private SceneObject m_highlightStrokeGO = null!;

    public static event Action<bool>? SetCanClickAction;
    public static event Action? UpdateAllBtnAction;
    public static event Action<SkinBtn>? OnClickSkinBtn;

    public RectTransform rectTransform => m_pushBtn.RectTransform;
    public UnlockableContent Content { get; private set; } = null!;

    /// <summary>The item's position in its category.</summary>
    public int ItemIndex { get; private set; }

    /// <summary>
    /// Compares positions, not items, so it relies on ItemIndex having been set for the present
    /// Content.
    /// </summary>
    public bool IsEquiped => datas.unlockableContentDataArray[(int)category].currentUnlockableContentID == ItemIndex;

    /// <summary>Every player owns the premium and VIP items.</summary>
    public bool IsUnlocked => Content.claimType is ClaimType.Premium or ClaimType.VIP || datas.IsContentUnlocked(Content);

    private static GameDatas datas => ApplicationManager.datas;

    private UnlockableContentType category => Content.unlockableContentType;

    public bool CompareItem(UnlockableContent? item) => item == Content;

    /// <summary>
    /// A negative index, as for an item that isn't found, becomes 0, so the result can be used as a
    /// position.
    /// </summary>
    public int GetItemIndex() => Math.Max(0, datas.GetContentIndex(Content));

    public void SetButtonInfo(UnlockableContent content, MainSceneUIManager uiManager)
    {
        (Content, m_UIManager) = (content, uiManager);
        // Needs the new Content from the line above, and must precede UpdateBtnStatus, which reads
        // ItemIndex for the video count and the check mark.
        ItemIndex = GetItemIndex();
        m_pushBtn.Icon = content.icon;
        m_pushBtn.AdButton = content.claimType == ClaimType.RV;
        m_pushBtn.buttonType = m_pushBtn.AdButton ? PushButton.ButtonType.Claim : PushButton.ButtonType.Classic;
        ShowRarity(content.rarity);
        UpdateBtnStatus();
    }

    public void UpdateBtnStatus()
    {
        // Null means unlocked, which switches off the lock layers below. Otherwise the claim type
        // picks the layer, and RV alone leaves a locked item clickable.
        var lockedBy = IsUnlocked ? (ClaimType?)null : Content.claimType;
        m_pushBtn.isInteractable = lockedBy is null or ClaimType.RV;
        m_rvNotInteractableContainer.SetActive(lockedBy is ClaimType.RV);
        m_dailyNotInteractableContainer.SetActive(lockedBy is ClaimType.DailyReward);
        m_premiumContainer.SetActive(lockedBy is ClaimType.Premium);
        m_defaultNotInteractableContainer.SetActive(lockedBy is ClaimType.Shop or ClaimType.Mission);
        // An item with no entry counts as 0 videos watched, and a price below 1 is shown as 1: two
        // of three gives "2/3", a price of 0 with none watched gives "0/1".
        int watched = datas.GetUnlockableContentSaveDictionnary(category).GetValueOrDefault(ItemIndex);
        m_videoCountText.Text = $"{watched}/{Math.Max(1, Content.itemRVCountPrice)}";
        m_unlockedContainer.SetActive(true);
        m_pushBtn.SetSelected(IsEquiped);
    }

    public void EquipItem(bool equip)
    {
        // Saved before the event is raised, because the buttons work out IsEquiped from the saved
        // data as they refresh. With equip false nothing is saved, but the refresh still happens.
        if (equip) datas.SetCurrentUnlockableContent(category, ItemIndex);
        UpdateAllBtnAction?.Invoke();
    }

    public void SetHighlighted(bool active) => m_highlightStrokeGO.SetActive(active);

    public void OnClickBtn() => OnClickSkinBtn?.Invoke(this);

    public void UnlockFxAndEquipNewItem() => StartRoutine(UnlockCR());

    /// <summary>
    /// Tied to creation and destruction rather than to being shown, so a hidden button is refreshed
    /// too.
    /// </summary>
    protected override void OnCreate() => UpdateAllBtnAction += UpdateBtnStatus;

    protected override void OnDestroy() => UpdateAllBtnAction -= UpdateBtnStatus;

    private void ShowRarity(Rarity rarity)
    {
        var (ordinary, legendary) = (m_strokeArray[(int)Rarity.Common], m_strokeArray[(int)Rarity.Legendary]);
        // The Common frame serves the ordinary rarities and takes the item's colour. The glow
        // behind the icon takes it as well, even for a legendary item, whose own frame keeps its
        // fixed colour.
        ordinary.Color = ApplicationManager.assets.rarityInfoDictionary[rarity].lightColor;
        foreach (var stroke in m_iconStrokeArray) stroke.Color = ordinary.Color;
        foreach (var (i, back) in m_backArray.Index()) back.SetActive(i == (int)rarity);
        ordinary.SceneObject.SetActive(rarity != Rarity.Legendary);
        legendary.SceneObject.SetActive(rarity == Rarity.Legendary);
        m_legendaryFX.SetActive(rarity == Rarity.Legendary);
    }

    private IEnumerator UnlockCR()
    {
        // Clicks stay off for about a second: 0.2 of charging, then 0.8 of glow, then one frame.
        // The last step gives them back, so an early exit added to this routine would have to do
        // so too.
        SetCanClickAction?.Invoke(false);
        m_unlockFx.SetActive(true);
        yield return Wait.Seconds(ChargeSeconds);
        m_unlockPS.Play();
        // Equips as the particles burst, so the check mark appears with them and not during the
        // charge.
        EquipItem(true);
        rectTransform.PunchScale(Punch, PunchSeconds, PunchVibrato, PunchElasticity);
        yield return Wait.Seconds(GlowSeconds);
        m_unlockFx.SetActive(false);
        yield return null;
        SetCanClickAction?.Invoke(true);
    }
}
