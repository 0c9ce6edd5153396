/*
 * Keeps settings as strings in memory, loaded once from a JSON file when constructed. Setters
 * change only the memory and mark it as changed; saving then writes the whole dictionary through
 * the data folder. File errors are logged and not thrown, so the game runs on with what is in
 * memory.
 */
using System.Globalization;
using System.Text.Json;

namespace Vantor.Engine;

/// <summary>Small settings, kept in one file of the data folder. Written by <see cref="Save"/>, on pause and on quit.</summary>
public sealed class KeyValueStore
{
    private const string FileName = "settings.json";

    private readonly DataFolder _folder;
    private readonly Dictionary<string, string> _values = [];
    private bool _changed;

    internal KeyValueStore(DataFolder folder)
    {
        _folder = folder;
        try
        {
            if (folder.Exists(FileName))
            {
                // A file that holds a JSON null also yields an empty store.
                _values = JsonSerializer.Deserialize<Dictionary<string, string>>(folder.Read(FileName)) ?? [];
            }
        }
        catch (Exception exception) when (exception is JsonException || DataFolder.IsFileError(exception))
        {
            Log.Warning($"{FileName} cannot be read, using the defaults: {exception.Message}");
        }
    }

    public bool Has(string key) => _values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) ?? fallback;

    /// <summary>
    /// Text that is no integer, or one too large for an int, gives the fallback.
    /// </summary>
    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public void SetString(string key, string value)
    {
        // Accumulates, so storing an equal value later cannot hide an earlier unsaved change.
        _changed |= _values.GetValueOrDefault(key) != value;
        _values[key] = value;
    }

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void Save()
    {
        if (!_changed) return;
        try
        {
            _folder.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(_values));
            // Reached only after a successful write, so a failed one is tried again at the next
            // save.
            _changed = false;
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            Log.Error($"{FileName} cannot be written: {exception.Message}");
        }
    }
}
