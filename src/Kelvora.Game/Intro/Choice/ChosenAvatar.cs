using Kelvora.Game.Core.Start;
using Kelvora.Platform.Storage;

namespace Kelvora.Game.Intro;

/// <summary>The saved choice between the two children.</summary>
public static class ChosenAvatar
{
    public const int Girl = 0, Boy = 1;

    /// <summary>Whoever is not the boy is the girl, also before any choice.</summary>
    public static bool isEmma(SavedSettings settings) => settings.GetInt(StartFlags.AvatarChosen) != Boy;

    /// <summary>Keeps the choice and goes on to the opening.</summary>
    public static void Confirm(Stage stage, int avatarType)
    {
        stage.SavedSettings.SetInt(StartFlags.AvatarChosen, avatarType);
        stage.Load(SceneNames.Opening);
    }
}
