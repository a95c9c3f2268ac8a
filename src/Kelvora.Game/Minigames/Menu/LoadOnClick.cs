namespace Kelvora.Game.Minigames.Menu;

/// <summary>What a button of the games menu does: it opens its game, and shows the best score reached there.</summary>
/// <param name="highscore">The score's label, on a badge that stays hidden until there is a score to show.</param>
/// <param name="recordKey">The saved setting with the score; null for an entry that keeps none.</param>
public sealed class LoadOnClick(Label highscore, string? recordKey) : Component
{
    /// <summary>Opens the scene at a place in <see cref="Stall.All"/>, without the loading cover.</summary>
    public void LoadScene(int level) => Stage.Load(Stall.All[level].Scene);

    protected override void Start() => displayHighscore();

    private void displayHighscore()
    {
        var best = recordKey is null ? 0 : Stage.SavedSettings.GetInt(recordKey);
        (highscore.Text, highscore.Parent!.Visible) = ($"{best}", best > 0);
    }
}
