/*
 * Keeps icons, outlines and names on screen in line with the item worn in one category. Show, run
 * again whenever the component is enabled, reads the item from the saved data; between those times
 * the equip event brings changes. ChangeDisplay then writes the item held in m_content to the
 * arrays, any of which may be empty.
 */
namespace Vantor.UI;

/// <summary>Shows the cosmetic item that is worn in one category.</summary>
public sealed class UIUnlockableContentDisplayChanger : Component
{
    internal UnlockableContentType m_contentType;
    internal Image[] m_iconArray = [];
    internal Image[] m_iconOutlineArray = [];
    internal Label[] m_nameArray = [];

    private UnlockableContent m_content = null!;

    public void Show(UnlockableContentType category)
    {
        m_contentType = category;
        m_content = ApplicationManager.datas.GetCurrentUnlockableContent(category);
        ChangeDisplay();
    }

    public void OnEquipUnlockableContent(UnlockableContent item)
    {
        // The event covers all categories. An item of another one leaves m_content alone, and the
        // same item is simply drawn again.
        if (item.unlockableContentType == m_contentType) m_content = item;
        ChangeDisplay();
    }

    public void ChangeDisplay()
    {
        foreach (var icon in m_iconArray) icon.Sprite = m_content.icon;
        foreach (var outline in m_iconOutlineArray)
        {
            outline.Sprite = m_content.iconOutline;
            // An item without an outline hides the image, instead of leaving an empty one on show.
            outline.SceneObject.SetActive(outline.Sprite is not null);
        }
        foreach (var label in m_nameArray) label.Text = m_content.displayName;
    }

    protected override void OnCreate() => GameDatas.onEquipUnlockableContent += OnEquipUnlockableContent;

    /// <summary>
    /// Reads m_contentType, so the category should be set before the component is first enabled.
    /// </summary>
    protected override void OnEnable() => Show(m_contentType);

    protected override void OnDestroy() => GameDatas.onEquipUnlockableContent -= OnEquipUnlockableContent;
}
