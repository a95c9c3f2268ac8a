using Kelvora.Platform.Storage;

namespace Kelvora.Game.Minigames.Runner;

/// <summary>The runner's own progress, kept in the saved settings apart from the game's save file.</summary>
public sealed class SaveManager(SavedSettings settings)
{
    /// <summary>How many missions are open at a time.</summary>
    public const int Slots = 3;

    /// <summary>Stands in a slot without a mission.</summary>
    public const int NoMission = -1;

    /// <summary>How many submarines there are.</summary>
    public const int Skins = 3;

    private const int FirstCoins = 1500;
    /// <summary>The saved setting with the longest run, which the games menu shows too.</summary>
    public const string BestKey = "Best Distance";

    private const string CoinsKey = "Coin ammount", AudioKey = "AudioEnabled", SkinKey = "Skin ID", MissionsKey = "Missions";
    private const string Skin2Key = "Skin 2 Unlocked", Skin3Key = "Skin 3 Unlocked";

    private static readonly string[] PowerupKeys = ["Extra Speed", "Shield", "Sonic Wave", "Revive"];

    private readonly int[] _owned = new int[PowerupKeys.Length];

    /// <summary>The coins to spend in the runner's shop.</summary>
    public int coinAmmount { get; set; }

    /// <summary>The longest run, in metres.</summary>
    public int bestDistance { get; set; }

    /// <summary>The chosen skin, from 0.</summary>
    public int currentSkinID { get; set; }

    /// <summary>Whether skin 1 has been bought.</summary>
    public bool skin2Unlocked { get; set; }

    /// <summary>Whether skin 2 has been bought.</summary>
    public bool skin3Unlocked { get; set; }

    public bool audioEnabled { get; set; }

    /// <summary>For each slot, the place of its mission in the list.</summary>
    public int[] missionID { get; } = new int[Slots];

    /// <summary>For each slot, the saved progress of its mission.</summary>
    public int[] missionData { get; } = new int[Slots];

    /// <summary>A character for each mission of the list: "1" completed, "0" not.</summary>
    public string missionDataString { get; set; } = "";

    /// <summary>How many powerups of a kind are owned.</summary>
    public ref int this[PowerupKind kind] => ref _owned[(int)kind];

    /// <summary>Reads all but the missions. Missing keys are written with their first values.</summary>
    public void LoadData()
    {
        coinAmmount = settings.GetInt(CoinsKey, FirstCoins);
        bestDistance = settings.GetInt(BestKey);
        for (var kind = 0; kind < _owned.Length; kind++)
        {
            _owned[kind] = settings.GetInt(PowerupKeys[kind]);
        }

        audioEnabled = settings.GetInt(AudioKey, 1) == 1;
        currentSkinID = Math.Clamp(settings.GetInt(SkinKey), 0, Skins - 1);
        (skin2Unlocked, skin3Unlocked) = (settings.GetInt(Skin2Key) == 1, settings.GetInt(Skin3Key) == 1);
        SaveData();
    }

    /// <summary>Writes all but the missions, and flushes.</summary>
    public void SaveData()
    {
        settings.SetInt(CoinsKey, coinAmmount);
        settings.SetInt(BestKey, bestDistance);
        for (var kind = 0; kind < _owned.Length; kind++)
        {
            settings.SetInt(PowerupKeys[kind], _owned[kind]);
        }

        settings.SetInt(AudioKey, audioEnabled ? 1 : 0);
        settings.SetInt(SkinKey, currentSkinID);
        settings.SetInt(Skin2Key, skin2Unlocked ? 1 : 0);
        settings.SetInt(Skin3Key, skin3Unlocked ? 1 : 0);
        settings.Save();
    }

    /// <summary>Reads the missions; on the first visit the slots are empty.</summary>
    public void LoadMissionData()
    {
        var stored = settings.HasKey(MissionsKey);
        missionDataString = settings.GetString(MissionsKey);
        for (var slot = 0; slot < Slots; slot++)
        {
            (missionID[slot], missionData[slot]) = stored ? (settings.GetInt(IdKey(slot), NoMission), settings.GetInt(DataKey(slot))) : (NoMission, 0);
        }
    }

    /// <summary>Writes the missions.</summary>
    public void SaveMissionData()
    {
        for (var slot = 0; slot < Slots; slot++)
        {
            settings.SetInt(IdKey(slot), missionID[slot]);
            settings.SetInt(DataKey(slot), missionData[slot]);
        }

        settings.SetString(MissionsKey, missionDataString);
    }

    /// <summary>Forgets every mission.</summary>
    public void ResetMissions()
    {
        Array.Fill(missionID, NoMission);
        Array.Clear(missionData);
        missionDataString = "";
        SaveMissionData();
    }

    private static string IdKey(int slot) => $"Mission{slot + 1}";

    private static string DataKey(int slot) => $"{IdKey(slot)}Data";
}
