namespace Kelvora.Platform.Animation;

/// <summary>A state machine of named clips. A trigger leads from any state to the state of its name.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, (Clip Clip, Func<string>? Next)> _states = [];

    public event Action<string>? StateEntered;

    public event Action<string>? StateExited;

    public string? State { get; private set; }

    /// <summary>Seconds since the state was entered.</summary>
    public float Time { get; private set; }

    /// <summary>Adds a state; <paramref name="next"/> names the one that follows when its clip ends.</summary>
    public Animator Add(string state, Clip clip, Func<string>? next = null)
    {
        _states.Add(state, (clip, next));
        return this;
    }

    /// <summary>Enters a state, unless it is a loop that is playing already.</summary>
    public void SetTrigger(string trigger)
    {
        if (trigger != State || !_states[trigger].Clip.Loop)
        {
            Play(trigger);
        }
    }

    /// <summary>Enters a state from its beginning.</summary>
    public void Play(string state)
    {
        var clip = _states[state].Clip;
        var left = State;
        (State, Time) = (state, 0);
        if (left is not null)
        {
            StateExited?.Invoke(left);
        }

        clip.Apply(0);
        StateEntered?.Invoke(state);
    }

    protected override void Update(float seconds)
    {
        if (State is null)
        {
            return;
        }

        var (clip, next) = _states[State];
        var wasOver = Time > clip.Length;
        Time += seconds;
        if (clip.Loop || !wasOver)
        {
            clip.Apply(Time);
        }

        if (!clip.Loop && Time >= clip.Length && next is not null)
        {
            Play(next());
        }
    }
}
