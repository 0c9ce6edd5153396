/*
 * Turns a press into an event that carries the button's place in its row, and shows the choice by
 * a mark and a slightly larger card.
 */
namespace Vantor;

/// <summary>Covers one starter and its name card. Its place among its siblings says which.</summary>
public sealed class ChooseTavvikButton : Component
{
    private const float SelectedScale = 1.08f;
    private const float GrowSeconds = 0.25f;

    public PushButton pushButton = null!;
    internal RectTransform m_card = null!;
    internal SceneObject m_selectedMark = null!;

    public event Action<int>? onButtonClick;

    /// <summary>
    /// Adds a handler on each call, so a second call would report every press twice.
    /// </summary>
    public void Init() => pushButton.onClick += OnClick;

    public void OnClick() => onButtonClick?.Invoke(Transform.SiblingIndex);

    public void ShowSelected(bool selected)
    {
        m_selectedMark.SetActive(selected);
        // Stops a running scale tween, so that quick changes of choice don't compete over the
        // card's size.
        m_card.KillTweens();
        m_card.TweenScale(selected ? SelectedScale : 1f, GrowSeconds).Eased(Ease.OutBack);
    }
}
