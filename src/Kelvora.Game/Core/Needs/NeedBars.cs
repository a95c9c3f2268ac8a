namespace Kelvora.Game.Core;

/// <summary>The need of each room as a fraction from 0 (empty) to 1 (content). Every change is clamped.</summary>
public sealed class NeedBars
{
    private const float NewKitchen = 0.3f;
    private const float NewOthers = 0.9f;

    /// <summary>Above this ketone level (mmol/l) the child needs the bathroom more often.</summary>
    private const double ThirstyKetones = 5;

    /// <summary>Hunger: filled by meals.</summary>
    public float kitchenBarValue { get; set => field = checkBarBounds(value); } = NewKitchen;

    /// <summary>Hygiene: filled by the WC and by washing.</summary>
    public float bathroomBarValue { get; set => field = checkBarBounds(value); } = NewOthers;

    /// <summary>Exercise: filled by sport.</summary>
    public float livingRoomBarValue { get; set => field = checkBarBounds(value); } = NewOthers;

    /// <summary>Rest: rises during sleep.</summary>
    public float bedroomBarValue { get; set => field = checkBarBounds(value); } = NewOthers;

    /// <summary>The bar of a room.</summary>
    public float this[Rooms room] => room switch
    {
        Rooms.Kitchen => kitchenBarValue,
        Rooms.Bathroom => bathroomBarValue,
        Rooms.Livingroom => livingRoomBarValue,
        Rooms.Bedroom => bedroomBarValue,
        _ => throw new ArgumentOutOfRangeException(nameof(room), room, "Only a room has a need bar."),
    };

    /// <summary>Keeps a value within 0 to 1; what is not a number counts as empty.</summary>
    public static float checkBarBounds(float v) => v > 1 ? 1 : v > 0 ? v : 0;

    public void addKitchenBarValue(float add) => kitchenBarValue += add;

    public void addBathroomBarValue(float add) => bathroomBarValue += add;

    public void addLivingRoomBarValue(float add) => livingRoomBarValue += add;

    /// <summary>Lets game time wear on all four bars.</summary>
    public void Pass(float gameSeconds, bool asleep, bool ill = false, double ketoneBodies = 0)
    {
        kitchenBarValue -= Loss(perHour: asleep ? 1 / 8f : 1 / 4f);
        bathroomBarValue -= Loss(perHour: asleep ? 1 / 8f : ketoneBodies > ThirstyKetones ? 1 / 4f : 1 / 6f);
        livingRoomBarValue -= Loss(perHour: 1 / 12f);
        bedroomBarValue -= Loss(perHour: asleep ? -1 / 8f : ill ? 1 / 8f : 1 / 16f);

        float Loss(float perHour) => perHour / GameClock.HOUR * gameSeconds;
    }
}
