using Kelvora.Game.Core;

namespace Kelvora.Game.Care.Common;

/// <summary>The injection sites, by name, and which of them suit which part of the day.</summary>
public static class BodyLocation
{
    public const string ArmRightFront = "Arm right front";
    public const string ArmLeftFront = "Arm left front";
    public const string Belly = "Belly";
    public const string ThighRight = "Thigh right";
    public const string ThighLeft = "Thigh left";
    public const string ArmRightBack = "Arm right back";
    public const string ArmLeftBack = "Arm left back";
    public const string ButtockLeft = "Buttock left";
    public const string ButtockRight = "Buttock right";

    /// <summary>Every site; its position here is its number.</summary>
    public static IReadOnlyList<string> All { get; } =
        [ArmRightFront, ArmLeftFront, Belly, ThighRight, ThighLeft, ArmRightBack, ArmLeftBack, ButtockLeft, ButtockRight];

    /// <summary>The sites from which insulin is absorbed quickly enough for a meal.</summary>
    public static IReadOnlyList<string> AllExceptButtock { get; } =
        [Belly, ThighRight, ThighLeft, ArmRightBack, ArmLeftBack, ArmRightFront, ArmLeftFront];

    /// <summary>The sites allowed in each day period: the slow buttocks before sleep, all the others by day.</summary>
    public static IReadOnlyDictionary<DayTime, IReadOnlyList<string>> DAY_TIME_ALLOWED_PLACES_ON_BODY_DICTIONARY { get; } =
        new Dictionary<DayTime, IReadOnlyList<string>>
        {
            [DayTime.breakfast] = AllExceptButtock,
            [DayTime.snack1] = AllExceptButtock,
            [DayTime.lunch] = AllExceptButtock,
            [DayTime.snack2] = AllExceptButtock,
            [DayTime.dinner] = AllExceptButtock,
            [DayTime.snack3] = [ButtockLeft, ButtockRight],
        };
}
