/*
 * Declares the command line's options, checks what was given, and starts the game through
 * GameHost.Play, with the result of CommandLine.Run as the exit code.
 */
using System.CommandLine;
using Vantor.Desktop;

var dataDir = new Option<string>("--data-dir")
{
    Description = "The folder for the saved game and the settings",
    HelpName = "folder",
    DefaultValueFactory = _ => DataFolderLock.DefaultFolder,
};
dataDir.Validators.Add(given =>
{
    // An option left out has no tokens, so the default folder passes this check.
    if (given.Tokens is [{ Value: var folder }] && string.IsNullOrWhiteSpace(folder)) given.AddError("--data-dir wants a folder's name");
});
var size = new WindowSizeOption("The window's size at the start [default: 9:16, fitting the monitor]");
var seed = new Option<int?>("--seed")
{
    Description = "Makes the game's random choices repeatable",
    HelpName = "number",
    CustomParser = given =>
    {
        if (int.TryParse(given.Tokens[0].Value, out int number)) return number;
        // Also reached on overflow, as with 2147483648. The error marks the null below as a
        // failure, whereas leaving out --seed hands Play a null seed.
        given.AddError($"--seed wants a whole number up to {int.MaxValue}, not '{given.Tokens[0].Value}'");
        return null;
    },
};

var command = new RootCommand("Tavvik: explore the islands, and catch and raise their creatures") { dataDir, size, seed };
command.SetAction(given => GameHost.Play(given.GetRequiredValue(dataDir), given.GetValue(size), given.GetValue(seed)));
return CommandLine.Run(command, args);
