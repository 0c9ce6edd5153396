namespace Vantor.Engine;

/// <summary>One character of a label, without its markup.</summary>
internal struct Letter
{
    public char Character;
    public ushort Glyph;

    /// <summary>Relative to the label's font size.</summary>
    public float Scale;

    public Color? Color;

    /// <summary>Of the baseline's left end, from the text's top left, at font size 1.</summary>
    public Vector2 Position;

    public float LineWidth;
}
