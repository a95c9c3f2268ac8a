namespace Kelvora.Game.Stories;

/// <summary>Where the player is in a script, and where next, back and the answers lead from there.</summary>
public sealed class Dialogue(StoryScript script)
{
    private int _beat;

    /// <summary>A sub-scene begins, on an empty stage.</summary>
    public event Action<SubScene>? Entered;

    /// <summary>A beat begins. A reply is a beat of its own, without directions.</summary>
    public event Action<Beat>? Played;

    /// <summary>Next was pressed after the last line.</summary>
    public event Action? Finished;

    public StoryScript Script => script;

    /// <summary>The sub-scene on show, counted from 1.</summary>
    public int Number { get; private set; }

    public bool IsInLastSubScene => Number == script.SubScenes.Count;

    /// <summary>Nothing more is to be said: next leaves the script.</summary>
    public bool IsAtEnd => IsInLastSubScene && _beat == Beats.Count - 1 && Current.Choice is null;

    /// <summary>The beat on show.</summary>
    public Beat Current { get; private set; } = new();

    /// <summary>An answer has been given during this visit.</summary>
    public bool isChosen { get; private set; }

    private List<Beat> Beats => script.SubScenes[Number - 1].Beats;

    /// <summary>Starts a sub-scene, counted from 1, at its first line.</summary>
    public void Enter(int number)
    {
        (Number, _beat) = (number, 0);
        Entered?.Invoke(script.SubScenes[number - 1]);
        Play(Beats[0]);
    }

    public void Back() => Enter(Math.Max(1, Number - 1));

    public void Next()
    {
        if (Current.Choice is { } choice)
        {
            PassOver(choice);
        }
        else
        {
            Advance();
        }
    }

    /// <summary>Gives an answer, counted from 0, if a choice is on show.</summary>
    public void Choose(int answer)
    {
        if (Current.Choice is { } choice)
        {
            isChosen = true;
            Reply(choice.Answers[answer].Reply);
        }
    }

    private void PassOver(Choice choice)
    {
        var usual = choice.Answers[0].Reply;
        if (!isChosen || choice.Memory == ChoiceMemory.Forget)
        {
            Reply(usual);
        }
        else if (choice.Memory == ChoiceMemory.Repeat)
        {
            Reply(Beats.Take(_beat).Select(beat => beat.Line).OfType<Speech>().LastOrDefault(said => said.Speaker == usual?.Speaker) ?? usual);
        }
    }

    private void Reply(Speech? reply)
    {
        if (reply is null)
        {
            Advance();
        }
        else
        {
            Play(new(reply));
        }
    }

    private void Advance()
    {
        if (_beat + 1 < Beats.Count)
        {
            Play(Beats[++_beat]);
        }
        else if (IsInLastSubScene)
        {
            Finished?.Invoke();
        }
        else
        {
            Enter(Number + 1);
        }
    }

    private void Play(Beat beat)
    {
        Current = beat;
        Played?.Invoke(beat);
    }
}
