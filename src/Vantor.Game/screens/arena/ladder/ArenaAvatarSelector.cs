/*
 * One tappable avatar cell, which shows a portrait and reports its index when tapped. Init gives
 * it an index and clears its selection; the tap then raises a static event, and the listener,
 * ArenaAvatarView, decides which cell becomes selected.
 */
using static Vantor.UI.Kit;

namespace Vantor.UI;

public sealed class ArenaAvatarSelector : Component
{
    internal const float Size = 184f, CornerRadius = 46f;

    private Image m_avatarOutline = null!;
    private ArenaAvatarDisplay m_avatarDisplay = null!;
    private PushButton m_pushButton = null!;
    private SceneObject m_selectedMark = null!;
    private bool m_isSelected;
    private int m_tavvikIndex;

    /// <summary>
    /// Static, so one subscription covers every cell, and the index tells the listener which was
    /// tapped. A listener must unsubscribe when it is destroyed, or the event keeps it alive.
    /// </summary>
    public static event Action<int>? OnAvatarSelected;

    public bool IsSelected
    {
        get => m_isSelected;
        set
        {
            m_isSelected = value;
            // The selected cell cannot be tapped, so choosing the same avatar again raises no
            // event and causes no save.
            m_pushButton.isInteractable = !value;
            m_avatarOutline.Color = value ? Color.White : Color.Black;
            m_selectedMark.SetActive(value);
        }
    }

    public void Init(int index)
    {
        m_avatarDisplay.AvatarIndex = m_tavvikIndex = index;
        m_pushButton.SceneObject.Name = $"Avatar{index}Btn";
        // Goes through the setter, so the button, outline and mark are reset too. A caller that
        // wants the cell selected has to set that after Init.
        IsSelected = false;
    }

    internal static ArenaAvatarSelector Build(Transform parent)
    {
        var selector = Widget("AvatarSelector", new ArenaAvatarSelector()).Size(Size);
        selector.m_pushButton = BareButton(
            null,
            selector.m_avatarOutline = Box(new RoundedSprite(CornerRadius), Color.Black).Stretched(),
            selector.m_avatarDisplay = ArenaAvatarDisplay.Build(Size - 18f, Palette.Blue),
            Picture(Icons.Check, 72f).On(Anchor.BottomRight, -22f, 24f).AsObject(out selector.m_selectedMark));
        return selector.Holds(selector.m_pushButton.Stretched()).In(parent);
    }

    protected override void OnCreate() => m_pushButton.onClick += () => OnAvatarSelected?.Invoke(m_tavvikIndex);
}
