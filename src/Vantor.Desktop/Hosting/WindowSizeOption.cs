/*
 * Parses a window size such as 540x960 into whole numbers, holding both sides to the limits that
 * GameWindow sets.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Vantor.Desktop;

/// <summary><c>--size WxH</c>.</summary>
public sealed class WindowSizeOption : Option<Vector2Int?>
{
    public WindowSizeOption(string description) : base("--size")
    {
        Description = description;
        HelpName = "WxH";
        CustomParser = Parse;
    }

    private static Vector2Int? Parse(ArgumentResult result)
    {
        string text = result.Tokens[0].Value;
        // "540x960" splits into two sides that pass; "540", "540x960x2" and "100x960" all fall
        // through to the error.
        if (text.Split('x') is [var w, var h] && IsSide(w, out int width) && IsSide(h, out int height)) return new(width, height);
        result.AddError(
            $"--size wants two numbers from {GameWindow.MinSide} to {GameWindow.MaxSide}, like 540x960, not '{text}'");
        // The added error makes CommandLine.Run refuse before invoking the command, so this null
        // is not taken for a size left out.
        return null;
    }

    private static bool IsSide(string text, out int side) =>
        int.TryParse(text, out side) && side is >= GameWindow.MinSide and <= GameWindow.MaxSide;
}
