/*
 * Checks the shipped pictures, texts and voice clips against each other and against the code that
 * shows them. Each test goes through the whole set found in the asset store, so a newly added
 * asset is covered without a change here. Pictures are rendered and compared by pixel, texts are
 * laid out in the game's font, and clips are matched with the transcript that Transcript reads.
 */
using System.Text.Json;
using Kelvora.Platform.Logging;
using Kelvora.Platform.Storage;

namespace Kelvora.Tests.Platform;

public sealed class AssetTests
{
    /// <summary>
    /// Any line that loading writes to this log fails the test at once, so a problem that is only
    /// logged is noticed too.
    /// </summary>
    private readonly DebugLog _log = new((_, line) => Assert.Fail(line), verbose: false);

    [Fact]
    public void Every_picture_draws_something_and_has_no_words_in_it()
    {
        using var art = new ArtLibrary(Assets.Shipped, _log);

        Assert.All(art.Names, name =>
        {
            using var bitmap = SKBitmap.FromImage(art.Get(name).Bitmap(new(24, 24)));
            Assert.Contains(bitmap.Pixels, pixel => pixel.Alpha > 0);
            // Words drawn into a picture could not change with the language.
            Assert.DoesNotContain("<text", Assets.Shipped.ReadText($"art/{name}.svg"));
        });
    }

    /// <summary>Shapes' opacity is drawn without layers; that must not change how any picture looks.</summary>
    [Fact]
    public void Every_picture_looks_as_its_drawing_says()
    {
        using var art = new ArtLibrary(Assets.Shipped, _log);

        Assert.All(art.Names, name =>
        {
            var artwork = art.Get(name);
            var pixels = new SKSizeI((int)artwork.Size.X, (int)artwork.Size.Y);
            using var drawn = SKBitmap.FromImage(artwork.Bitmap(pixels));
            using var svg = Svg.Skia.SKSvg.CreateFromSvg(Assets.Shipped.ReadText($"art/{name}.svg"));
            using var expected = new SKBitmap(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using (var canvas = new SKCanvas(expected))
            {
                // The translation, though called later, acts on the drawing first: it moves the
                // corner of the drawing to the origin, which is then stretched to the bitmap. In
                // the other order the offset would not be scaled.
                canvas.Scale(pixels.Width / svg.Picture!.CullRect.Width, pixels.Height / svg.Picture.CullRect.Height);
                canvas.Translate(-svg.Picture.CullRect.Left, -svg.Picture.CullRect.Top);
                canvas.DrawPicture(svg.Picture);
            }

            var (off, farOff) = (0, 0);
            for (var y = 0; y < pixels.Height; y++)
            {
                for (var x = 0; x < pixels.Width; x++)
                {
                    var (a, b) = (drawn.GetPixel(x, y), expected.GetPixel(x, y));
                    var difference = Math.Abs(a.Alpha - b.Alpha);
                    // Red 200 against 100 at alpha 10 gives 1000 / 255 = 3, which passes; at alpha
                    // 255 it gives 100, which counts as far off.
                    foreach (var (first, second) in (ReadOnlySpan<(byte, byte)>)[(a.Red, b.Red), (a.Green, b.Green), (a.Blue, b.Blue)])
                    {
                        // Compared as they are blended: the colour of a pixel that is nearly clear hardly shows.
                        difference = Math.Max(difference, Math.Abs((first * a.Alpha) - (second * b.Alpha)) / 255);
                    }

                    off += difference > 6 ? 1 : 0;
                    farOff += difference > 24 ? 1 : 0;
                }
            }

            // Edges may be smoothed a shade differently: a few pixels along them.
            var area = pixels.Width * pixels.Height;
            // Fewer than one pixel in 50 may differ and fewer than one in 1000 by much: of 10,000
            // pixels, at most 199 and 9.
            Assert.True(off * 50 < area && farOff * 1000 < area, $"{name}: {off} pixels differ, {farOff} of them by a tenth");
        });
    }

    [Fact]
    public void Every_text_exists_in_both_languages_in_letters_that_the_font_has()
    {
        var texts = new StringTables(Assets.Shipped, _log);

        // Each text is laid out in each language; a blank one fails just as one with a missing
        // letter does.
        Assert.All(texts.TableNames.SelectMany(texts.Entries), entry => Assert.All(LanguageManagerWrapper.Languages, language =>
        {
            using var layout = new TextLayout(entry.Value[language], Label.BodySize);
            Assert.False(string.IsNullOrWhiteSpace(entry.Value[language]) || layout.HasMissingGlyphs);
        }));
    }

    // A family that speaks English may live anywhere, so a line that gives one number gives each of them.
    [Fact]
    public void Every_english_emergency_call_names_the_number_of_each_place()
    {
        string[] numbers = ["112", "999", "911"];
        var texts = new StringTables(Assets.Shipped, _log);
        var calls = texts.TableNames.SelectMany(texts.Entries).Select(entry => entry.Value["en"]).Where(text => numbers.Any(text.Contains)).ToList();

        // Assert.All passes on an empty list, so without this line the test would prove nothing if
        // no text were found.
        Assert.NotEmpty(calls);
        Assert.All(calls, text => Assert.All(numbers, number => Assert.Contains(number, text, StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("cs")]
    [InlineData("en")]
    public void Every_voice_clip_was_made_from_its_present_text(string language)
    {
        var texts = new StringTables(Assets.Shipped, _log);
        var transcript = Transcript(language);

        // Sets are compared, so order does not matter, but a clip without a file and a file
        // without a transcript entry both fail.
        Assert.Equal(transcript.Keys.Select(clip => $"voice/{language}/{clip}.ogg").ToHashSet(), Assets.Shipped.List($"voice/{language}", "*.ogg").ToHashSet());
        // One clip may say several texts, so the texts of all clips are flattened and each is
        // looked up by the table and key in its name.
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
