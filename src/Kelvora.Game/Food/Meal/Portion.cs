using Kelvora.Game.Core.Catalogues;
using Kelvora.Game.Simulation;

namespace Kelvora.Game.Food;

/// <summary>One offered food with its carbohydrate tag, to be carried between its shelf and the plate.</summary>
public sealed class Portion : Picture
{
    /// <summary>Its scale while it stands on the shelf.</summary>
    public const float ShelfScale = 0.85f;

    private const float LiftedScale = 1.15f;
    private const float FlightSeconds = 0.22f;
    private const float TagY = 74;
    private const float TagOnPlateY = 46;

    /// <summary>In front of everything but the pop-ups.</summary>
    private const int CarriedLayer = 70;

    private readonly Node _shelfPlace;
    private readonly CarbTag _tag;
    private readonly Label _name;

    /// <summary>Makes the portion, named after its food's id, and stands it in its place on the shelf.</summary>
    public Portion(FoodDBItem food, Settings settings, Node shelfPlace)
        : base(food.imageSrc)
    {
        (Food, _shelfPlace, Name, Size, Scale) = (food, shelfPlace, $"{food.id}", Vec.All(FoodGrid.FoodSide), ShelfScale);
        _tag = Add(new CarbTag(food.breadUnit, settings) { Y = TagY, Scale = 1 / ShelfScale });
        _name = Add(new Label(food.getTranslatedName(), Label.SmallestSize) { Bold = true, Outline = Palette.White, Y = -TagY, Visible = false });
        var dragger = Attach(new ObjectDragger());
        dragger.dragBegin += Lift;
        dragger.dragEnd += LetGo;
        shelfPlace.Add(this);
    }

    /// <summary>Raised when the player lets go of it.</summary>
    public event Action<Portion>? Dropped;

    /// <summary>Its record in the pantry.</summary>
    public FoodDBItem Food { get; }

    /// <summary>Settles at a point of the stage.</summary>
    public void SettleAt(Vec place, float scale)
    {
        const float SmallestWithTag = 0.55f;
        Layer = 0;
        (_tag.Visible, _tag.Y) = (scale >= SmallestWithTag, TagOnPlateY);
        this.MoveTo(place, FlightSeconds, Ease.Out);
        this.ScaleTo(scale, FlightSeconds);
    }

    /// <summary>Flies back to its place on the shelf.</summary>
    public void PutBack()
    {
        this.ScaleTo(ShelfScale, FlightSeconds);
        this.MoveTo(_shelfPlace.StageCenter, FlightSeconds, Ease.Out, then: () =>
        {
            _shelfPlace.Add(this);
            (Center, Layer) = (Vec.Zero, 0);
        });
    }

    // The shelves cut off whatever leaves them, so a carried portion belongs to the scene.
    private void Lift()
    {
        Stage.Scene!.Adopt(this);
        (Layer, _name.Visible, _tag.Visible, _tag.Y) = (CarriedLayer, true, true, TagY);
        this.ScaleTo(LiftedScale, FlightSeconds / 2);
        Stage.Audio.Play("ui/pick");
    }

    private void LetGo()
    {
        _name.Visible = false;
        Dropped?.Invoke(this);
    }
}
