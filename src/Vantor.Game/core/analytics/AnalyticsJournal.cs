using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantor;

/// <summary>Stands in for the analytics services: a line for each call in a file of the data folder. Nothing is sent.</summary>
public sealed class AnalyticsJournal(DataFolder folder, TimeProvider clock, long maxBytes = 512 * 1024) : IAnalyticsServices
{
    public const string FileName = "analytics.log";

    private static readonly JsonSerializerOptions Json = new()
    {
        Converters = { new JsonStringEnumConverter() },
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public void Report(AnalyticsService service, string name, IReadOnlyDictionary<string, object>? parameters = null)
    {
        // The attribution key is a secret, and is of no use to a reader of the journal.
        var shown = parameters?.Where(pair => pair.Key != AnalyticsManager.DeveloperKeyParameter).ToDictionary();
        string line = JsonSerializer.Serialize(new { time = clock.GetUtcNow(), service, name, parameters = shown }, Json);
        var file = new FileInfo(folder.PathOf(FileName));
        try
        {
            if (file.Exists && file.Length > maxBytes) File.Move(file.FullName, file.FullName + ".old", overwrite: true);
            File.AppendAllLines(file.FullName, [line]);
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            Log.Warning($"{FileName} cannot be written: {exception.Message}");
        }
    }

    public void CheckPlatformDependencies(Action<int> onChecked) => onChecked(0);
}
