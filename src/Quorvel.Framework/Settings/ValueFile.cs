/*
 * Keeps named values as strings in a dictionary, read whole from a JSON file on construction and
 * written back whole by Save. Integers pass through the string accessors in invariant culture, so
 * the file reads the same under any locale. An unreadable file gives an empty set, and a failed
 * write is logged rather than thrown.
 */
using System.Globalization;
using System.Text.Json;

namespace Quorvel.Framework.Settings;

/// <summary>A small file of named values in the data folder.</summary>
internal sealed class ValueFile
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private readonly string _path;
    private readonly Dictionary<string, string> _values;
    private bool _changed;

    public ValueFile(string fileName)
    {
        _path = Path.Combine(Host.DataFolder, fileName);
        _values = Read(_path);
    }

    public string? GetString(string key) => _values.GetValueOrDefault(key);

    /// <summary>
    /// A missing key gives null, which fails to parse just as malformed text does, so both yield
    /// the fallback.
    /// </summary>
    public int GetInt(string key, int fallback) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetString(string key, string value)
    {
        // Setting the value already held causes no write, but 1 to 2 and back to 1 does, since the
        // flag stays up.
        _changed |= GetString(key) != value;
        _values[key] = value;
    }

    public void Save()
    {
        if (!_changed)
        {
            return;
        }

        try
        {
            SafeFile.Write(_path, JsonSerializer.SerializeToUtf8Bytes(_values, Indented));
            // Cleared only after the write succeeds, so a failed save is tried again by the next
            // call.
            _changed = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"'{_path}' cannot be written: {error.Message}");
        }
    }

    private static Dictionary<string, string> Read(string path)
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(path)) ?? [] : [];
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            // A few switches are not worth refusing to start.
            Log.Warning($"'{path}' cannot be read, so the defaults hold: {error.Message}");
            return [];
        }
    }
}
