/*
 * Plays one script through a Dialogue that the comic and the buttons share. The buttons move the
 * dialogue, and each Played event makes ShowButtons set them anew from the dialogue's place and
 * from whether the script is an ending. The scene is left for the minigame when the dialogue
 * finishes or by going back from the first sub-scene, and for home by the home button.
 */
using Kelvora.Game.Core;
using Kelvora.Game.Kit;

namespace Kelvora.Game.Stories;

/// <summary>The opening or the ending of a story: a comic with the buttons that step through it and lead out of it.</summary>
public sealed class StoryScene : Scene, IDoctorSpot
{
    private readonly IPlayerHub _hub;
    private readonly StoryScript _script;
    private readonly Button _back;
    private readonly Button _next;
    private readonly Button _home;
    private readonly Ribbon? _title;

    public StoryScene(IPlayerHub hub, StoryScript script)
    {
        (_hub, _script, Dialogue) = (hub, script, new(script));
        var comic = Add(new Comic(hub, Dialogue));
        _title = script.Title is { } title ? Add(new Ribbon(comic.Text(title))) : null;
        _back = Add(Buttons.Back(GoBack));
        _next = Add(Buttons.Next(Dialogue.Next));
        _next.Attach(new Sway(1.6f) { Pulse = 0.04f });
        _home = Add(Button.Pill(comic.Text("story_home"), hub.GoHome, Palette.Leaf, 220, "icons/home", 80).Named("btn_home").At(410, 896));

        Dialogue.Played += _ => ShowButtons();
        Dialogue.Finished += LoadMinigame;
    }

    public Dialogue Dialogue { get; }

    public Vec DoctorSpot => Comic.DoctorSpot;

    protected override void Start()
    {
        if (_script.RestartsMusic)
        {
            _hub.playBackgroundMusic(true);
        }
    }

    private void ShowButtons()
    {
        // The button names carry the sub-scene's number, as in "btn_next_3", and change as the
        // story moves on.
        var isFirst = Dialogue.Number == 1;
        (_back.Name, _next.Name) = ($"btn_back_{Dialogue.Number}", $"btn_next_{Dialogue.Number}");
        _back.Visible = !isFirst || _script.IsEnding;
        _back.Icon!.Art = isFirst ? "icons/restart" : "icons/back";
        _next.Icon!.Art = Dialogue.IsAtEnd ? "icons/play" : "icons/next";
        // Home takes the place of next in the last sub-scene of an ending, so one of the two is
        // always visible.
        _home.Visible = _script.IsEnding && Dialogue.IsInLastSubScene;
        _next.Visible = !_home.Visible;
        _title?.Visible = isFirst;
    }

    private void GoBack()
    {
        // Back is visible in the first sub-scene of an ending alone, where it means playing the
        // game again.
        if (Dialogue.Number == 1)
        {
            LoadMinigame();
        }
        else
        {
            Dialogue.Back();
        }
    }

    /// <summary>
    /// The script must contain a "game" or "replay" statement, from which the reader fills
    /// Minigame.
    /// </summary>
    private void LoadMinigame() => Stage.Load(_script.Minigame!);
}
