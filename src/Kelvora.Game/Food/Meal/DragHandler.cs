namespace Kelvora.Game.Food;

/// <summary>Decides where a dragged food ends up.</summary>
public sealed class DragHandler(Pantry slotPanel, Plate plate) : Component
{
    /// <summary>Raised after every drop.</summary>
    public event Action? Settled;

    protected override void Start()
    {
        foreach (var portion in slotPanel.Portions)
        {
            portion.Dropped += eatOrReturn;
        }
    }

    /// <summary>Over the plate or the pantry a food stays there; anywhere else it goes back to where it came from.</summary>
    private void eatOrReturn(Portion portion)
    {
        var point = portion.StageCenter;
        if (plate.Contains(point) || (plate.Holds(portion) && !slotPanel.Contains(point)))
        {
            plate.Put(portion);
            Stage.Audio.Play("food/plate");
        }
        else
        {
            plate.Take(portion);
            portion.PutBack();
            Stage.Audio.Play("ui/drop");
        }

        Settled?.Invoke();
    }
}
