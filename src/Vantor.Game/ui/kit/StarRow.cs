namespace Vantor.UI;

/// <summary>A row of stars, of which the first few are lit.</summary>
public sealed class StarRow : Component
{
    public required Image[] Stars { get; init; }

    public int Lit
    {
        get;
        set
        {
            field = value;
            for (int i = 0; i < Stars.Length; i++) Stars[i].Sprite = i < value ? Icons.Star : Icons.StarEmpty;
        }
    }
}
