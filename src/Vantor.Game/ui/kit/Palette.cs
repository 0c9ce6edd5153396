namespace Vantor.UI;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Ink;
    public static readonly Color White = Color.White;

    /// <summary>Cards and dialogs.</summary>
    public static readonly Color Cream = Color.Hex("#fff8ea");

    /// <summary>Hollows in a cream card.</summary>
    public static readonly Color Sand = Color.Hex("#f0e1c3");

    /// <summary>The empty part of gauges and sliders.</summary>
    public static readonly Color Slate = Color.Hex("#3b3560");

    /// <summary>What is off, locked or of second rank.</summary>
    public static readonly Color Grey = Color.Hex("#9a94bd");

    /// <summary>Quiet text on cream.</summary>
    public static readonly Color Muted = Color.Hex("#6b6490");

    /// <summary>Go.</summary>
    public static readonly Color Green = Color.Hex("#58d13f");

    /// <summary>Rewards.</summary>
    public static readonly Color Gold = Color.Hex("#ffc425");

    /// <summary>Menus.</summary>
    public static readonly Color Blue = Color.Hex("#5b8cff");

    /// <summary>Closing, and danger.</summary>
    public static readonly Color Red = Color.Hex("#ff4d5e");

    /// <summary>Progress.</summary>
    public static readonly Color Violet = Color.Hex("#a974ff");

    public static readonly Color Orange = Color.Hex("#ff8133");
    public static readonly Color Sky = Color.Hex("#3db8f5");
    public static readonly Color Teal = Color.Hex("#2fd6c0");
    public static readonly Color Pink = Color.Hex("#ff86c8");

    /// <summary>Over the game, behind a dialog.</summary>
    public static readonly Color Shade = Color.Hex("#1b1838c0");

    /// <summary>Behind a counter that floats over the world.</summary>
    public static readonly Color Smoke = Color.Hex("#24203aa8");
}
