namespace Vantor;

/// <summary>A pad's label: an icon with a short text, or a full-width text alone.</summary>
public sealed class UnlockConditionDisplay : Component
{
    internal Label m_unlockConditionText = null!;
    internal Label m_unlockConditionTextFull = null!;
    internal Image m_unlockConditionIcon = null!;

    public void SetDisplay(Sprite? sprite, string text)
    {
        (m_unlockConditionText.Text, m_unlockConditionTextFull.Text) = sprite is null ? ("", text) : (text, "");
        m_unlockConditionIcon.Sprite = sprite;
        m_unlockConditionIcon.SceneObject.SetActive(sprite is not null);
    }
}
