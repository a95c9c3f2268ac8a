using System.Globalization;
using System.Text.Json;
using Kelvora.Platform.Logging;
using Kelvora.Platform.Storage;
using SmartFormat;

namespace Kelvora.Platform.Text;

/// <summary>All visible text, by table and key, in the selected language. A table is the files of "assets/text/Table".</summary>
public sealed class StringTables(Assets assets, DebugLog log)
{
    public const string DefaultTable = "TempTable";

    private readonly Dictionary<string, Dictionary<string, Dictionary<string, string>>> _tables = [];
    private readonly Lazy<SmartFormatter> _formatter = new(() => Smart.CreateDefaultSmartFormat());

    /// <summary>Raised after another language was selected.</summary>
    public event Action? LanguageChanged;

    public string Language { get; private set; } = "cs";

    /// <summary>How the selected language writes numbers and sorts words.</summary>
    public CultureInfo Culture => CultureInfo.GetCultureInfo(Language);

    public IEnumerable<string> TableNames =>
        assets.List("text", "*.json").Select(path => path.Split('/')[1]).Distinct();

    private IFormatProvider Formats => Language == LanguageManagerWrapper.Czech ? new CzechFormats(Culture) : Culture;

    public void Select(string language)
    {
        if (language != Language)
        {
            Language = language;
            LanguageChanged?.Invoke();
        }
    }

    /// <summary>The text of an entry. A missing one is an error, and shows as its key in brackets.</summary>
    public string Get(string table, string key)
    {
        if (Entries(table).TryGetValue(key, out var entry) && entry.TryGetValue(Language, out var text))
        {
            return text;
        }

        log.Error($"Missing text {table}/{key} in {Language}");
        return $"[{key}]";
    }

    public string Get(Phrase phrase)
    {
        var text = phrase.Table is null ? phrase.KeyOrText ?? "" : Get(phrase.Table, phrase.KeyOrText!);
        return phrase.Arguments is null
            ? text
            : _formatter.Value.Format(Formats, text, Array.ConvertAll(phrase.Arguments, value => value is Phrase inner ? Get(inner) : value));
    }

    /// <summary>A table's entries, each a text by language. The table is read on first use.</summary>
    public IReadOnlyDictionary<string, Dictionary<string, string>> Entries(string table)
    {
        if (!_tables.TryGetValue(table, out var entries))
        {
            _tables[table] = entries = [];
            foreach (var path in assets.List($"text/{table}", "*.json"))
            {
                Read(path, entries);
            }
        }

        return entries;
    }

    private void Read(string path, Dictionary<string, Dictionary<string, string>> entries)
    {
        using var json = JsonDocument.Parse(assets.ReadText(path));
        foreach (var entry in json.RootElement.EnumerateObject())
        {
            var texts = entry.Value.EnumerateObject().ToDictionary(text => text.Name, text => text.Value.GetString()!);
            if (!entries.TryAdd(entry.Name, texts))
            {
                log.Error($"Text {entry.Name} of {path} is defined twice");
            }
        }
    }
}
