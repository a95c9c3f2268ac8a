namespace Kelvora.Game.Minigames.Runner;

/// <summary>How a distance must be covered.</summary>
public enum DistanceMissionType
{
    InOneRun,
    InMultipleRun,
    NoCoin,
    NoPowerup,
}

/// <summary>Where a run must end.</summary>
public enum CrashMissionTypes
{
    CrashBefore,
    CrashBetween,
    CrashAfter,
}

/// <summary>Collect more than so many coins.</summary>
public sealed class CoinMission(int requiredCoins, bool inOneRune) : CountingMission(requiredCoins, !inOneRune)
{
    /// <summary>Takes the coins of this run.</summary>
    public void UpdateMission(int missionValue) => isCompleted = Receive(missionValue);
}

/// <summary>Travel more than so many metres.</summary>
public sealed class DistanceMission(int requiredDistance, DistanceMissionType missionType)
    : CountingMission(requiredDistance, missionType == DistanceMissionType.InMultipleRun)
{
    /// <summary>Takes the state of this run.</summary>
    public void UpdateMission(int distance, int collectedCoins, bool powerupUsed) => isCompleted = Receive(distance) && missionType switch
    {
        DistanceMissionType.NoCoin => collectedCoins == 0,
        DistanceMissionType.NoPowerup => !powerupUsed,
        _ => true,
    };
}

/// <summary>End a run before, between or after distances.</summary>
public sealed class CrashMission(CrashMissionTypes missionType, int minDistance = 0, int maxDistance = 0) : MissionTemplate
{
    /// <summary>Takes the distance of a crash.</summary>
    public void UpdateMission(int missionValue) => isCompleted = missionType switch
    {
        CrashMissionTypes.CrashBefore => missionValue < minDistance,
        CrashMissionTypes.CrashBetween => missionValue >= minDistance && missionValue <= maxDistance,
        _ => missionValue > maxDistance,
    };
}

/// <summary>Bump into, or pick up, one of some things.</summary>
public sealed class CollisionMission(params string[] requiredCollision) : MissionTemplate
{
    /// <summary>Takes the name of what the submarine touched.</summary>
    public void UpdateMission(string missionValue) => isCompleted = requiredCollision.Contains(missionValue);
}

/// <summary>Buy one of some powerups.</summary>
public sealed class ShopMission(params PowerupKind[] requiredPurchase) : MissionTemplate
{
    /// <summary>Takes what was bought.</summary>
    public void UpdateMission(PowerupKind missionValue) => isCompleted = requiredPurchase.Contains(missionValue);
}
