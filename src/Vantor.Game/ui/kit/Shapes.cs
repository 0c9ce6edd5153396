namespace Vantor.UI;

/// <summary>The rounded shapes of the interface. Each takes the size and the colour of the image that shows it.</summary>
public static class Shapes
{
    public const float Line = 7f;
    public const float ThinLine = 5f;
    public const float Lip = 13f;

    private const float Gloss = 0.32f;

    public static readonly RoundedSprite Dialog = new(60f) { Outline = 8f, Lip = 18f };
    public static readonly RoundedSprite Card = new(38f) { Outline = Line, Lip = 10f };
    public static readonly RoundedSprite Button = new(38f) { Outline = Line, Lip = Lip, Gloss = Gloss };
    public static readonly RoundedSprite RoundButton = new(RoundedSprite.Round) { Outline = Line, Lip = 9f };

    /// <summary>Outlined and flat.</summary>
    public static readonly RoundedSprite Plate = new(38f) { Outline = Line };

    /// <summary>Without an outline.</summary>
    public static readonly RoundedSprite Soft = new(30f);

    /// <summary>Only a band along the edge, in the image's colour.</summary>
    public static readonly RoundedSprite Frame = new(46f) { Band = 10f };

    /// <summary>A disc when it is square.</summary>
    public static readonly RoundedSprite Pill = new(RoundedSprite.Round);

    public static readonly RoundedSprite OutlinedPill = new(RoundedSprite.Round) { Outline = ThinLine };
    public static readonly RoundedSprite GlossyPill = new(RoundedSprite.Round) { Gloss = 0.38f };
}
