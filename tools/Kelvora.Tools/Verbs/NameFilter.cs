namespace Kelvora.Tools.Verbs;

/// <summary>Parts of names, separated by commas. The empty filter matches everything.</summary>
internal static class NameFilter
{
    public static bool Matches(string filter, string name) => filter.Split(',').Any(part => name.Contains(part, StringComparison.OrdinalIgnoreCase));
}
