namespace Kelvora.Game.Minigames.Runner;

/// <summary>The end of a run: how far, how many coins, and the missions.</summary>
public sealed class FinishMenu : MissionCard
{
    private readonly Counter _finishDistanceText;
    private readonly Counter _finishCoinText;
    private readonly Particles _confetti;

    public FinishMenu(MissionManager missionManager)
        : base("finish_menu", "runner_finish", missionManager, height: 450, rowsY: 18, y: 290)
    {
        _finishDistanceText = Add(new Counter("finish_distance", "runner/flag", 220) { Unit = "M", Center = (-130, -132) });
        _finishCoinText = Add(new Counter("finish_coins", "icons/coin", 220) { Center = (130, -132) });
        _confetti = Add(Particles.Confetti().At(0, -170));
        _confetti.Size = (Size.X, 0);
    }

    /// <summary>Drops in with a run's result, and throws confetti for a record.</summary>
    public void Open(int distance, int coins, bool isRecord)
    {
        _finishDistanceText.Show(distance);
        _finishCoinText.Show(coins);
        Title.Text = Phrase.Of(isRecord ? "runner_record" : "runner_finish");
        _confetti.Burst(isRecord ? 50 : 0);
        Open();
    }
}
