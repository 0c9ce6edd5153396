using Microsoft.Extensions.Logging;

namespace Vantor.Engine;

/// <summary>All that a run takes from outside. The same options and input give the same run.</summary>
public sealed record BootOptions
{
    public required DataFolder DataFolder { get; init; }
    public required ILogger Logger { get; init; }
    public required TimeProvider Clock { get; init; }
    public required int Seed { get; init; }
    public string ContentRoot { get; init; } = ContentFiles.DefaultRoot;
    public Vector2Int ScreenSize { get; init; } = new(540, 960);

    /// <summary>The user's language as one English word.</summary>
    public string SystemLanguage { get; init; } = "English";
}
