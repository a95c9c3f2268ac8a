/*
 * Hooks into the player's stepping to sample the running game after each step of the stage, and
 * condenses the samples into figures per day. Note gathers glucose spells, coins earned and the
 * marks for illness and stories; EndDay turns them into one DayFigures and clears them for the
 * next day. Nothing here notices that a day is over, so the caller has to call EndDay. Scenes is
 * not cleared and covers the diary's whole life.
 */
using System.Globalization;
using System.Text;
using Kelvora.Game.Core;
using Kelvora.Game.Stories;
using Kelvora.Tools.Headless;

namespace Kelvora.Tools.Caring;

/// <summary>How a game day ended, and how its glucose went. The shares are of the day's game time.</summary>
public sealed record DayFigures(int Money, int Earned, int Level, double InRange, double Low, double Lowest, double Highest, bool WasIll, bool HeardStory);

/// <summary>Looks over the player's shoulder and into the game, which the player may not, and notes the figures of each day and every scene shown.</summary>
public sealed class Diary
{
    private readonly Player _player;
    private readonly List<(double Glycemia, double Minutes)> _today = [];
    private DateTime? _lastTime;
    private int? _lastMoney;
    private int _earned;
    private bool _wasIll;
    private bool _heardStory;

    public Diary(Player player)
    {
        _player = player;
        player.Stepper = stage =>
        {
            stage.Step();
            Note();
        };
    }

    public List<DayFigures> Days { get; } = [];

    public HashSet<string> Scenes { get; } = [];

    /// <summary>Closes the day's page.</summary>
    public void EndDay()
    {
        var game = _player.Game.Manager;
        // At least one spell must have been noted since the last call, because Min throws on an
        // empty list.
        Days.Add(new(
            game.getMoney(),
            _earned,
            game.getLevel(),
            InRange: ShareOf(glycemia => glycemia is >= GlucoseLimits.LowestInRange and <= GlucoseLimits.HighestInRange),
            Low: ShareOf(glycemia => glycemia < GlucoseLimits.LowestInRange),
            _today.Min(spell => spell.Glycemia),
            _today.Max(spell => spell.Glycemia),
            _wasIll,
            _heardStory));
        // _lastTime and _lastMoney stay, so the new day's first note measures from the old day's
        // last.
        _today.Clear();
        (_earned, _wasIll, _heardStory) = (0, false, false);
    }

    /// <summary>The days as a table.</summary>
    public override string ToString()
    {
        var table = new StringBuilder("day  money  earned  level  in range  low   mmol/l\n");
        foreach (var (index, day) in Days.Index())
        {
            table.Append(CultureInfo.InvariantCulture, $"{index + 1,3} {day.Money,6} {day.Earned,7} {day.Level,6} {day.InRange,9:0%} {day.Low,4:0%}");
            table.AppendLine(CultureInfo.InvariantCulture, $"   {day.Lowest:0.0}-{day.Highest:0.0}{(day.HeardStory ? "  story" : "")}{(day.WasIll ? "  ill" : "")}");
        }

        return table.ToString();
    }

    /// <summary>
    /// Weighs by game minutes, not by number of notes: 30 minutes that count out of 40 give 0.75.
    /// </summary>
    private double ShareOf(Func<double, bool> counts) => _today.Where(spell => counts(spell.Glycemia)).Sum(spell => spell.Minutes) / _today.Sum(spell => spell.Minutes);

    private void Note()
    {
        Scenes.Add(_player.SceneName!);
        if (_player.Game.RunningHub is not GameManager game)
        {
            return;
        }

        var now = game.timeManager.gameTime;
        // Comparing with a null _lastTime is false, so the first note only sets the starting
        // point.
        if (now > _lastTime)
        {
            _today.Add((game.glycemia, (now - _lastTime.Value).TotalMinutes));
        }

        // Only rises count, so spending takes nothing off: 100, 150, 120, then 130 coins make 50 +
        // 0 + 10 = 60.
        _earned += Math.Max(0, game.getMoney() - (_lastMoney ?? game.getMoney()));
        (_lastTime, _lastMoney) = (now, game.getMoney());
        _wasIll |= game.Illness.ill;
        _heardStory |= _player.Stage.Scene is StoryScene;
    }
}
