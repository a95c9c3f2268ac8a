using Kelvora.Platform.Storage;

namespace Kelvora.Platform.Text;

/// <summary>Text lookup together with the player's saved choice of language.</summary>
public sealed class LanguageManagerWrapper(StringTables tables, SavedSettings settings)
{
    public const string Czech = "cs";
    public const string English = "en";

    /// <summary>The saved setting that holds the language code.</summary>
    public const string SettingKey = "lang";

    public static IReadOnlyList<string> Languages { get; } = [Czech, English];

    public string GetTextValue(string key) => tables.Get(StringTables.DefaultTable, key);

    public string GetTextValue(string table, string key) => tables.Get(table, key);

    public string GetLanguage() => settings.GetString(SettingKey) == English ? English : Czech;

    public void ChangeLanguage(string language)
    {
        settings.SetString(SettingKey, language);
        Initialize();
    }

    /// <summary>Selects the saved language.</summary>
    public void Initialize() => tables.Select(GetLanguage());
}
