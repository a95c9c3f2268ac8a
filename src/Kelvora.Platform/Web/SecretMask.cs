using System.Text;

namespace Kelvora.Platform.Web;

/// <summary>Cuts a secret out of what a web service sent, before it is logged, in every form in which a reply can carry it.</summary>
/// <remarks>
/// A service may echo the secret bare, JSON-escaped (short escapes, with or without <c>\/</c>, or <c>\uXXXX</c>), URL-encoded
/// (<c>%20</c> or <c>+</c> for a blank) or, in a status line, as its UTF-8 bytes read one by one. Each character of the secret is
/// matched in any of these forms, so a reply that mixes them is caught too, and hex digits match in either case.
/// </remarks>
public static class SecretMask
{
    /// <summary>What stands in the secret's place.</summary>
    public const string Mark = "…";

    public static string Cut(string text, string secret)
    {
        if (secret.Length == 0)
        {
            return text;
        }

        var forms = secret.EnumerateRunes().Select(FormsOf).ToArray();

        // Where the secret, from one of its characters on, ends when it begins at a place of the text; -1 where it does not
        // stand. Known answers are kept, so that a text made to look almost like the secret cannot make the search explode.
        Dictionary<(int At, int From), int> ends = [];
        var kept = new StringBuilder(text.Length);
        for (var at = 0; at < text.Length;)
        {
            var end = EndOf(at, 0);
            if (end > at)
            {
                kept.Append(Mark);
                at = end;
            }
            else
            {
                kept.Append(text[at++]);
            }
        }

        return kept.ToString();

        int EndOf(int at, int from)
        {
            if (from == forms.Length)
            {
                return at;
            }

            if (ends.TryGetValue((at, from), out var known))
            {
                return known;
            }

            var end = -1;
            foreach (var (form, comparison) in forms[from])
            {
                if (text.AsSpan(at).StartsWith(form, comparison) && (end = EndOf(at + form.Length, from + 1)) >= 0)
                {
                    break;
                }
            }

            ends[(at, from)] = end;
            return end;
        }
    }

    private static List<(string Form, StringComparison Comparison)> FormsOf(Rune character)
    {
        var bare = character.ToString();
        var utf8 = Encoding.UTF8.GetBytes(bare);
        List<(string, StringComparison)> forms =
        [
            (bare, StringComparison.Ordinal),
            (string.Concat(bare.Select(unit => $"\\u{(int)unit:X4}")), StringComparison.OrdinalIgnoreCase),
            (string.Concat(utf8.Select(octet => $"%{octet:X2}")), StringComparison.OrdinalIgnoreCase),
        ];

        if (JsonShortEscape(character.Value) is { } escape)
        {
            forms.Add((escape, StringComparison.Ordinal));
        }

        if (character.Value == ' ')
        {
            forms.Add(("+", StringComparison.Ordinal));
        }

        if (!character.IsAscii)
        {
            forms.Add((Encoding.Latin1.GetString(utf8), StringComparison.Ordinal));
        }

        return forms;
    }

    private static string? JsonShortEscape(int character) => character switch
    {
        '"' => "\\\"",
        '\\' => "\\\\",
        '/' => "\\/",
        '\b' => "\\b",
        '\f' => "\\f",
        '\n' => "\\n",
        '\r' => "\\r",
        '\t' => "\\t",
        _ => null,
    };
}
