namespace Kelvora.Game.Minigames.Frame;

/// <summary>What surrounds every game: it starts, pauses, ends and leaves it, and keeps its score and record.</summary>
public sealed class GameFrame : Node
{
    private readonly FrameSetup _setup;
    private readonly GameStarts _starts;
    private readonly StartBox _startBox;
    private readonly PauseBox _pauseBox;
    private readonly EndBox _endBox;
    private bool _startIsDue;

    public GameFrame(FrameSetup setup, GameStarts starts)
    {
        (_setup, _starts) = (setup, starts);
        panel_game = Add(new Node { Name = "panel_game" });
        panel_top = Add(new TopBar(setup, pauseGame));
        var menu = Add(new Node { Name = "panel_menu" });
        _startBox = menu.Add(new StartBox(setup, this));
        _pauseBox = menu.Add(new PauseBox(setup, this));
        _endBox = Add(new EndBox(setup, this));
    }

    /// <summary>A game begins, with the score at 0: after every new game in place, or once in a scene that starts under way.</summary>
    public event Action? Started;

    /// <summary>The game was paused, resumed, ended or begun.</summary>
    public event Action<FrameState>? StateChanged;

    /// <summary>The playing field.</summary>
    public Node panel_game { get; }

    public TopBar panel_top { get; }

    public FrameState State { get; private set; } = FrameState.Menu;

    public bool IsPlaying => State == FrameState.Playing;

    /// <summary>What the top bar shows, and what is held against the record at the end.</summary>
    public int Score
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                panel_top.ShowScore(value);
            }
        }
    }

    private GameRecord Record => field ??= new(_setup.Record, Stage.SavedSettings);

    private string SceneName => Stage.Scene!.Name!;

    public void newGame()
    {
        if (_setup.Restart == RestartMode.Reload)
        {
            Stage.Load(SceneName);
            return;
        }

        Score = 0;
        Enter(FrameState.Playing);
        Started?.Invoke();
    }

    public void pauseGame()
    {
        if (IsPlaying)
        {
            Enter(FrameState.Paused);
        }
    }

    public void continueGame()
    {
        if (State == FrameState.Paused)
        {
            Enter(FrameState.Playing);
        }
    }

    /// <summary>Ends the game under way, if any, with the score as it stands.</summary>
    public void endGame(bool winner = false)
    {
        if (State is FrameState.Playing or FrameState.Paused)
        {
            var isNewRecord = Record.Submit(Score);
            Enter(FrameState.Ended);
            if (_setup.AdmireSeconds > 0)
            {
                _endBox.After(_setup.AdmireSeconds, ShowResult);
            }
            else
            {
                ShowResult();
            }

            void ShowResult() => _endBox.Show(winner, Score, Record.Best ?? 0, isNewRecord);
        }
    }

    /// <summary>Holds the score so far against the record, for a game that counts even when it is left unfinished.</summary>
    public void KeepRecord() => Record.Submit(Score);

    public void exitGame()
    {
        Record.StartFromZero(FirstRecord.ZeroOnExit);
        Stage.Load(_setup.ExitScene);
    }

    protected override void Start()
    {
        Record.StartFromZero(FirstRecord.ZeroAtStart);
        _startBox.ShowRecord(_setup.HasMenuRecord ? Record.Best : null);
        _startIsDue = _setup.Restart == RestartMode.Reload && !_starts.IsFirst(SceneName);
        Enter(_startIsDue ? FrameState.Playing : FrameState.Menu);
    }

    // Not in Start: the rest of the scene may not have started by then.
    protected override void Update(float seconds)
    {
        if (_startIsDue)
        {
            _startIsDue = false;
            Started?.Invoke();
        }
    }

    private void Enter(FrameState state)
    {
        State = state;
        var isOver = state == FrameState.Ended;
        var isHeld = state == FrameState.Paused;
        panel_game.Visible = _setup.ShowsField.HasFlag(state);
        panel_game.Interactable = IsPlaying;
        panel_game.Paused = _setup.Pause == PauseMode.Field && isHeld;
        panel_top.Visible = state != FrameState.Menu;
        panel_top.Countdown?.Paused = !IsPlaying;
        Stage.TimeScale = _setup.Pause == PauseMode.TimeScale && (isHeld || isOver) ? 0 : 1;
        _startBox.ShowIf(state == FrameState.Menu);
        _pauseBox.ShowIf(isHeld);
        _endBox.Close();
        StateChanged?.Invoke(state);
    }
}
