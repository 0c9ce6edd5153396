namespace Vantor.UI;

/// <summary>A whole dialog: a shade over the screen and a card in its middle.</summary>
public sealed class DialogView : Component
{
    public required Image Shade { get; init; }
    public required ColumnLayout Card { get; init; }

    /// <summary>Hands over the card, which is the part to scale or slide, and the shade.</summary>
    public DialogView Parts(out RectTransform card, out Image shade)
    {
        (card, shade) = (Card.RectTransform, Shade);
        return this;
    }
}
