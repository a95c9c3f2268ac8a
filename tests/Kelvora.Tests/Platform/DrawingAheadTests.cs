using Kelvora.Game.People;

namespace Kelvora.Tests.Platform;

/// <summary>Puppets are drawn on other threads while the rest of a frame is drawn; what shows must not differ from drawing them in place.</summary>
public sealed class DrawingAheadTests : Playground
{
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(37.4f, -12.6f, false)]
    [InlineData(0, 0, true)]
    public void A_puppet_drawn_ahead_looks_as_one_drawn_in_its_place(float right, float down, bool changesClothes)
    {
        // Enough to draw before the puppets that the other threads are under way when they are reached.
        for (var layer = 0; layer < 40; layer++)
        {
            Scene.Add(new Picture("stories/places/party") { Size = (540, 960), Center = (270, 480), Opacity = 0.5f });
        }

        var emma = Scene.Add(new Puppet(Cast.Emma) { Scale = 0.9f }.At(300, 820));
        Scene.Add(new Puppet(Cast.Adam) { Scale = 0.5f, Turn = 40 }.At(150, 520));
        Player.Wait(0.5);
        using var screen = SKSurface.Create(new SKImageInfo(540, 960));
        Stage.Draw(screen.Canvas);

        (emma.X, emma.Y) = (emma.X + right, emma.Y + down);
        emma.Look = changesClothes ? Cast.Adam : emma.Look;
        Stage.Draw(screen.Canvas);
        using var ahead = SKBitmap.FromImage(screen.Snapshot());
        using var inPlace = SKBitmap.Decode(Stage.Screenshot());

        var (off, worstRow) = (0, 0);
        for (var y = 0; y < 960; y++)
        {
            var offInRow = 0;
            for (var x = 0; x < 540; x++)
            {
                var (a, b) = (ahead.GetPixel(x, y), inPlace.GetPixel(x, y));
                offInRow += Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > 48 ? 1 : 0;
            }

            (off, worstRow) = (off + offInRow, Math.Max(worstRow, offInRow));
        }

        // Moved by part of a pixel, a puppet drawn ahead lies up to half a pixel off: only its edges may differ.
        Assert.True(off < 540 * 960 / 50, $"{off} pixels differ");

        // A puppet is drawn ahead in bands of rows, whose seams must not show as a line where it stood still.
        Assert.True(right != 0 || down != 0 || worstRow < 24, $"{worstRow} pixels of one row differ");
    }
}
