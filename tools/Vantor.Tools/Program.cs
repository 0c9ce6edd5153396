/*
 * Builds the root command out of the tools' subcommands and returns the result of the run as exit
 * code.
 */
using System.CommandLine;
using Vantor.Desktop;
using Vantor.Tools;
using Vantor.Tools.Bench;
using Vantor.Tools.Monkey;
using Vantor.Tools.Play;

var tools = new RootCommand("Tools for Tavvik's developers")
{
    new PlayCommand(), new MonkeyCommand(), new BenchCommand(),
    new ShotsCommand(), new SheetCommand(), new SoundsCommand(), new LocateCommand(),
};
return CommandLine.Run(tools, args);
