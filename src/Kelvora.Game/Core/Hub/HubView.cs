
namespace Kelvora.Game.Core;

/// <summary>What a hub shows and plays in front of every scene: the top panel, the doctor, the pop-ups and the music.</summary>
public sealed class HubView : Node
{
    public const string Music = "music/home";

    private const float MusicVolume = 0.6f;

    private readonly IPlayerHub _hub;
    private readonly AudioSource _backgroundMusic;
    private Scene? _scene;
    private (bool Shown, long Step)? _panelChoice;

    /// <param name="hub">The day on show.</param>
    /// <param name="panel">Its top panel.</param>
    /// <param name="texts">The doctor's captions come from here.</param>
    /// <param name="quit">What the quit question's yes does.</param>
    public HubView(IPlayerHub hub, TopPanel panel, StringTables texts, Action quit)
    {
        _hub = hub;
        _backgroundMusic = Attach(NewMusicSource());
        topPanel = Add(panel);
        popUpDoctor = Add(new DoctorCard(texts));
        Add(panel.Gains);
        popUpWarning = Add(new WarningPopup());
        popUpQuit = Add(new QuestionPopup("popUpQuit", "popups/quit", Phrase.Of("quit_question"), quit) { Layer = Popup.FrontLayer + 1 });
        Add(new LoadingCover { Layer = Popup.FrontLayer + 2 });
    }

    public TopPanel topPanel { get; }

    public DoctorCard popUpDoctor { get; }

    public WarningPopup popUpWarning { get; }

    public QuestionPopup popUpQuit { get; }

    /// <summary>Whether the scene on show is the hub's home.</summary>
    public bool IsAtHome => _scene?.Name == _hub.Buttons.SceneFor(SceneNames.Home);

    /// <summary>Shows or hides the top panel for the scene on show, or for the one that is loading.</summary>
    public void setVisibilityTopPanel(bool b)
    {
        _panelChoice = (b, Stage.StepCount + (Stage.IsLoading ? 1 : 0));
        topPanel.Visible = b;
    }

    /// <summary>A player for <see cref="Music"/>: looping, and well under the voices.</summary>
    public static AudioSource NewMusicSource() => new() { Loop = true, Volume = MusicVolume };

    /// <summary>Starts the music unless it is playing, or stops it.</summary>
    public void playBackgroundMusic(bool b)
    {
        if (!b)
        {
            _backgroundMusic.Stop();
        }
        else if (!_backgroundMusic.IsPlaying)
        {
            _backgroundMusic.Play(Music);
        }
    }

    protected override void Update(float seconds)
    {
        if (Stage.Input.WasPressed(Key.Escape))
        {
            popUpQuit.Ask();
        }

        FollowScene();
    }

    /// <summary>Gives a scene that has just opened its top panel and its music.</summary>
    public void FollowScene()
    {
        if (_scene == Stage.Scene)
        {
            return;
        }

        _scene = Stage.Scene;
        topPanel.Visible = _panelChoice is { } choice && choice.Step >= Stage.StepCount ? choice.Shown : IsAtHome;
        if (IsAtHome)
        {
            playBackgroundMusic(true);
        }
    }
}
