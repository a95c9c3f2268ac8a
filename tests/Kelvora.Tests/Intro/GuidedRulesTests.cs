/*
 * Checks the rules of the guided day that following the guide alone would not touch: refused
 * actions, wrong doses and plates, shops, starting again and damaged saves. Most tests lead a
 * player to a named state, do something the step does not ask for, then compare state, scene and
 * the doctor's words. The state machine has to stay where it was when an action is refused, so
 * following the guide afterwards still works. Tests that restart fetch the day again from the
 * player, because the old object belongs to the game that was closed.
 */
using System.Text.Json.Nodes;
using Kelvora.Game.Core;
using Kelvora.Game.Core.Catalogues;
using Kelvora.Game.Intro;
using Kelvora.Game.Shops.Furniture;
using Kelvora.Game.Shops.Wares;
using Kelvora.Tests.Platform;
using Kelvora.Tests.WholeGame;
using Kelvora.Tools.Tours;
using static Kelvora.Game.Intro.ProcessStateIntro;
using static Kelvora.Tests.Intro.GuidedDayTests;
using static Kelvora.Tools.Tours.GuidedDayTour;

namespace Kelvora.Tests.Intro;

/// <summary>How the guided day answers a player who does something else than it asks.</summary>
public class GuidedRulesTests
{
    [Fact]
    public void The_script_has_all_its_rows_and_every_state_but_the_end_belongs_to_a_lesson()
    {
        // A fixed count, so adding or removing a row of the script means changing this number as
        // well.
        Assert.Equal(214, ProcessIntro.transitions.Count());
        // The targets are not made distinct, so this also demands that exactly one row leads to a
        // state outside the lessons.
        Assert.Equal([a], ProcessIntro.transitions.Select(row => row.To).Where(state => !Lesson.Covers(state)));
    }

    [Theory]
    [InlineData("cs")]
    [InlineData("en")]
    public void Every_clip_of_the_script_says_its_caption_for_both_children(string language)
    {
        using var player = Begin(language);
        var transcript = AssetTests.Transcript(language);
        // Collects all the doctor can say: the lines of every state, three single remarks, and the
        // advice for six glucose values from low to high.
        var advice = Enum.GetValues<ProcessStateIntro>().SelectMany(GuideScriptIntro.ForState)
            .Concat([GuideScriptIntro.NoRun, GuideScriptIntro.WrongDose, GuideScriptIntro.Spare])
            .Concat(new[] { 1, 2.5, 3.5, 7, 12, 20 }.SelectMany(GuideScriptIntro.ForGlycemia));

        // Each clip must have exactly one text in the transcript, equal to the caption in that
        // language. The leading slash is trimmed to match the transcript's keys.
        Assert.All(
            advice.SelectMany(each => new[] { (Clip: each.GirlClip, Key: each.GirlKey), (Clip: each.BoyClip, Key: each.BoyKey) }),
            spoken => Assert.Equal([player.Stage.Language.GetTextValue(spoken.Key)], transcript[spoken.Clip.TrimStart('/')].Values));
    }

    [Fact]
    public void A_command_without_a_row_is_logged_and_changes_nothing()
    {
        using var player = Begin();

        // The first state has no row for this command, so the script must refuse it with a line in
        // the log and stay in introA.
        player.Game.GuidedDay.Script.moveNext(CommandIntro.intro_time_enter);

        Assert.Equal(introA, StateOf(player));
        Assert.Contains("Invalid transition: introA -> intro_time_enter", player.Files.ReadText("/logs.log"));
    }

    [Fact]
    public void Only_taught_buttons_show_and_the_rest_of_the_welcome_is_dropped_with_its_step()
    {
        using var player = Begin();
        var clips = player.Game.GuidedDay.View.popUpDoctor.Clips;
        player.Wait(1);
        // One clip is playing and four wait behind it. This is the state that the tap below has to
        // clear.
        Assert.Equal(("en/intro/part3Girl", 4), (clips.Current?.PathToAudio, clips.Waiting.Count));
        Assert.DoesNotContain(["btn_insulin", "btn_warp"], player.Sees);

        player.Tap("btn_food");

        Assert.Equal(("KitchenIntro", introB), (player.SceneName, StateOf(player)));
        // Nothing may be left waiting: the four clips of the old step are gone and the new step's
        // clip plays at once.
        Assert.Equal(("en/intro/measureFirst", 0), (clips.Current?.PathToAudio, clips.Waiting.Count));
    }

    [Fact]
    public void Meal_meter_pen_and_clock_asked_for_out_of_turn_leave_every_step_as_it_was()
    {
        using var player = Begin();
        // The first two lessons are left out; from the third on, each is tried at its start, from
        // the kitchen.
        foreach (var lesson in Lesson.All.Skip(2))
        {
            FollowTo(player, lesson.Start);
            player.WaitFor("btn_kitchen");
            player.Tap("btn_kitchen");
            (string Name, bool IsDue)[] wishes =
            [
                ("btn_food", lesson.Asks == Activities.Food), ("btn_measurement", lesson.Asks == Activities.Measurement),
                ("btn_insulin", lesson.Asks == Activities.Insulin), ("btn_faster", lesson.WaitsForClock),
            ];
            // A button that is due is left alone, since tapping it would rightly move the day on,
            // and a button not yet shown cannot be tapped.
            foreach (var (name, _) in wishes.Where(wish => !wish.IsDue && player.Sees(wish.Name)))
            {
                player.Tap(name);
                // The speed must stay at 1 too, so a refused clock does not run faster in secret.
                Assert.Equal(("KitchenIntro", lesson.Start, 1), (player.SceneName, StateOf(player), player.Game.GuidedDay.timeManager.timeWarp));
            }
        }
    }

    [Fact]
    public void The_dinner_takes_only_the_short_pen_six_units_and_the_right_plate()
    {
        using var player = Begin();
        var day = player.Game.GuidedDay;
        FollowTo(player, introAI);
        player.Tap("long");
        // The panel still being open shows that the long pen was not accepted.
        Assert.True(player.Sees("insulinTypePanel"));

        FollowTo(player, introAL);
        player.WaitFor("hint_skin");
        // One unit is dialled instead of six, and the full hold on the button must bring a refusal
        // and no injection.
        InsulinTour.Dial(player, 1);
        InsulinTour.ToSkin(player);
        player.Hold("pen_button", InsulinTour.PatientHold);
        Assert.Equal("Inject exactly 6 units of insulin.", player.Read("doctor_text"));

        FollowTo(player, introM);
        // The guide has put the dose right by now, so the last injection on record is the 6 units
        // and not the 1 tried before.
        Assert.Equal(6, day.Intake.lastInsulinUnit);
        // A plate without the banana is refused, and the doctor names what is missing.
        MealTour.Serve(player, "muffin", "bread", "cheese", "salami");
        player.Tap("btn_eat");
        Assert.Contains("banana", player.Read("doctor_text"));

        FollowTo(player, introN);
        // Only the right plate counts, with 40 grams, and the dinner has earned no experience.
        Assert.Equal((40, 0), (day.Intake.lastFoodUnit, day.Levels.Experience));
    }

    [Fact]
    public void A_glucose_too_high_for_a_run_skips_it_with_a_word_from_the_doctor()
    {
        using var player = Begin();
        var day = player.Game.GuidedDay;
        FollowTo(player, introO);
        // A meal of 300 and three hours on the clock drive the glucose up before the run is asked
        // for.
        day.Intake.addNewFood(new(day.timeManager.gameTime, 300, Kgabs: 1));
        day.timeManager.gameTime += TimeSpan.FromHours(3);
        player.Tap("btn_living", thenWait: 1.5);

        player.Tap("btn_sport");

        // The day moves on to introQ although no run has started, so a high glucose does not hold
        // the guide up.
        Assert.Equal((introQ, false), (StateOf(player), day.avatar.isRunning));
        Assert.Contains("isn't right for a run", player.Read("doctor_text"));
    }

    [Fact]
    public void The_food_shop_sells_for_the_guided_coins_and_leads_back_to_the_table()
    {
        using var player = Begin();
        FollowTo(player, introM);
        var money = player.Game.GuidedDay.getMoney();

        player.Tap("btn_shop");
        player.Tap("buy_big");
        // The day was at introM before the visit to the shop as well, so what matters here is the
        // way back to the table.
        FollowTo(player, introM);

        Assert.Equal("FoodIntro", player.SceneName);
        Assert.True(player.Game.GuidedDay.getMoney() < money);
        FollowTheGuide(player);
    }

    [Theory]
    [InlineData("cs", "Došel inzulín.\nPro nákup náplně přejdi do lékárny.")]
    [InlineData("en", "The insulin has run out.\nGo to the pharmacy to buy a cartridge.")]
    public void The_pen_runs_out_and_says_so_and_then_the_doctor_helps_out(string language, string noSpare)
    {
        using var player = Begin(language);
        var texts = player.Stage.Language;
        FollowTo(player, introJ);
        var items = ItemsDatabase.Load(player.Game.GuidedDay.Catalogues);
        // Needles and cartridges are emptied together, so that the warnings for both come up one
        // after the other.
        items.Needles.purchased = items.Cartridge.purchased = items.Cartridge.num = 0;
        items.Save();

        FollowTo(player, introAK);
        Assert.Equal(texts.GetTextValue("insuline_no_lancet"), player.Read("popUpWarning_text"));
        // The doctor's offer of a spare is checked only after the warning is closed, and no way to
        // buy is shown beside it.
        player.Tap("warning_close", thenWait: 1);
        Assert.Equal(texts.GetTextValue("intro_spare"), player.Read("doctor_text"));
        Assert.False(player.Sees("buyItems"));

        Follower.FollowUntil(player, () => player.Sees("hint_papir"));
        player.Tap("Cartridge Reserve");
        // The expected words are written out in the test data, so a change to the text or its line
        // break shows up here.
        Assert.Equal(noSpare, player.Read("popUpWarning_text"));
        FollowTo(player, introK);
    }

    [Theory]
    [InlineData(introP)]
    [InlineData(introAH)]
    public void The_evening_begins_again_only_after_a_yes(ProcessStateIntro state)
    {
        // Begin takes a girl unless told otherwise, so a boy after the reset proves that the
        // choice was carried over.
        using var player = Begin(child: TypeOfBody.Boy);
        FollowTo(player, state);
        player.Tap("btn_bed");
        player.Tap("btn_reset");
        player.Tap("popUpReset_no");
        // Answering no keeps the state, so the same button can be tried again with yes.
        Assert.Equal(state, StateOf(player));

        player.Tap("btn_reset");
        player.Tap("popUpReset_yes");
        player.WaitForScene("KitchenIntro");

        var child = player.Game.GuidedDay.avatar;
        // The day is back at its first state with the starting 3000 coins, while the body type
        // stays.
        Assert.Equal((introA, 3000, TypeOfBody.Boy, false, false), (StateOf(player), child.Wallet.money, child.bodyType, child.isRunning, child.isSleeping));
    }

    [Fact]
    public void The_furniture_shop_goes_by_the_guided_level_and_coins_and_furnishes_the_guided_home()
    {
        using var player = Begin("cs");
        var day = player.Game.GuidedDay;
        var shop = new Change_furniture(day, player.Stage);
        // Picks a category that has a piece for sale at this level and these coins, so that the
        // search below can succeed.
        shop.changeCategory(shop.Slots.First(slot => slot.Pieces.Any(piece => shop.OfferFor(piece) == Offer.ForSale)).Category);
        for (var leafed = 0; shop.OfferFor(shop.Piece!) != Offer.ForSale; leafed++)
        {
            // Bounds the search by the number of pieces, so a category without the piece fails
            // with a message instead of looping for ever.
            Assert.True(leafed < shop.Slot!.Pieces.Count, "Leafing once round the category never came to the piece for sale.");
            shop.next();
        }

        shop.buy();
        // The purchase is checked after a restart, so both the price paid and the piece in the
        // room must have been saved.
        player.Restart();

        day = player.Game.GuidedDay;
        Assert.Equal(3000 - shop.Piece!.price, day.getMoney());
        Assert.Contains(player.Shown().OfType<Picture>(), picture => picture.Art == shop.Piece.Picture());
    }

    /// <summary>A day that begins again after an unreadable save has set aside the save and the purchases that went with it.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_unreadable_save_is_set_aside_with_its_catalogues(bool cutShort)
    {
        using var player = Begin();
        FollowTo(player, introAG);
        // The game has to be closed before its save is spoiled, so that nothing is written over it
        // afterwards.
        player.Quit();
        var before = KeptFiles.OfSpoiled(player, PlayerDataIntro.FileName, cutShort);
        // Makes sure that catalogues are among the files to be kept, or the last check could pass
        // without proving anything about them.
        Assert.Contains(before.Keys, name => name.EndsWith(".mld", StringComparison.Ordinal));

        player.Launch();
        Assert.Equal(introA, StateOf(player));
        // A further start and end must not overwrite or remove what was set aside at the first
        // one.
        player.Restart();
        player.Quit();

        KeptFiles.AssertAllKept(before, player);
    }

    [Fact]
    public void The_save_has_its_form_and_a_damaged_one_is_set_aside()
    {
        using var player = Begin();
        FollowTo(player, introC);
        player.Quit();
        var record = JsonNode.Parse(player.Files.ReadText(PlayerDataIntro.FileName)!)!.AsObject();
        // The number of members and the names and order of five of them are fixed, so a change to
        // the save's form is noticed here.
        Assert.Equal(21, record.Count);
        Assert.Equal(["bodyType", "startTime", "playerTime", "gameTime", "currentState"], record.Select(member => member.Key).Skip(3).Take(5));

        // The file stays well-formed JSON and only the state is wrong, which must still count as
        // damage.
        record["currentState"] = 0;
        player.Files.Write(PlayerDataIntro.FileName, record.ToJsonString());
        player.Launch();

        Assert.Equal(introA, StateOf(player));
        Assert.True(player.Files.Exists(PlayerDataIntro.FileName + ".bad"));
    }
}
