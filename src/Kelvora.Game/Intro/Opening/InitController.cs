/*
 * Runs the opening as a chain of events between the home's buttons and its driver. Coming out of
 * the WC leads to a wish for a drink, drinking leads to a wish for the WC, and a click on the
 * matching button starts each action. Two flags count the visits and end this loop after the
 * second. From there timers and callbacks take over: complaint, ambulance, doctor's clip, then the
 * saved flag and the guided home.
 */
using Kelvora.Game.Core;
using Kelvora.Game.Core.Start;
using Kelvora.Game.Home;

namespace Kelvora.Game.Intro;

/// <summary>Directs the opening: twice a drink and the WC, then the child's complaint, the ambulance and the doctor.</summary>
sealed class InitController(Change_clothes2Intro wardrobe, OpeningHome home, AmbulanceCar ambulance, DoctorPanel doctor, Speaker speaker) : Component
{
    private const float TalkSeconds = 6;

    /// <summary>How long the doctor's texts are shown if their clip is missing.</summary>
    private const double ReadingSeconds = 48;

    private readonly AudioSource _music = home.Attach(HubView.NewMusicSource());

    /// <summary>The first visit to the WC has happened.</summary>
    private bool firstTime;

    /// <summary>So has the second.</summary>
    private bool secondTime;

    private bool isEmma => ChosenAvatar.isEmma(Stage.SavedSettings);

    private string ClipEnding => isEmma ? "Girl" : "Boy";

    /// <summary>
    /// The handlers are attached before the driver is set going, so that its first CameOut cannot
    /// be missed.
    /// </summary>
    protected override void Start()
    {
        Stage.Language.ChangeLanguage(Stage.Language.GetLanguage());
        _music.Play(HubView.Music);
        home.btn_drink.Clicked += startDrink;
        home.btn_wc.Clicked += avatarGoWC;
        home.Driver.Drank += wantWC;
        home.Driver.CameOut += AfterWc;
        home.Driver.startGoingFromWC();
    }

    private void AfterWc()
    {
        // The first exit, begun in Start, finds both flags false. The first click on the WC makes
        // them true and false, so the child gets thirsty again; the second makes both true, and
        // the complaint follows.
        if (secondTime)
        {
            wantTalk();
        }
        else
        {
            wantDrink();
        }
    }

    private void wantDrink()
    {
        // The bathroom's view buttons stay on through the drink until avatarGoWC hides them; the
        // kitchen's stay on from wantWC until the next startDrink.
        home.btn_drink.Visible = home.BathroomViewButtons.Visible = true;
        home.Driver.LookThirsty();
        Say(WishBubble.drink_icon, firstTime ? "init_drink_again" : "init_drink");
    }

    private void startDrink()
    {
        home.btn_drink.Visible = home.KitchenViewButtons.Visible = false;
        FallSilent();
        home.Driver.startDrink();
    }

    private void wantWC()
    {
        home.btn_wc.Visible = home.KitchenViewButtons.Visible = true;
        home.Driver.LookHurried();
        Say(WishBubble.wc_icon, firstTime ? "init_wc_again" : "init_wc");
    }

    private void avatarGoWC()
    {
        home.btn_wc.Visible = home.BathroomViewButtons.Visible = false;
        FallSilent();
        home.Driver.startGoingWC();
        (firstTime, secondTime) = (true, firstTime);
    }

    private void wantTalk()
    {
        home.Driver.startSadIdle();
        Say(WishBubble.TiredIcon, "init_bubble");
        // The delay is fixed and does not follow the clip's length; startAmbulance cuts off
        // whatever is still being said.
        After(TalkSeconds, startAmbulance);
    }

    private void startAmbulance()
    {
        FallSilent();
        home.Visible = false;
        ambulance.startAmbulance(startDoctor);
    }

    private void startDoctor()
    {
        _music.Stop();
        doctor.Open(isEmma, home.avatar.Look);
        // Only after Open, since the texts that this routine starts are looked up by the child's
        // name.
        Run(playClip());
    }

    private IEnumerable<Wait> playClip()
    {
        var clip = "/part2" + ClipEnding;
        var path = speaker.PathOf(clip);
        // Say gives null when it has no length to report; then 48 seconds are used, which is 12
        // for each text if there is no cue file either.
        var length = speaker.Say(clip, doctor.doctorSrc) ?? ReadingSeconds;
        Stage.Logger.Write(FormattableString.Invariant($"Playing clip: {path}. Duration: {length:0.##} s."));
        // The texts run in a routine of their own. The wait below, not the sum of the cues,
        // decides when the opening ends.
        doctor.Explain(Cues.Of(Stage.Assets, path, DoctorPanel.TextCount, length));
        yield return Wait.Seconds(length);

        Stage.Logger.Write("Clip finished.");
        endOfIntro();
    }

    private void endOfIntro()
    {
        if (Stage.SavedSettings.GetInt(StartFlags.AvatarChosen) == ChosenAvatar.Girl)
        {
            wardrobe.changeBody_type(home.avatar, ChosenAvatar.Girl);
        }

        // Written only once the doctor's time is up, so leaving earlier does not mark the opening
        // as seen here.
        Stage.SavedSettings.SetInt(StartFlags.OpeningSeen, 1);
        Stage.Load(SceneNames.Guided(SceneNames.Home));
    }

    /// <summary>The child's clips are named after their texts.</summary>
    private void Say(string icon, string textKey)
    {
        home.bubble.Show(icon, textKey);
        // For a boy, init_wc_again plays /init_wc_againBoy, so a renamed text key needs its clips
        // renamed too.
        speaker.Say($"/{textKey}{ClipEnding}", home.avatar);
    }

    private void FallSilent()
    {
        home.bubble.Visible = false;
        speaker.Hush();
    }
}
