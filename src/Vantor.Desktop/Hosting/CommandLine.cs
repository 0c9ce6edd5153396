using System.CommandLine;

namespace Vantor.Desktop;

/// <summary>Runs a command so that whatever the user can put right ends in one line and a non-zero exit code.</summary>
public static class CommandLine
{
    public const int Failure = 1;
    private const int WrongUsage = 2;

    public static int Run(RootCommand command, string[] args)
    {
        var parsed = command.Parse(args);
        if (parsed.Errors is [var first, ..]) return Refuse($"{first.Message.TrimEnd('.')}. Try --help.", WrongUsage);
        try
        {
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (Exception exception) when (exception is StartException or ContentException)
        {
            return Refuse(exception.Message);
        }
    }

    public static int Refuse(string reason, int exitCode = Failure)
    {
        Console.Error.WriteLine($"Tavvik: {reason.ReplaceLineEndings(" ")}");
        return exitCode;
    }
}
