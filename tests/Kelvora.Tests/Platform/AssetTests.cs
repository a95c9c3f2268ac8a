using System.Text.Json;
using Kelvora.Platform.Logging;
using Kelvora.Platform.Storage;

namespace Kelvora.Tests.Platform;

public sealed class AssetTests
{
    private readonly DebugLog _log = new((_, line) => Assert.Fail(line), verbose: false);

    [Fact]
    public void Every_picture_draws_something_and_has_no_words_in_it()
    {
        using var art = new ArtLibrary(Assets.Shipped, _log);

        Assert.All(art.Names, name =>
        {
            using var bitmap = SKBitmap.FromImage(art.Get(name).Bitmap(new(24, 24)));
            Assert.Contains(bitmap.Pixels, pixel => pixel.Alpha > 0);
            Assert.DoesNotContain("<text", Assets.Shipped.ReadText($"art/{name}.svg"));
        });
    }

    [Fact]
    public void Every_text_exists_in_both_languages_in_letters_that_the_font_has()
    {
        var texts = new StringTables(Assets.Shipped, _log);

        Assert.All(texts.TableNames.SelectMany(texts.Entries), entry => Assert.All(LanguageManagerWrapper.Languages, language =>
        {
            using var layout = new TextLayout(entry.Value[language], Label.BodySize);
            Assert.False(string.IsNullOrWhiteSpace(entry.Value[language]) || layout.HasMissingGlyphs);
        }));
    }

    [Theory]
    [InlineData("cs")]
    [InlineData("en")]
    public void Every_voice_clip_was_made_from_its_present_text(string language)
    {
        var texts = new StringTables(Assets.Shipped, _log);
        var transcript = Transcript(language);

        Assert.Equal(transcript.Keys.Select(clip => $"voice/{language}/{clip}.ogg").ToHashSet(), Assets.Shipped.List($"voice/{language}", "*.ogg").ToHashSet());
        Assert.All(transcript.Values.SelectMany(said => said), said =>
        {
            var place = said.Key.Split('/');
            Assert.True(texts.Entries(place[0])[place[1]][language] == said.Value, $"{said.Key} has changed: run tools/audio/make_voices.py");
        });
    }

    /// <summary>What each clip of a language says, by "table/key".</summary>
    internal static Dictionary<string, Dictionary<string, string>> Transcript(string language) =>
        JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, string>>>(Assets.Shipped.ReadText($"voice/{language}/transcript.json"))!;
}
