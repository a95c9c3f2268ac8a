using System.Text.Json;
using Kelvora.Platform.Logging;

namespace Kelvora.Game;

/// <summary>What whoever hands the game out may set in "appsettings.json". An empty address means that there is none.</summary>
public sealed record AppSettings
{
    public string PrivacyPolicyUrl { get; init; } = "";

    public string TutorialVideoUrl { get; init; } = "";

    public string FitbitServiceUrl { get; init; } = "";

    public string FitbitAccountName { get; init; } = "";

    /// <summary>Wipes the saved settings and both save files at every start.</summary>
    public bool ResetGame { get; init; }

    /// <summary>Reads the file beside the program; without a readable one, everything is empty.</summary>
    public static AppSettings Load(DebugLog log)
    {
        try
        {
            var text = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "appsettings.json"));
            return JsonSerializer.Deserialize<AppSettings>(text) ?? new();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            log.Warn($"Could not read appsettings.json: {failure.Message}");
            return new();
        }
    }
}
