using Kelvora.Game;
using Kelvora.Game.Core;
using Kelvora.Game.People;
using Kelvora.Game.Shops;
using Kelvora.Tools.Headless;
using Kelvora.Tools.Tours;

namespace Kelvora.Tests.Core;

public class DoctorCardTests
{
    [Theory]
    [InlineData("cs")]
    [InlineData("en")]
    public void The_doctor_of_the_language_talks_while_her_clip_plays_and_her_buttons_work(string language)
    {
        using var player = Player.AtHome(language);
        var clips = player.Game.Manager.View.popUpDoctor.Clips;
        var doctor = player.Find<DoctorPortrait>().Puppet;
        Assert.Equal(($"{language}/breakfast", Cast.Doctor(language), true), (clips.Current?.PathToAudio, doctor.Look, doctor.IsTalking));

        player.Tap("doctor_link");
        Assert.Single(player.Host.OpenedAddresses);

        player.Tap("doctor_skip");
        player.WaitUntil(() => !doctor.IsTalking);
        Assert.Equal($"{language}/jdemeMerit2", clips.Current?.PathToAudio);

        player.Tap(DoctorCard.CloseButton);
        Assert.False(player.Sees("popUpDoctor"));
    }

    [Fact]
    public void Her_longest_caption_leaves_every_button_of_the_home_in_reach()
    {
        using var player = Player.AtHome("cs");
        var card = player.Game.Manager.View.popUpDoctor;
        card.Clips.stopAudio();
        var buttons = player.TappableNodes().OfType<Button>().ToList();

        var captions = Enumerable.Range(0, 20).SelectMany(glucose => GuideScript.ForGlycemia(glucose));
        card.ShowDoctor(captions.Select(advice => player.Stage.Texts.Get(Phrase.Of(advice.BoyKey))).MaxBy(text => text.Length)!);
        player.Wait(Player.Moment);

        Assert.Empty(buttons.Except(player.TappableNodes()));
    }

    /// <summary>
    /// Low in the shower, her card takes the room below a pop-up in the middle, and above one lower down; one too tall
    /// for either rises to make room below it, and beside one too tall even for that, she goes to the end of the stage
    /// where she hides the least of it.
    /// </summary>
    [Theory]
    [InlineData(480, 0, "below")]
    [InlineData(480, 200, "above")]
    [InlineData(760, 40, "below")]
    [InlineData(900, 20, "bottom")]
    public void A_pop_up_of_the_scene_moves_her_card_off_it(float popupHeight, float popupLower, string place)
    {
        using var player = Player.AtHome("en");
        player.Open(SceneNames.Shower);
        var card = player.Game.Manager.View.popUpDoctor;
        card.ShowDoctor("Shampoo is for hair.");
        player.Wait(Player.Moment);
        var popup = player.Stage.Scene!.Add(new Popup((460, popupHeight)));
        popup.Card.Y = popupLower;
        Assert.True(card.ShownStageBounds.IntersectsWith(popup.Card.StageBounds));

        popup.Open();
        player.Wait(Player.Moment);

        var (doctor, asked) = (card.ShownStageBounds, popup.Card.ShownStageBounds);
        Assert.True(place switch
        {
            "below" => doctor.Top >= asked.Bottom,
            "above" => doctor.Bottom <= asked.Top,
            _ => doctor.Bottom > player.Stage.Size.Y - 10 && asked.Bottom - doctor.Top < asked.Height / 4,
        });
        Assert.True(doctor.Top >= 0 && doctor.Bottom <= player.Stage.Size.Y && asked.Top >= 0);
    }

    [Fact]
    public void A_pop_up_that_rises_for_her_stops_below_the_top_panel()
    {
        using var player = Player.AtHome("en");
        var card = player.Game.Manager.View.popUpDoctor;
        card.ShowDoctor("Emma feels bad. Measure her glucose and tell a grown-up.");
        var popup = player.Stage.Scene!.Add(new Popup((460, 600)));

        popup.Open();
        player.Wait(1);

        var (doctor, asked) = (card.ShownStageBounds, popup.Card.ShownStageBounds);
        Assert.True(asked.Top >= TopPanel.Height && asked.Top < 180, $"The pop-up stands at {asked.Top}");
        Assert.True(doctor.Top >= asked.Bottom || doctor.Bottom > player.Stage.Size.Y - 10);
    }

    /// <summary>
    /// The distance panel rises for her longest advice and eases back once she has gone, whether she is closed, ends her clip
    /// or outlasts the panel; opened again without her, it opens at its place.
    /// </summary>
    [Theory]
    [InlineData("her close button")]
    [InlineData("the end of her clip")]
    [InlineData("the panel closed first")]
    public void The_distance_panel_that_rose_for_her_is_back_at_its_place_once_she_has_gone(string way)
    {
        using var player = Player.AtHome("en");
        var (panel, place, raised) = RaiseTheDistancePanelForHer(player);

        if (way == "the panel closed first")
        {
            player.Tap("close");
        }

        if (way == "the end of her clip")
        {
            player.WaitUntil(() => !player.Sees("popUpDoctor"), "the end of her clip");
        }
        else
        {
            player.Tap(DoctorCard.CloseButton, thenWait: 0);
        }

        player.Wait(0.1);
        Assert.True(!panel.IsShown || (panel.Card.Y > raised && panel.Card.Y < place), $"The panel stands at {panel.Card.Y}");
        player.Wait(Player.Moment);
        Assert.Equal(place, panel.Card.Y);
        panel.Close();
        player.Tap("btn_fitbit", thenWait: 0);
        Assert.Equal(place, panel.Card.Y);
    }

    /// <summary>
    /// Closed while it stands raised for her, or while it eases back once she has gone, the distance panel opens again at its
    /// place and stays there while it eases in; only then does it rise again, if she is still there.
    /// </summary>
    [Theory]
    [InlineData("while she stays")]
    [InlineData("after her close button")]
    [InlineData("after the end of her clip")]
    public void The_distance_panel_closed_while_raised_for_her_opens_again_at_its_place(string when)
    {
        using var player = Player.AtHome("en");
        var (panel, place, raised) = RaiseTheDistancePanelForHer(player);
        if (when == "after her close button")
        {
            player.Tap(DoctorCard.CloseButton, thenWait: 0);
        }
        else if (when == "after the end of her clip")
        {
            player.WaitUntil(() => !player.Sees("popUpDoctor"), "the end of her clip");
        }

        Assert.True(panel.Card.Y < place, $"The panel has settled already, at {panel.Card.Y}");
        player.Tap("close", thenWait: 0);
        player.Tap("btn_fitbit", thenWait: 0);
        var opening = new List<float>();
        player.WaitUntil(
            () =>
            {
                var isIn = panel.Card.Scale == 1;
                if (!isIn)
                {
                    opening.Add(panel.Card.Y);
                }

                return isIn;
            },
            "the panel to ease in",
            atMostSeconds: 1);

        Assert.True(opening.Count > 0 && opening.All(y => y == place), $"Opening, the panel stands at {string.Join(", ", opening)} rather than at its place, {place}");
        player.Wait(Player.Moment);
        Assert.Equal(when == "while she stays" ? raised : place, panel.Card.Y);
    }

    /// <summary>A pop-up that the scene moves while it stands raised takes the new place for its own: it rises from there, and settles and opens there.</summary>
    [Fact]
    public void A_pop_up_moved_while_it_stands_raised_rises_from_its_new_place_and_opens_there()
    {
        const float First = 40, Second = 20;
        using var player = Player.AtHome("en");
        player.Open(SceneNames.Shower);
        var card = player.Game.Manager.View.popUpDoctor;
        card.ShowDoctor("Shampoo is for hair.");
        var popup = player.Stage.Scene!.Add(new Popup((460, 760)));
        popup.Card.Y = First;
        popup.Open();
        player.Wait(Player.Moment);
        Assert.True(popup.Card.Y < First);

        popup.Card.Y = Second;
        player.Wait(Player.Moment);
        Assert.True(popup.Card.Y < Second && card.ShownStageBounds.Top >= popup.Card.ShownStageBounds.Bottom);

        card.hideDoctorWithoutHidden();
        player.Wait(Player.Moment);
        Assert.Equal(Second, popup.Card.Y);
        popup.Close();
        popup.Open();
        Assert.Equal(Second, popup.Card.Y);
    }

    // Opens the distance panel and has her give her longest advice over it, which makes it rise.
    private static (FitbitPanel Panel, float Place, float Raised) RaiseTheDistancePanelForHer(Player player)
    {
        FitbitTour.OpenPanel(player);
        var panel = player.Find<FitbitPanel>();
        var place = panel.Card.Y;
        var clips = player.Game.Manager.View.popUpDoctor.Clips;
        clips.Dismiss();
        clips.AddClip(GuideScript.WhenAsked(ProcessState.snack, wearsPump: false, hadLongActingInsulin: false)!, isEmma: true);
        clips.play();
        player.Wait(Player.Moment);
        var raised = panel.Card.Y;
        Assert.True(raised < place, $"The panel stands at {raised}");
        return (panel, place, raised);
    }
}
