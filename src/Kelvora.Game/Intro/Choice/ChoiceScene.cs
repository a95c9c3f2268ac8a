/*
 * Sets out the two children and answers their being chosen or dropped. The private constructor
 * builds what both forms share, and Current and Older then attach their own tap components and
 * connect the button. A tap goes to that component, which has the stand raise Chosen or Dropped;
 * the scene replies with Greet or Ask. Ask keeps the Invite loop running until Greet stops it.
 */
using Kelvora.Game.Core;
using Kelvora.Game.Kit;
using Kelvora.Game.People;

namespace Kelvora.Game.Intro;

/// <summary>Adam and Emma side by side in the dressing room, waiting to be chosen.</summary>
public sealed class ChoiceScene : Scene
{
    private const float StandY = 700, TailLength = 104, HintSeconds = 2.4f;

    private readonly Change_clothes2Intro _wardrobe;
    private readonly AvatarStand _adam, _emma;
    private readonly Bubble _subtitle;
    private readonly Speaker _speaker;
    private readonly Button _next;
    private readonly HintHand _hand;
    private readonly HintRing _nextHint;

    private ChoiceScene(Stage stage)
    {
        _wardrobe = new(stage);
        Add(new Picture("opening/dressing_room").Fill());
        Add(new Ribbon(Phrase.Of("dressing_intro_title")));
        _subtitle = Add(new Bubble("", (460, 104)) { Name = "subtitle", Center = (270, 164) });
        _speaker = Add(new Speaker());
        _adam = Add(new AvatarStand("Adam", _wardrobe.LookOf(ChosenAvatar.Boy)).At(140, StandY));
        _emma = Add(new AvatarStand("Emma", _wardrobe.LookOf(ChosenAvatar.Girl)).At(400, StandY));
        _next = Add(Buttons.Next(null));
        _nextHint = Add(new HintRing(_next, 108).Hidden());
        _hand = Add(new HintHand());
        // The stands raise these events after changing their own look, so the handlers deal only
        // with the subtitle, the voice and the hints. Dropped comes from WaitWith, which the older
        // form alone calls.
        _adam.Chosen += () => Greet(_adam, "dressing_intro_Adam");
        _emma.Chosen += () => Greet(_emma, "dressing_intro_Emma");
        _adam.Dropped += Ask;
        _emma.Dropped += Ask;
    }

    /// <summary>The form that the game shows: a tap picks a child, and brings the button that leads on.</summary>
    public static ChoiceScene Current(Stage stage)
    {
        var scene = new ChoiceScene(stage);
        // The controller hides the button as it is built and connects its click; picking a child
        // makes the button pop in.
        var controller = scene.Attach(new AvatarSelectionController(scene._next));
        scene._adam.Attach(new AvatarSelector(ChosenAvatar.Boy, controller, scene._emma));
        scene._emma.Attach(new AvatarSelector(ChosenAvatar.Girl, controller, scene._adam));
        return scene;
    }

    /// <summary>The older form: the start button is always there, and a second tap takes the choice back.</summary>
    public static ChoiceScene Older(Stage stage)
    {
        var scene = new ChoiceScene(stage);
        // The button is not hidden here, so it can be clicked before a choice; startIntro ignores
        // that while SelectedCircle is null.
        scene._next.Clicked += scene._wardrobe.startIntro;
        scene._adam.Attach(new ClickDetectorIntro(ChosenAvatar.Boy, scene._wardrobe, scene._emma));
        scene._emma.Attach(new ClickDetectorIntro(ChosenAvatar.Girl, scene._wardrobe, scene._adam));
        return scene;
    }

    protected override void Start()
    {
        Stage.Language.ChangeLanguage(Stage.Language.GetLanguage());
        Attach(HubView.NewMusicSource()).Play(HubView.Music);
        Ask();
    }

    private void Ask()
    {
        _nextHint.Visible = false;
        Say("dressing_intro_subtitle", by: null);
        // The loop runs under its own name because Greet stops it by that name; the two must
        // match.
        Run(Invite(), nameof(Invite));
    }

    /// <summary>The children take turns to wave, and the hand favours neither.</summary>
    private IEnumerable<Wait> Invite()
    {
        // There is no end condition: Adam, Emma, Adam and so on, changing every 2.4 seconds until
        // the channel is stopped.
        for (var stand = _adam; ; stand = stand == _adam ? _emma : _adam)
        {
            stand.Avatar.SetTrigger(Motions.Wave);
            _hand.ShowTap(stand.Heart);
            yield return Wait.Seconds(HintSeconds);
        }
    }

    private void Greet(AvatarStand chosen, string textKey)
    {
        // The loop is stopped before the hand is hidden, as its next turn would bring the hand
        // back.
        StopChannel(nameof(Invite));
        _hand.Hide();
        _nextHint.Visible = true;
        Say(textKey, chosen);
    }

    /// <summary>The clips are named after their texts.</summary>
    private void Say(string textKey, AvatarStand? by)
    {
        _subtitle.Label.Text = Phrase.Of(textKey);
        // The tail is measured from the bubble's middle: Adam at 140 under a bubble at 270 gives
        // -130, and Emma at 400 gives 130. The opening question has no speaker and so no tail.
        _subtitle.Tail = by is null ? null : new Vec(by.X - _subtitle.X, TailLength);
        _subtitle.PopIn();
        _speaker.Say("/" + textKey, by?.Avatar);
    }
}
