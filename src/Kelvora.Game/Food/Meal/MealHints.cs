namespace Kelvora.Game.Food;

/// <summary>The hand that carries food to the plate, and the ring on the eat button once the plate is laid.</summary>
public sealed class MealHints : Node
{
    /// <summary>How often the hints are looked over: turning a page of the pantry may hide the food that they lead to.</summary>
    private const double PageCheckSeconds = 0.3;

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
        var missing = _meal.getBreadUnitAt(_meal.dayTime) - _meal.actualConsumedFood - served.Sum(food => food.breadUnit);
        var move = MoveTowardsMenu() ?? (served.Count == 0 && _pantry.Portions.Count > 0 ? (_firstPlace, _plate) : MoveTowardsAmount(missing));
        _eatHint.Visible = served.Count > 0 && move is null;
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
        Every(PageCheckSeconds, Refresh);
    }

    /// <summary>
    /// While the plate is short of the recommended amount, leads a food on view that still fits to it;
    /// when none does, the plate is as full as it should be, and the ring on the eat button takes over.
    /// </summary>
    private (Node From, Node To)? MoveTowardsAmount(double missing)
    {
        var fitting = _pantry.Portions.FirstOrDefault(portion =>
            !_plate.Holds(portion) && portion.Food.breadUnit > 0 && portion.Food.breadUnit <= missing && _pantry.Contains(portion.StageCenter));
        return _meal.Menu is null && fitting is not null ? (fitting, _plate) : null;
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
