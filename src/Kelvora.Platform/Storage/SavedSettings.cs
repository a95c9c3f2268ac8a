/*
 * Keeps settings in memory as doubles or strings and mirrors them to one JSON file through
 * DataFolder. The constructor loads that file once; getters then read only the dictionary, and
 * answer the fallback when a key is absent or holds the other kind. Setters and deletions raise a
 * shared changed flag, and nothing reaches the disk until Save finds it raised.
 */
using System.Globalization;
using System.Text.Json;
using Kelvora.Platform.Logging;

namespace Kelvora.Platform.Storage;

/// <summary>Integers, reals and texts by key. The stage flushes changes at the end of the step that made them.</summary>
public sealed class SavedSettings
{
    public const string FileName = "/settings.json";

    private readonly DataFolder _files;
    /// <summary>
    /// Holds only doubles and strings, which Save relies on when it casts. Ordinal order makes
    /// equal settings give equal bytes, whatever order they were set in.
    /// </summary>
    private readonly SortedDictionary<string, object> _values = new(StringComparer.Ordinal);
    private bool _changed;

    public SavedSettings(DataFolder files, DebugLog log)
    {
        _files = files;
        if (files.Exists(FileName) && !TryLoad())
        {
            // TryLoad may have stored some members before it failed, so a damaged file counts as
            // wholly empty.
            _values.Clear();
            WasUnreadable = true;
            log.Warn($"{FileName} cannot be read and was set aside.");
            // Moved away so that the next Save does not overwrite the damaged file.
            files.SetAside(FileName);
        }
    }

    /// <summary>The stored settings were damaged, so an absent key says nothing about what the player has done.</summary>
    public bool WasUnreadable { get; }

    public bool HasKey(string key) => _values.ContainsKey(key);

    /// <summary>
    /// The cast drops the fraction: a stored 3.9 reads as 3.
    /// </summary>
    public int GetInt(string key, int fallback = 0) => _values.GetValueOrDefault(key) is double number ? (int)number : fallback;

    public float GetFloat(string key, float fallback = 0) => _values.GetValueOrDefault(key) is double number ? (float)number : fallback;

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) as string ?? fallback;

    /// <summary>
    /// A double holds every int exactly, so nothing is lost on the way.
    /// </summary>
    public void SetInt(string key, int value) => Set(key, (double)value);

    // Going through the shortest text keeps 3.9f from being stored as 3.9000000953674316.
    public void SetFloat(string key, float value) => Set(key, float.IsFinite(value)
        ? double.Parse(value.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture)
        : throw new ArgumentOutOfRangeException(nameof(value), value, $"Setting {key} must be a finite number."));

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key) => _changed |= _values.Remove(key);

    public void DeleteAll()
    {
        _changed |= _values.Count > 0;
        _values.Clear();
    }

    /// <summary>Writes pending changes now.</summary>
    public void Save()
    {
        if (!_changed)
        {
            return;
        }

        _changed = false;
        using var buffer = new MemoryStream();
        // The inner block ends before the buffer is read, because disposing the writer flushes its
        // last bytes.
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in _values)
            {
                if (value is double number)
                {
                    json.WriteNumber(key, number);
                }
                else
                {
                    json.WriteString(key, (string)value);
                }
            }

            json.WriteEndObject();
        }

        _files.Write(FileName, buffer.ToArray());
    }

    private void Set(string key, object value)
    {
        // Setting an equal value leaves the flag alone, so repeating it each step causes no write.
        if (!value.Equals(_values.GetValueOrDefault(key)))
        {
            _values[key] = value;
            _changed = true;
        }
    }

    private bool TryLoad()
    {
        try
        {
            // A failed read gives null, which parses as empty input and throws JsonException, so
            // it too ends as false.
            using var json = JsonDocument.Parse(_files.ReadBytes(FileName));
            foreach (var member in json.RootElement.EnumerateObject())
            {
                // A value such as true or an object makes GetDouble throw, which rejects the whole
                // file.
                _values[member.Name] = member.Value.ValueKind == JsonValueKind.String ? member.Value.GetString()! : member.Value.GetDouble();
            }

            // A number too large for a double, such as 1e999, parses as infinity, which the JSON
            // writer would refuse later.
            return _values.Values.OfType<double>().All(double.IsFinite);
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or FormatException)
        {
            return false;
        }
    }
}
