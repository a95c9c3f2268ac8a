using Kelvora.Game.Core;
using Kelvora.Game.Core.Catalogues;

namespace Kelvora.Game.Food;

/// <summary>The plate, which keeps what is put on it neatly arranged.</summary>
public sealed class Plate : Picture
{
    private static readonly Vec Well = (320, 204);
    private static readonly Vec WellOffset = (0, -12);

    private readonly List<Portion> _portions = [];
    private readonly Label _invitation;

    public Plate()
        : base("meal/plate")
    {
        Name = "Plate";
        _invitation = Add(new Label(Phrase.Of(FoodSceneManager.MainTable, "food_dragToPlate")) { Size = (200, 80), Center = WellOffset });
        _invitation.Attach(new YieldsToDoctor());
    }

    /// <summary>The foods on it, in the order they were put there.</summary>
    public IReadOnlyList<FoodDBItem> Foods => _portions.ConvertAll(portion => portion.Food);

    /// <summary>Whether the portion lies here, or was lifted from here and has not been put elsewhere.</summary>
    public bool Holds(Portion portion) => _portions.Contains(portion);

    /// <summary>Makes room for a portion, or takes it back in its old place.</summary>
    public void Put(Portion portion)
    {
        if (!Holds(portion))
        {
            _portions.Add(portion);
        }

        Arrange();
    }

    /// <summary>Lets the rest close the gap that a portion leaves.</summary>
    public void Take(Portion portion)
    {
        _portions.Remove(portion);
        Arrange();
    }

    private void Arrange()
    {
        _invitation.Visible = _portions.Count == 0;
        var grid = new FoodGrid(_portions.Count, Well);
        foreach (var (index, portion) in _portions.Index())
        {
            portion.SettleAt(ToStage(WellOffset + grid[index]), grid.Scale);
        }
    }
}
