namespace Kelvora.Game.Minigames.Runner;

/// <summary>Keeps three missions open, passes them what happens, and hands out the next in list order.</summary>
public sealed class MissionManager(MissionTemplate[] missions, SaveManager save)
{
    private const char Open = '0', Done = '1';

    /// <summary>A mission has just been completed.</summary>
    public event Action<MissionTemplate>? Completed;

    /// <summary>Away from the hangar a completed mission keeps its slot until the run is over.</summary>
    public bool inPlayMode { get; set; }

    /// <summary>The mission in a slot; null when there are none left for it.</summary>
    public MissionTemplate? this[int slot] => save.missionID[slot] is var id and >= 0 && id < missions.Length ? missions[id] : null;

    /// <summary>Takes up the saved progress and fills the free slots.</summary>
    public void LoadData()
    {
        if (save.missionDataString.Length > missions.Length)
        {
            save.ResetMissions();
        }

        AddNewMissions();
        for (var id = 0; id < missions.Length; id++)
        {
            missions[id].isCompleted = save.missionDataString[id] == Done;
        }

        RefillSlots();
        for (var slot = 0; slot < SaveManager.Slots; slot++)
        {
            this[slot]?.SetStoredValue(save.missionData[slot]);
        }

        save.SaveMissionData();
    }

    /// <summary>Saves the progress of the open missions.</summary>
    public void SaveData()
    {
        for (var slot = 0; slot < SaveManager.Slots; slot++)
        {
            save.missionData[slot] = this[slot]?.MissionData() ?? 0;
        }

        save.SaveMissionData();
    }

    /// <summary>Reports the state of the run.</summary>
    public void DistanceEvent(int distance, int collectedCoins, bool powerupUsed) => Report(
        (distance, collectedCoins, powerupUsed),
        static (DistanceMission mission, (int Metres, int Coins, bool Helped) run) => mission.UpdateMission(run.Metres, run.Coins, run.Helped));

    /// <summary>Reports where the submarine came to a halt.</summary>
    public void CrashEvent(int distance) => Report(distance, static (CrashMission mission, int value) => mission.UpdateMission(value));

    /// <summary>Reports the coins of the run so far.</summary>
    public void CoinEvent(int collectedCoins) => Report(collectedCoins, static (CoinMission mission, int value) => mission.UpdateMission(value));

    /// <summary>Reports an obstacle hit or a powerup picked up.</summary>
    public void CollisionEvent(string collidedWith) => Report(collidedWith, static (CollisionMission mission, string value) => mission.UpdateMission(value));

    /// <summary>Reports a powerup bought.</summary>
    public void ShopEvent(PowerupKind bought) => Report(bought, static (ShopMission mission, PowerupKind value) => mission.UpdateMission(value));

    private void Report<TMission, TValue>(TValue value, Action<TMission, TValue> update)
        where TMission : MissionTemplate
    {
        for (var slot = 0; slot < SaveManager.Slots; slot++)
        {
            if (this[slot] is TMission { isCompleted: false } mission)
            {
                update(mission, value);
                if (mission.isCompleted)
                {
                    MissionCompleted(slot);
                }
            }
        }
    }

    private void MissionCompleted(int slot)
    {
        var id = save.missionID[slot];
        Completed?.Invoke(missions[id]);
        save.missionDataString = $"{save.missionDataString[..id]}{Done}{save.missionDataString[(id + 1)..]}";
        SaveData();
        if (!inPlayMode)
        {
            RefillSlots();
        }
    }

    /// <summary>Missions added to the end of the list since the last save begin as open.</summary>
    private void AddNewMissions() => save.missionDataString = save.missionDataString.PadRight(missions.Length, Open);

    private void RefillSlots()
    {
        for (var slot = 0; slot < SaveManager.Slots; slot++)
        {
            if (this[slot] is not { isCompleted: false })
            {
                GetNewMission(slot);
            }
        }
    }

    private void GetNewMission(int slot)
    {
        var waiting = Enumerable.Range(0, missions.Length).Where(id => !missions[id].isCompleted).Except(save.missionID);
        (save.missionID[slot], save.missionData[slot]) = (waiting.FirstOrDefault(SaveManager.NoMission), 0);
    }
}
