/*
 * Covers the screen while the guided day hands over to the main game. startNewGame adds it to the
 * overlay and then destroys the hub, so the constructor reads the child's look and the coins at
 * once and keeps no reference to the hub. Start hides the old home and runs Greet, which plays the
 * greeting and then loads the main home.
 */
using Kelvora.Game.Core;
using Kelvora.Game.Kit;
using Kelvora.Game.People;

namespace Kelvora.Game.Intro;

/// <summary>The morning between the guided day and the main game: the child is up, and the coins go along. The main game takes it away.</summary>
public sealed class MorningCover : Node
{
    private const string Greeting = "/intro/goodMorning";
    private const double PauseSeconds = 1.5;

    private readonly AudioSource _voice;
    private readonly Particles _confetti;
    private readonly Node _card;

    public MorningCover(IPlayerHub hub)
    {
        // Nothing in this class removes the cover; the name comes from GameManager, whose side has
        // to take it away.
        Name = GameManager.HandOverCover;
        Add(new Picture("start/meadow") { Center = (270, 480), BlocksPointer = true });
        Add(new Ribbon(Phrase.Of("intro_morning_title")));
        var child = Add(new Puppet(ChildLook.Of(hub)) { Center = (270, 880), Face = Face.Delighted });
        child.Play(Motions.Dance);
        _card = Add(new Card { Size = (460, 236), Center = (270, 240) });
        _card.Add(new Label(Phrase.Of("intro_morning"), 26) { Bold = true, Size = (420, 120), Y = -46 });
        var purse = _card.Add(Card.Patch((220, 76), Palette.White, 38).At(0, 62));
        purse.Add(new Picture("icons/coin") { Size = (58, 58), X = -70 });
        purse.Add(new Label($"{hub.getMoney()}", 38) { Name = "coins_taken_along", Bold = true, Size = (130, 56), X = 30 });
        _confetti = Add(Particles.Confetti().At(270, 520));
        _voice = Attach(new AudioSource());
    }

    protected override void Start()
    {
        // The home behind has lost its hub.
        (Stage.Scene!.Paused, Stage.Scene.Visible) = (true, false);
        _card.PopIn(seconds: 0.5f);
        _confetti.Burst(60);
        Stage.Audio.Play("ui/fanfare");
        Run(Greet());
    }

    private IEnumerable<Wait> Greet()
    {
        yield return Wait.Seconds(PauseSeconds);
        _voice.Play(Stage.Audio.Voice(Stage.Texts.Language + Greeting));
        // Waits out the greeting and a pause: 5.5 seconds for a clip of 4, or 1.5 if there is no
        // clip.
        yield return Wait.Seconds((_voice.Clip?.Length ?? 0) + PauseSeconds);
        // Loads by the plain name, without ButtonBehaviourIntro.SceneFor, which would turn it into
        // the guided home again.
        Stage.Load(SceneNames.Home);
    }
}
