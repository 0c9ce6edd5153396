using System.CommandLine;
using Vantor.Desktop;

var dataDir = new Option<string>("--data-dir")
{
    Description = "The folder for the saved game and the settings",
    HelpName = "folder",
    DefaultValueFactory = _ => DataFolderLock.DefaultFolder,
};
var size = new WindowSizeOption("The window's size at the start [default: 9:16, fitting the monitor]");
var seed = new Option<int?>("--seed") { Description = "Makes the game's random choices repeatable", HelpName = "number" };

var command = new RootCommand("Tavvik: explore the islands, and catch and raise their creatures") { dataDir, size, seed };
command.SetAction(given => GameHost.Play(given.GetRequiredValue(dataDir), given.GetValue(size), given.GetValue(seed)));
return CommandLine.Run(command, args);
