using Kelvora.Game.Minigames.FallingFood;

namespace Kelvora.Game.Minigames.Guess;

/// <summary>
/// Helps a child who hesitates, with a token for each bread unit or each ten grams. Knowing the food earns the most points,
/// but counting is enough to get on.
/// </summary>
public sealed class Clue : Card
{
    private const float HesitationSeconds = 2;
    private const int GramsPerToken = 10;
    private const float RowWidth = 300;
    private const float WidestToken = 60;

    public Clue() => (Name, Size, Color, Visible) = ("clue", (RowWidth + 24, 88), Palette.White, false);

    /// <summary>Lays out an amount, and shows it if the question is still open after a moment.</summary>
    public void Prepare(double amount, bool inBreadUnits)
    {
        Withdraw();
        DestroyChildren();
        var tokens = (float)(inBreadUnits ? amount : amount / GramsPerToken);
        var places = (int)MathF.Ceiling(tokens);
        if (places == 0)
        {
            Add(new Picture(Bin.SignOf(sugar: false)) { Size = Vec.All(WidestToken) });
        }

        for (var i = 0; i < places; i++)
        {
            var (share, width) = (Math.Min(1, tokens - i), Math.Min(WidestToken, MathF.Floor(RowWidth / places)));
            var place = Add(new Node { X = (i - ((places - 1) / 2f)) * width });
            place.Add(new Picture(Bin.SignOf(sugar: true)) { Size = Vec.All(width), Opacity = 0.15f });
            place.Add(new Picture(Bin.SignOf(sugar: true)) { Name = "token", Size = Vec.All(width), FillAmount = share });
            if (!inBreadUnits)
            {
                place.Add(new Label($"{share * GramsPerToken:0}") { Bold = true, Outline = Palette.White });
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
