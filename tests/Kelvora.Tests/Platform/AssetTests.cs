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
}
