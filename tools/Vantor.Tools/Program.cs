using System.CommandLine;
using Vantor.Desktop;
using Vantor.Tools;

return CommandLine.Run(new RootCommand("Tools for Tavvik's developers") { new ShotsCommand(), new SheetCommand(), new SoundsCommand() }, args);
