/*
 * Passes two strings on to labels that must be assigned beforehand, and switches its own object on
 * or off.
 */
namespace Vantor.UI;

/// <summary>A caption and its value.</summary>
public sealed class UILabelledValue : Component
{
    internal Label m_label = null!;
    internal Label m_value = null!;

    public string label { set => m_label.Text = value; }
    public string value { set => m_value.Text = value; }

    public void SetActive(bool isActive) => SceneObject.SetActive(isActive);
}
