namespace Kelvora.Platform.Scenes;

/// <summary>What nodes and components share: a life on the stage, a call every step, and timed sequences that end with it.</summary>
public abstract class Behaviour
{
    private List<Routine>? _routines;
    private Stage? _stage;
    private bool _started;

    /// <summary>The stage, from <see cref="Start"/> on; not yet in a constructor.</summary>
    public Stage Stage => _stage ?? throw new InvalidOperationException($"{GetType().Name} is not on the stage yet.");

    public bool IsOnStage { get; private set; }

    /// <summary>How much of its own time passed in the current step.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>
    /// Starts a timed sequence, at once when on the stage and otherwise on the first step there.
    /// One that names a <paramref name="channel"/> replaces the one running on that channel.
    /// </summary>
    public Routine Run(IEnumerable<Wait> sequence, string? channel = null)
    {
        if (channel is not null)
        {
            StopChannel(channel);
        }

        var routine = new Routine(sequence, channel);
        (_routines ??= []).Add(routine);
        if (IsOnStage)
        {
            Advance(routine, 0);
        }

        return routine;
    }

    public Routine After(double seconds, Action action)
    {
        return Run(Once());

        IEnumerable<Wait> Once()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>A repeating timer, first due after <paramref name="firstAfter"/> seconds or else one period. It outlives a call that throws.</summary>
    public Routine Every(double period, Action action, double? firstAfter = null)
    {
        return Run(Repeat());

        IEnumerable<Wait> Repeat()
        {
            yield return Wait.Seconds(firstAfter ?? period);
            while (true)
            {
                Stage.Guard(action);
                yield return Wait.Seconds(period);
            }
        }
    }

    public void StopChannel(string channel) => _routines?.FindLast(routine => routine.Channel == channel)?.Stop();

    /// <summary>Stops all of this object's sequences, timers and tweens.</summary>
    public void StopAll() => _routines?.ForEach(routine => routine.Stop());

    internal void Enter(Stage stage)
    {
        (_stage, IsOnStage) = (stage, true);
        stage.Guard(OnEnterStage);
    }

    internal void Begin()
    {
        if (IsOnStage && !_started)
        {
            _started = true;
            Stage.Guard(Start);
        }
    }

    internal void Leave()
    {
        if (IsOnStage)
        {
            IsOnStage = false;
            Stage.Guard(OnDestroy);
            StopAll();
        }
    }

    internal void Step(float seconds)
    {
        DeltaTime = seconds;
        try
        {
            Update(seconds);
        }
        catch (Exception failure)
        {
            Stage.Report(failure);
        }

        for (var i = 0; i < _routines?.Count && IsOnStage; i++)
        {
            if (_routines[i].LastStep != Stage.StepCount)
            {
                Advance(_routines[i], seconds);
            }
        }

        _routines?.RemoveAll(static routine => !routine.IsRunning);
    }

    /// <summary>Before anything that arrives with it has started: the moment to measure itself.</summary>
    protected virtual void OnEnterStage()
    {
    }

    /// <summary>Once, on reaching the stage. A node starts after its children and before its components.</summary>
    protected virtual void Start()
    {
    }

    /// <summary>Sixty times a second, also while hidden; <paramref name="seconds"/> is 0 while the time scale is.</summary>
    protected virtual void Update(float seconds)
    {
    }

    /// <summary>On leaving the stage, for whatever reason: removal, a scene load or the end of the game.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>The window was minimised (true) or restored (false).</summary>
    protected internal virtual void OnApplicationPause(bool paused)
    {
    }

    /// <summary>The game is about to close; everything is still on the stage.</summary>
    protected internal virtual void OnApplicationQuit()
    {
    }

    private void Advance(Routine routine, float seconds)
    {
        routine.LastStep = Stage.StepCount;
        try
        {
            routine.Advance(seconds);
        }
        catch (Exception failure)
        {
            Stage.Report(failure);
        }
    }
}
