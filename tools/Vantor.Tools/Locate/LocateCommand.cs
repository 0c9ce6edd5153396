/*
 * Launches a headless game in a temporary data folder, waits until the named widget can be tapped,
 * and prints its point as two whole numbers.
 */
using System.CommandLine;
using Vantor.Desktop;

namespace Vantor.Tools;

/// <summary>Tells a script that drives the real window where to click.</summary>
internal sealed class LocateCommand : Command
{
    public LocateCommand() : base("locate", "Prints where a widget of a first launch lies, in pixels from the top left")
    {
        var widget = new Argument<string>("widget") { Description = "Such as GDPRPopup/AcceptBtn" };
        var size = new WindowSizeOption("The window's size");
        Add(widget);
        Add(size);
        SetAction(given => Print(given.GetRequiredValue(widget), given.GetValue(size)));
    }

    private static void Print(string widget, Vector2Int? size)
    {
        using var game = HeadlessGame.Create(screenSize: size).Launch();
        // Throws a TimeoutException after 30 game seconds, before anything is printed.
        var point = game.WaitUntil(() => game.CanTap(widget)).PointOn(widget);
        // The engine counts y from the bottom: in a window 800 high, 200 prints as 600.
        Console.WriteLine($"{Maths.RoundToInt(point.X)} {Maths.RoundToInt(Screen.Height - point.Y)}");
    }
}
