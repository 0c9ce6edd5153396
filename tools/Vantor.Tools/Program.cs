using System.CommandLine;
using Vantor.Desktop;
using Vantor.Tools;
using Vantor.Tools.Play;

return CommandLine.Run(new RootCommand("Tools for Tavvik's developers") { new PlayCommand(), new ShotsCommand(), new SheetCommand(), new SoundsCommand() }, args);
