/*
 * Rewrites the label only when the clock's time differs from the one last shown, so the text is
 * not formatted again while game time stands still.
 */
using Kelvora.Game.Core;

namespace Kelvora.Game.InsulinPump.Reader;

/// <summary>The game clock, to the second.</summary>
public sealed class CurrentTimeView : Label
{
    private readonly GameClock _clock;
    private DateTime _shown;

    public CurrentTimeView(GameClock clock) => (_clock, Name, Bold) = (clock, "time", true);

    protected override void Update(float seconds)
    {
        if (_shown != _clock.gameTime)
        {
            _shown = _clock.gameTime;
            Text = GameClock.toHHMMSS(_shown);
        }
    }
}
