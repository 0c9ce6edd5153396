/*
 * Exposes write-only title and message texts, which can be set only after BuildLayout has created
 * the labels.
 */
namespace Vantor.UI;

/// <summary>A message under a title.</summary>
public sealed partial class InformationPopup : AClosablePopup
{
    private Label m_title = null!;
    private Label m_message = null!;

    public string title { set => m_title.Text = value; }
    public string message { set => m_message.Text = value; }
}
