using Microsoft.Extensions.Logging;

namespace Vantor.Engine;

/// <summary>Keeps the log of a run without a window, so that tests and tools can judge it.</summary>
public sealed class LogRecorder : ILogger
{
    private readonly List<string> _errors = [];
    private readonly List<string> _expected = [];

    public List<string> Warnings { get; } = [];

    public IReadOnlyList<string> Errors => _errors;

    /// <summary>The errors that no call of <see cref="ExpectError"/> covers.</summary>
    public IEnumerable<string> UnexpectedErrors => _errors.Where(error => !_expected.Any(error.Contains));

    /// <summary>Declares that an error containing this text must be logged.</summary>
    public void ExpectError(string text) => _expected.Add(text);

    /// <summary>Throws for an error that was not declared, and for a declared one that never came.</summary>
    public void Verify()
    {
        var missing = _expected.Where(text => !_errors.Any(error => error.Contains(text)))
            .Select(text => $"Never logged: {text}");
        var problems = UnexpectedErrors.Distinct().Concat(missing).ToList();
        if (problems.Count > 0)
        {
            throw new InvalidOperationException($"The log is not as expected:\n{string.Join('\n', problems)}");
        }
    }

    void ILogger.Log<TState>(
        LogLevel level, EventId id, TState state, Exception? exception, Func<TState, Exception?, string> format)
    {
        if (level == LogLevel.Warning) Warnings.Add(format(state, exception));
        if (level >= LogLevel.Error)
        {
            _errors.Add(exception is null ? format(state, null) : $"{format(state, exception)}: {exception}");
        }
    }

    bool ILogger.IsEnabled(LogLevel level) => level >= LogLevel.Warning;

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;
}
