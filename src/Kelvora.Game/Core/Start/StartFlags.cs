namespace Kelvora.Game.Core.Start;

/// <summary>The saved settings that say how far a new player has come. Only their presence counts.</summary>
public static class StartFlags
{
    public const string DisclaimerAccepted = "EULA";
    public const string AvatarChosen = "avatarType";
    public const string OpeningSeen = "KelvoraIntro";
    public const string MainGameEntered = "Kelvora";
}
