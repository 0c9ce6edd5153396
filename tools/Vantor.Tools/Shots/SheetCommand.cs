/*
 * Turns model names and view options from the command line into one PNG. The constructor registers
 * the arguments and options and hands Run to the parser. Run expands the names, fills a
 * ModelSheet, starts a headless game just large enough for its cells, stages the sheet in it and
 * has the studio save the picture.
 */
using System.CommandLine;
using Vantor.Desktop;

namespace Vantor.Tools;

/// <summary>Draws any models side by side, for whoever is making them.</summary>
internal sealed class SheetCommand : Command
{
    /// <summary>
    /// An empty sheet, kept only to supply default values, so the command's defaults follow those
    /// of ModelSheet.
    /// </summary>
    private static readonly ModelSheet Usual = new([]);

    private readonly Argument<string> _file = new("file") { Description = "The PNG to write" };
    private readonly Argument<string[]> _names =
        new("name") { Description = "Models, or the starts of their names", Arity = ArgumentArity.OneOrMore };
    private readonly Option<int> _columns = new("--columns") { DefaultValueFactory = _ => Usual.Columns };
    private readonly Option<int> _cell = new("--cell") { Description = "Pixels for each model", DefaultValueFactory = _ => 300 };
    private readonly Option<float> _turn =
        new("--turn") { Description = "Degrees from facing us", DefaultValueFactory = _ => Usual.Turn };
    private readonly Option<float> _tilt =
        new("--tilt") { Description = "Degrees of looking down", DefaultValueFactory = _ => Usual.Tilt };
    /// <summary>
    /// Nullable, so that leaving the option out reaches the sheet as null and differs from any
    /// given width.
    /// </summary>
    private readonly Option<float?> _span = new("--span") { Description = "One scale for all: a cell's width in the world" };
    private readonly Option<bool> _plain = new("--plain") { Description = "The world's mesh in place of the finer one" };
    private readonly Option<string?> _state = new("--state") { Description = "An animator state to show" };
    private readonly Option<float> _seconds = new("--seconds") { Description = "How far into the state" };
    private readonly Option<float> _speed = new("--speed") { Description = "The animators' Speed parameter" };

    public SheetCommand() : base("sheet", "Saves a picture of models side by side")
    {
        Add(_file);
        Add(_names);
        foreach (var option in new Option[] { _columns, _cell, _turn, _tilt, _span, _plain, _state, _seconds, _speed })
        {
            Add(option);
        }
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        // One given name can expand to several models. An empty result must be refused before the
        // sheet is built, because Math.Clamp throws when its upper bound, here the model count, is
        // below 1.
        string[] names = [.. given.GetRequiredValue(_names).SelectMany(Model.Names)];
        if (names.Length == 0) return CommandLine.Refuse("no model's name starts so");
        // Columns are held between 1 and the number of models: with three models, --columns 10
        // gives 3 and --columns 0 gives 1.
        var sheet = new ModelSheet(names)
        {
            Columns = Math.Clamp(given.GetValue(_columns), 1, names.Length),
            Turn = given.GetValue(_turn),
            Tilt = given.GetValue(_tilt),
            Span = given.GetValue(_span),
            Fine = !given.GetValue(_plain),
            State = given.GetValue(_state),
            Seconds = given.GetValue(_seconds),
            Speed = given.GetValue(_speed),
        };
        using var studio = new Studio();
        // The screen is the grid times the cell size, so 4 columns and 2 rows at 300 pixels make
        // 1200 by 600. The game is disposed before the studio, as using declarations end in
        // reverse order.
        using var game = HeadlessGame.Start(screenSize: new Vector2Int(sheet.Columns, sheet.Rows) * given.GetValue(_cell));
        sheet.Stage();
        studio.SavePicture(game, given.GetRequiredValue(_file));
        return 0;
    }
}
