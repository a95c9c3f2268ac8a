using Kelvora.Game.Minigames.FallingFood;

namespace Kelvora.Game.Minigames.Guess;

/// <summary>
/// Helps a child who hesitates, with a slice of bread for each unit. Knowing the food earns the most points,
/// but counting is enough to get on.
/// </summary>
public sealed class Clue : Card
{
    private const float HesitationSeconds = 2;
    private const int GramsPerSlice = 10;
    private const float RowWidth = 300;
    private const float WidestSlice = 60;

    public Clue() => (Name, Size, Color, Visible) = ("clue", (RowWidth + 24, 88), Palette.White, false);

    /// <summary>Lays out an amount, and shows it if the question is still open after a moment.</summary>
    public void Prepare(double amount, bool inBreadUnits)
    {
        Withdraw();
        DestroyChildren();
        var slices = inBreadUnits ? amount : amount / GramsPerSlice;
        var places = (int)Math.Ceiling(slices);
        if (places == 0)
        {
            Add(new Picture(Bin.SignOf(sugar: false)) { Size = Vec.All(WidestSlice) });
        }

        for (var i = 0; i < places; i++)
        {
            var (share, width) = (Math.Min(1, slices - i), Math.Min(WidestSlice, MathF.Floor(RowWidth / places)));
            var slice = Add(new Picture(share < 1 ? "quiz/half_unit" : "quiz/unit") { Name = share < 1 ? "half_slice" : "slice", Size = Vec.All(width), X = (i - ((places - 1) / 2f)) * width });
            if (!inBreadUnits)
            {
                slice.Add(new Label($"{share * GramsPerSlice:0}", Label.SmallestSize) { Bold = true, Outline = Palette.White });
            }
        }

        After(HesitationSeconds, () => this.PopIn());
    }

    /// <summary>Hides the clue, or keeps it from coming.</summary>
    public void Withdraw()
    {
        StopAll();
        Visible = false;
    }
}
