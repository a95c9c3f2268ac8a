namespace Kelvora.Game.Food;

/// <summary>The hand that carries food to the plate, and the ring on the eat button once the plate is laid.</summary>
public sealed class MealHints : Node
{
    /// <summary>How often the way to a menu is looked over: turning a page of the pantry may hide its next food.</summary>
    private const double MenuCheckSeconds = 0.3;

    private readonly FoodSceneManager _meal;
    private readonly Pantry _pantry;
    private readonly Plate _plate;
    private readonly HintHand _hand;
    private readonly HintRing _eatHint;
    private readonly Node _firstPlace;
    private (Node From, Node To)? _move;

    public MealHints(FoodSceneManager meal, Pantry pantry, Plate plate, Node eat)
    {
        (_meal, _pantry, _plate, Layer) = (meal, pantry, plate, HintHand.HintLayer);
        _eatHint = Add(new HintRing(eat, 104).Hidden());
        _hand = Add(new HintHand());
        _firstPlace = Add(new Node());
    }

    /// <summary>Shows what the plate needs now.</summary>
    public void Refresh()
    {
        var served = _plate.Foods;
        var move = MoveTowardsMenu() ?? (served.Count == 0 && _pantry.Portions.Count > 0 ? (_firstPlace, _plate) : null);
        var reachesTheAmount = _meal.actualConsumedFood + served.Sum(food => food.breadUnit) >= _meal.getBreadUnitAt(_meal.dayTime);
        _eatHint.Visible = served.Count > 0 && move is null && (_meal.Menu is not null || reachesTheAmount || served.Count == _pantry.Portions.Count);
        if (move is not var (from, to))
        {
            _hand.Hide();
        }
        else if (move != _move)
        {
            _hand.ShowDrag(from, to);
        }

        _move = move;
    }

    protected override void Start()
    {
        _firstPlace.StageCenter = _pantry.FirstPlaceOnStage;
        Refresh();
        if (_meal.Menu is not null)
        {
            Every(MenuCheckSeconds, Refresh);
        }
    }

    private (Node From, Node To)? MoveTowardsMenu()
    {
        if (_meal.Menu is not { } menu)
        {
            return null;
        }

        if (_pantry.Portions.FirstOrDefault(portion => _plate.Holds(portion) && !menu.Contains(portion.Food)) is { } unwanted)
        {
            return (unwanted, _pantry);
        }

        var missing = _pantry.Portions.FirstOrDefault(portion => menu.Contains(portion.Food) && !_plate.Holds(portion) && _pantry.Contains(portion.StageCenter));
        return missing is null ? null : (missing, _plate);
    }
}
