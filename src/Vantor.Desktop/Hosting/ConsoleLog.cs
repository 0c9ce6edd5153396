/*
 * Each entry becomes one labelled text, exception included, and errors pass through a set of texts
 * already written, so only the first of identical ones is printed.
 */
using Microsoft.Extensions.Logging;

namespace Vantor.Desktop;

/// <summary>Writes the log to the standard error stream. A fault that repeats every frame is written once.</summary>
internal sealed class ConsoleLog : ILogger
{
    private const int RememberedErrors = 256;

    private readonly HashSet<string> _errors = [];

    public void Log<TState>(
        LogLevel level, EventId id, TState state, Exception? exception, Func<TState, Exception?, string> format)
    {
        string label = level >= LogLevel.Error ? "error" : level == LogLevel.Warning ? "warning" : "info";
        string line = $"{label}: {format(state, exception)}{(exception is null ? "" : $": {exception}")}";
        // Emptying the set at 256 texts bounds its memory; an error seen before can then print
        // once more. Information and warnings are never remembered, so they repeat freely.
        if (_errors.Count >= RememberedErrors) _errors.Clear();
        if (level < LogLevel.Error || _errors.Add(line)) Console.Error.WriteLine(line);
    }

    public bool IsEnabled(LogLevel level) => level >= LogLevel.Information;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;
}
