namespace Kelvora.Game.Core.Start;

/// <summary>The saved settings that say how far a new player has come. Only their presence counts.</summary>
public static class StartFlags
{
    public const string DisclaimerAccepted = "EULA";
    public const string AvatarChosen = "avatarType";
    public const string OpeningSeen = "KelvoraIntro";
    public const string MainGameEntered = "Kelvora";

    /// <summary>At 1, the main game's next start is a new game with the three values below.</summary>
    public const string DeveloperSession = "DeveloperSession";
    public const string DeveloperLevel = "DeveloperLevel";
    public const string DeveloperMoney = "DeveloperMoney";

    /// <summary>How much of that level is done, in per cent.</summary>
    public const string DeveloperExp = "DeveloperExp";
}
