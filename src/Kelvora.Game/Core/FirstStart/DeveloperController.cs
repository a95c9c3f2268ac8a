using Kelvora.Game.Core.Start;

namespace Kelvora.Game.Core.FirstStart;

/// <summary>The hidden start that skips the guided day and begins at a chosen level, money and experience.</summary>
public sealed class DeveloperController(Stage stage, Action<FirstStartPanel> show)
{
    public SteppedValue level { get; } = new(start: 1, min: 1, max: 24, step: 1);

    public SteppedValue money { get; } = new(start: 3000, min: 0, max: 10000, step: 500);

    /// <summary>Per cent of the level's experience.</summary>
    public SteppedValue exp { get; } = new(start: 50, min: 0, max: 100, step: 5);

    public void LevelOK()
    {
        stage.Log.Write($"Development session: starting level = {level.Value}");
        stage.Log.Write($"Development session: starting exp = {exp.Value} %");
        show(FirstStartPanel.DeveloperMoney);
    }

    public void MoneyOK()
    {
        stage.Log.Write($"Development session: starting money = {money.Value}");
        show(FirstStartPanel.Loading);
        var saved = stage.SavedSettings;
        saved.SetInt(StartFlags.DisclaimerAccepted, 1);
        saved.SetInt(StartFlags.MainGameEntered, 1);
        saved.SetInt(StartFlags.OpeningSeen, 1);
        saved.SetInt(StartFlags.DeveloperSession, 1);
        saved.SetInt(StartFlags.DeveloperLevel, level.Value);
        saved.SetInt(StartFlags.DeveloperMoney, money.Value);
        saved.SetInt(StartFlags.DeveloperExp, exp.Value);
        stage.Log.Write("Opening Kitchen");
        stage.Load(SceneNames.Home);
    }
}

/// <summary>A number that goes up and down in steps and stops at its bounds.</summary>
public sealed class SteppedValue(int start, int min, int max, int step)
{
    public int Value { get; private set; } = start;

    public bool CanGoUp => Value < max;

    public bool CanGoDown => Value > min;

    public void Up() => Value = Math.Min(Value + step, max);

    public void Down() => Value = Math.Max(Value - step, min);
}
