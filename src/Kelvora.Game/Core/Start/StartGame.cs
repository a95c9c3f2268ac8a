using Kelvora.Game.Core.Catalogues;

namespace Kelvora.Game.Core.Start;

/// <summary>Runs the initializers side by side, then sends the player to where they left off.</summary>
public sealed class StartGame(KelvoraGame game, params IReadOnlyList<IInitialize> initializators) : Component
{
    /// <summary>The least time, in seconds, that the start picture stays up.</summary>
    public const double MinLoadTime = 3;

    private static readonly string[] SaveFiles = [PlayerRecord.GuidedDayFileName, PlayerData.FileName, EarlierDaysFile.FileName];

    /// <summary>Lost settings make the player look new, and a new player's saves and purchases are deleted: set them aside first.</summary>
    public static void RescueSaves(Stage stage)
    {
        if (stage.SavedSettings.WasUnreadable)
        {
            Array.ForEach(SaveFiles, file => stage.Files.SetAside(file));
            CatalogueStore.Of(stage).SetAsideAll();
        }
    }

    protected override void Start()
    {
        Stage.Logger.Clear();
        Stage.Log.Write($"Initializator count: {initializators.Count}");
        Run(InitializeAndStart());
    }

    private IEnumerable<Wait> InitializeAndStart()
    {
        if (game.AppSettings.ResetGame)
        {
            Stage.SavedSettings.DeleteAll();
            DeleteSaves();
        }

        var shownFor = After(MinLoadTime, () => { });
        foreach (var work in initializators.Select(initializer => Run(initializer.Initialize())).Append(shownFor).ToList())
        {
            yield return work;
        }

        Stage.Load(ChooseScene());
    }

    private string ChooseScene()
    {
        var flags = Stage.SavedSettings;
        if (flags.HasKey(StartFlags.MainGameEntered) && flags.HasKey(StartFlags.DisclaimerAccepted))
        {
            return SceneNames.Home;
        }

        game.EndPlay();
        if (!flags.HasKey(StartFlags.DisclaimerAccepted))
        {
            DeleteSaves();
            return SceneNames.FirstStart;
        }

        return flags.HasKey(StartFlags.OpeningSeen) ? SceneNames.Guided(SceneNames.Home)
            : flags.HasKey(StartFlags.AvatarChosen) ? SceneNames.Opening
            : SceneNames.AvatarChoice;
    }

    private void DeleteSaves() => Array.ForEach(SaveFiles, file => Stage.Files.Delete(file));
}
