using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;
using Kelvora.Game.Core.Catalogues;
using Kelvora.Game.Simulation;

namespace Kelvora.Game.Core;

/// <summary>
/// What the saves of the main game and of the guided day have in common. The property names are the file's keys;
/// the order numbers leave room for each save's own members. A missing list reads as empty.
/// </summary>
public abstract class PlayerRecord
{
    /// <summary>The guided day's save file, which the start sets aside or deletes together with the main game's.</summary>
    public const string GuidedDayFileName = "/playerInfoIntro.json";

    // Far beyond anything play reaches, yet small enough that no sum overflows and no simulation hangs.
    private const int LargestCount = 1_000_000_000;
    private const int HighestLevel = 1_000_000;
    private const int LargestPortion = 10_000;
    private const int EarliestYear = 1900;
    private const int LatestYear = 9000;

    [JsonPropertyOrder(10)] public int money { get; set; }
    [JsonPropertyOrder(11)] public int level { get; set; }
    [JsonPropertyOrder(12)] public int experience { get; set; }
    [JsonPropertyOrder(13)] public TypeOfBody bodyType { get; set; }

    /// <summary>The real time of the save.</summary>
    [JsonPropertyOrder(20)] public DateTime playerTime { get; set; }
    [JsonPropertyOrder(21)] public DateTime gameTime { get; set; }

    /// <summary>The number of the guide's state.</summary>
    [JsonPropertyOrder(22)] public int currentState { get; set; }
    [JsonPropertyOrder(23)] public DayTime prevDayTime { get; set; }
    [JsonPropertyOrder(24)] public FoodDBItem[] foodInventory { get; set => field = WithoutGaps(value); } = [];

    /// <summary>Never filled, but part of the file's form.</summary>
    [JsonPropertyOrder(25)] public int[]? consumedFoodUnits => null;
    [JsonPropertyOrder(26)] public double lastFoodUnit { get; set; }
    [JsonPropertyOrder(27)] public double lastInsulinUnit { get; set; }
    [JsonPropertyOrder(28)] public double lastInsulinLongUnit { get; set; }
    [JsonPropertyOrder(29)] public InsulinItem[] appliedInsulins { get; set => field = WithoutGaps(value); } = [];
    [JsonPropertyOrder(30)] public FoodItem[] consumedFood { get; set => field = WithoutGaps(value); } = [];
    [JsonPropertyOrder(31)] public float kitchenBarValue { get; set; }
    [JsonPropertyOrder(32)] public float bathroomBarValue { get; set; }
    [JsonPropertyOrder(33)] public float livingRoomBarValue { get; set; }
    [JsonPropertyOrder(34)] public float bedroomBarValue { get; set; }

    /// <summary>Whether a low would hold the clock; null in a save made before the game kept it. It ends both saves.</summary>
    [JsonPropertyOrder(50)] public bool? hypoWasTreated { get; set; }

    /// <summary>Checks a record that was read, before any of it is restored.</summary>
    /// <exception cref="InvalidDataException">A value is one that no game could have saved.</exception>
    public virtual void RequirePlayable()
    {
        Require(money is >= -LargestCount and <= LargestCount);
        Require(level is >= 1 and <= HighestLevel);
        Require(experience is >= 0 and <= LargestCount);
        Require(Enum.IsDefined(bodyType));
        Require(Enum.IsDefined(prevDayTime));
        Require(IsPlausible(gameTime));
        Require(foodInventory.All(food => food.count <= LargestCount));
        Require(IsPortion(lastFoodUnit) && IsPortion(lastInsulinUnit) && IsPortion(lastInsulinLongUnit));

        // Stopping a fast clock sets it back a little, so an entry may lie slightly ahead.
        var horizon = gameTime.AddDays(1);
        Require(appliedInsulins.All(dose => IsDose(dose) && dose.applicationTime < horizon));
        Require(consumedFood.All(meal => IsPortion(meal.grams) && meal.eatTime < horizon));
    }

    /// <summary>Whether a date is set and far from the ends of the calendar.</summary>
    protected static bool IsPlausible(DateTime time) => time.Year is >= EarliestYear and <= LatestYear;

    /// <summary>Refuses the record unless the condition holds.</summary>
    protected static void Require(bool condition, [CallerArgumentExpression(nameof(condition))] string rule = "")
    {
        if (!condition)
        {
            throw new InvalidDataException($"The record breaks the rule: {rule}");
        }
    }

    internal static bool IsPortion(double amount) => amount is >= 0 and <= LargestPortion;

    internal static bool IsDose(InsulinItem dose) => IsPortion(dose.unit) && Enum.IsDefined(dose.type);

    private static T[] WithoutGaps<T>(T?[]? items) where T : class => [.. items?.OfType<T>() ?? []];
}
