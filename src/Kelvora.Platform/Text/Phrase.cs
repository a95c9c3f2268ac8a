namespace Kelvora.Platform.Text;

/// <summary>Something to show: an entry of a string table, which follows the language, or a plain string as it stands.</summary>
public readonly record struct Phrase
{
    private Phrase(string? table, string text, object?[]? arguments) => (Table, KeyOrText, Arguments) = (table, text, arguments);

    /// <summary>The table of the entry; null for a plain string.</summary>
    public string? Table { get; }

    public string? KeyOrText { get; }

    internal object?[]? Arguments { get; }

    public static implicit operator Phrase(string text) => new(null, text, null);

    /// <summary>An entry of the default table.</summary>
    public static Phrase Of(string key) => new(StringTables.DefaultTable, key, null);

    public static Phrase Of(string table, string key) => new(table, key, null);

    /// <summary>The same entry with its placeholders filled. An argument may be a phrase itself.</summary>
    public Phrase With(params object?[] arguments) => new(Table, KeyOrText ?? "", arguments);
}
