using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Vantor.Engine;

/// <summary>The game's log. Tests and tools treat an error as a failure unless it was declared.</summary>
public static class Log
{
    internal static ILogger Logger { get; set; } = NullLogger.Instance;

    public static void Info(string message) => Write(LogLevel.Information, message, null);

    public static void Warning(string message) => Write(LogLevel.Warning, message, null);

    public static void Error(string message, Exception? exception = null) => Write(LogLevel.Error, message, exception);

    /// <summary>Runs a callback, logging an exception under the name of its source so that the frame can go on.</summary>
    public static void Guard(Action? callback, object? source)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Error($"{source}", exception);
        }
    }

    private static void Write(LogLevel level, string message, Exception? exception) =>
        Logger.Log(level, default, message, exception, static (text, _) => text);
}
