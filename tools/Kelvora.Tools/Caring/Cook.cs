using Kelvora.Game.Food;
using Kelvora.Tools.Headless;
using Kelvora.Tools.Tours;

namespace Kelvora.Tools.Caring;

/// <summary>Serves the amount that the table asks for, counted from the foods' tags, and shops when the pantry cannot make it up.</summary>
public sealed class Cook(Player player, Shopper shopper)
{
    private const int MostTrips = 6;

    /// <summary>The tags are in bread units, to one decimal.</summary>
    private const int Tenths = 10;

    public void ServeMeal() => Serve(() => player.Numbers("eaten")[1]);

    /// <summary>One bread unit on top of the period's meal.</summary>
    public void ServeExtra() => Serve(() => 1);

    private void Serve(Func<double> breadUnits)
    {
        Portion[]? meal;
        for (var trips = 0; (meal = SitDownTo(breadUnits)) is null; trips++)
        {
            if (trips == MostTrips)
            {
                throw new PlayFailure($"{MostTrips} carts of food do not make up one meal.");
            }

            player.Tap("btn_shop");
            shopper.BuyCart();
        }

        foreach (var portion in meal)
        {
            while (portion.StageCenter.X is var before && before > player.Stage.Size.X - (portion.Size.X / 2))
            {
                player.Tap("next", ShopsTour.GlideSeconds);
                if (portion.StageCenter.X >= before)
                {
                    throw new PlayFailure("The pantry's next button does not bring the portion any nearer.");
                }
            }

            player.Drag(portion, "Plate");
        }

        player.Tap("btn_eat");
        player.ComeHome();
    }

    /// <summary>Opens the table and picks portions, from the front of the pantry, that add up to the amount exactly; null when none do.</summary>
    private Portion[]? SitDownTo(Func<double> breadUnits)
    {
        player.Enter(Ways.Kitchen, "btn_food");
        player.ClosePopup();
        var amount = (int)Math.Round(breadUnits() * Tenths);
        Dictionary<int, Portion[]> plates = new() { [0] = [] };
        foreach (var portion in player.Find<Pantry>().Portions)
        {
            var carbs = (int)Math.Round(portion.Number() * Tenths);
            foreach (var (sum, plate) in plates.ToList())
            {
                plates.TryAdd(sum + carbs, [.. plate, portion]);
            }

            if (plates.TryGetValue(amount, out var meal))
            {
                return meal;
            }
        }

        return null;
    }
}
