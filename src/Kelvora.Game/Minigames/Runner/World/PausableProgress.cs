namespace Kelvora.Game.Minigames.Runner;

/// <summary>The runner's timed step, which a pause freezes without losing the way gone.</summary>
internal static class PausableProgress
{
    /// <summary>Runs a progress from 0 to 1 on <paramref name="owner"/>.</summary>
    /// <param name="owner">Ends the progress when it stops its sequences.</param>
    /// <param name="seconds">How long it takes at pace 1.</param>
    /// <param name="pace">Asked every step; 0 while paused.</param>
    /// <param name="apply">Takes the progress on every step that is not paused.</param>
    /// <param name="then">The final step.</param>
    public static Routine Progress(this Behaviour owner, float seconds, Func<float> pace, Action<float>? apply = null, Action? then = null)
    {
        return owner.Run(Steps());

        IEnumerable<Wait> Steps()
        {
            for (var progress = 0f; progress < 1;)
            {
                if (pace() is var speed and > 0)
                {
                    progress += Stage.StepSeconds * speed / seconds;
                    apply?.Invoke(Math.Min(progress, 1));
                }

                yield return Wait.Frame;
            }

            then?.Invoke();
        }
    }
}
