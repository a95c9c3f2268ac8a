/*
 * Lays pictures out in a grid with a caption under each, and writes as many numbered PNG pages as
 * the items need. The two public methods fix the cell size, the grid and the way one item is
 * drawn, and hand these to Write. Write does the paging and placing for both, so a change there
 * affects screens and art alike.
 */
namespace Kelvora.Tools.Verbs;

/// <summary>Many pictures on few labelled pages, "stem-1.png", "stem-2.png" and so on.</summary>
internal static class ContactSheet
{
    private const int Gap = 8;
    private const int CaptionHeight = 22;

    public static void OfScreens(IReadOnlyList<string> files, string stem) =>
        Write(files, stem, cell: (324, 576), columns: 6, rows: 2, file => Path.GetFileNameWithoutExtension(file), (painter, file, box) =>
        {
            using var image = SKImage.FromEncodedData(file);
            painter.Canvas.DrawImage(image, box.AspectFit(image.Info.Size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        });

    /// <summary>
    /// The caption drops the area before the first slash; a name without a slash gives -1 + 1 = 0
    /// and is kept whole.
    /// </summary>
    public static void OfArt(ArtLibrary art, IReadOnlyList<string> names, string stem) =>
        Write(names, stem, cell: (156, 156), columns: 12, rows: 7, name => name[(name.IndexOf('/') + 1)..], (painter, name, box) =>
        {
            var size = art.Get(name).Size;
            painter.Picture(name, box.AspectFit(new(size.X, size.Y)));
        }, art);

    private static void Write(
        IReadOnlyList<string> items, string stem, Vec cell, int columns, int rows, Func<string, string> caption, Action<Painter, string, SKRect> draw, ArtLibrary? art = null)
    {
        var pitch = cell + (Gap, Gap + CaptionHeight);
        // The art is null for screens, whose callback draws straight on the canvas and asks the
        // painter for no picture.
        using var painter = new Painter(art!);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(stem))!);
        foreach (var (number, page) in items.Chunk(columns * rows).Index())
        {
            // Rounds up, so a last page is only as tall as it needs: 7 items in 6 columns give (7
            // + 5) / 6 = 2 rows, 6 items give 1.
            var filledRows = (page.Length + columns - 1) / columns;
            using var surface = SKSurface.Create(new SKImageInfo((int)(pitch.X * Math.Min(columns, page.Length)) + Gap, (int)(pitch.Y * filledRows) + Gap));
            surface.Canvas.Clear(Palette.Mist);
            painter.Begin(surface.Canvas);
            foreach (var (index, item) in page.Index())
            {
                // For screens the pitch is 332 by 606, so item 7 of a page falls in column 1, row
                // 1, at 340, 614.
                var box = SKRect.Create(Gap + (index % columns * pitch.X), Gap + (index / columns * pitch.Y), cell.X, cell.Y);
                draw(painter, item, box);
                using var text = new TextLayout(caption(item), 14);
                text.Draw(painter, SKRect.Create(box.Left, box.Bottom, cell.X, CaptionHeight), painter.Fill(Palette.Ink));
            }

            using var image = surface.Snapshot();
            using var png = image.Encode();
            File.WriteAllBytes($"{stem}-{number + 1}.png", png.ToArray());
        }
    }
}
