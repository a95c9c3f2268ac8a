/*
 * Plays the home screens through a headless player that taps named buttons, waits and looks at
 * what is shown. The constructor opens the home and lets the doctor finish, and xUnit builds a new
 * instance for each test case, so the cases share no game. Tests often set bars, level or the
 * guide's state directly on the manager, then act through the screen and check both. Waiting moves
 * the game on, so the order and length of the waits are part of what is tested.
 */
using Kelvora.Game.Core;
using Kelvora.Game.Core.Catalogues;
using Kelvora.Game.Core.Tasks;
using Kelvora.Game.Home;
using Kelvora.Tools.Headless;
using Kelvora.Tools.Tours;

namespace Kelvora.Tests.Home;

public sealed class HomeTests : IDisposable
{
    private readonly Player _player = Player.AtHome();

    public HomeTests() => HomeTour.HearDoctorOut(_player);

    /// <summary>
    /// Looked up through the player at each use, so a test that calls Restart does not hold on to a
    /// manager from before it.
    /// </summary>
    private GameManager Game => _player.Game.Manager;

    private string State => Game.actualActivity.actualState.name;

    /// <summary>
    /// The first column is a path of button names separated by spaces, tapped from left to right.
    /// The scene is checked after the last tap.
    /// </summary>
    [Theory]
    [InlineData("btn_food", "Food")]
    [InlineData("btn_measurement", "Measurement")]
    [InlineData("btn_insulin", "Insulin")]
    [InlineData("btn_cgm btn_cgm_read", "CGM")]
    [InlineData("btn_cgm btn_cgm_calibrate", "CGMCalibration")]
    [InlineData("btn_cgm btn_cgm_fit", "ApplySensor")]
    [InlineData("btn_pump btn_pump_bolus", "PumpBolus")]
    [InlineData("btn_pump btn_pump_fit", "ApplyPump")]
    [InlineData("btn_bath btn_keto", "Keto")]
    [InlineData("btn_living btn_shops", "Shops all")]
    [InlineData("btn_living btn_furniture", "shop_furniture")]
    [InlineData("btn_bed btn_clothes", "DressingRoom2")]
    [InlineData("btn_bed btn_settings", "Settings")]
    public void Each_button_opens_its_scene(string taps, string scene)
    {
        // The level is set directly and one step is run before the first tap, so the outcome does
        // not depend on the level a new player starts with.
        Game.avatar.level = MainLevelManager.TopLevel;
        _player.Step();
        Array.ForEach(taps.Split(' '), name => _player.Tap(name));
        Assert.Equal(scene, _player.SceneName);
    }

    [Fact]
    public void Every_slot_has_one_starter_and_each_piece_fits_its_slot()
    {
        var furniture = new FurnitureManager(Game.Catalogues, _player.Stage.Log);
        foreach (var room in (Rooms[])[Rooms.Kitchen, Rooms.Bathroom, Rooms.Livingroom, Rooms.Bedroom])
        {
            var slots = furniture.SlotsOf(room);
            // The categories must run 0, 1, 2 and so on without a gap, as many as the room view
            // has slots.
            Assert.Equal(Enumerable.Range(0, new RoomView(room, []).Slots.Count), slots.Select(slot => slot.Category));
            Assert.All(slots, slot =>
            {
                Assert.Single(slot.Pieces, piece => piece.purchased && piece.equiped);
                // The pictures of one slot must all have a single size, so that changing a piece
                // does not change the space it fills.
                Assert.Single(slot.Pieces.Select(piece => _player.Stage.Art.Get(piece.Picture(), null).Size).Distinct());
            });
        }
    }

    [Fact]
    public void The_wc_locks_the_home_for_five_seconds_and_hides_its_buttons_for_seven()
    {
        Game.Bars.bathroomBarValue = 0.1f;
        _player.Tap("btn_bath");
        // The waits add up: 4.9 seconds is just inside the lock, 6.9 is after the lock but before
        // the buttons return, and 7.1 is after both.
        _player.Tap("btn_wc", thenWait: 4.9);
        Assert.Equal(StateName.Wc, State);
        Assert.Empty(_player.Tappable());

        _player.Wait(2);
        Assert.Equal(StateName.Normal, State);
        Assert.Equal(1, Game.Bars.bathroomBarValue, tolerance: 0.01);
        Assert.False(_player.Sees("hud") || _player.Sees("topPanel"));

        _player.Wait(0.2);
        Assert.True(_player.Sees("hud") && _player.Sees("topPanel"));
    }

    [Fact]
    public void Sleep_survives_a_restart_and_ends_with_the_light_and_another_room()
    {
        _player.Tap("btn_bed");
        _player.Tap("btn_light");
        _player.Restart();
        HomeTour.HearDoctorOut(_player);
        // While the child sleeps this tap leaves the player at home. The sleep bubble is there and
        // the avatar is not, and the bedroom can still be reached.
        _player.Tap("btn_food");
        Assert.True(_player.Sees("bubble_sleep"));
        Assert.False(_player.Sees("avatar"));

        _player.Tap("btn_bed");
        _player.Tap("btn_light");
        // Light on ends the sleep, but the child stays lying down. Going to another room brings
        // the state back to Normal.
        Assert.Equal((StateName.Lay, false), (State, Game.avatar.isSleeping));

        _player.Tap("btn_kitchen", thenWait: 3);
        Assert.Equal(StateName.Normal, State);
        Assert.True(_player.Sees("avatar"));
        Assert.False(_player.Sees("bubble_sleep"));
    }

    /// <summary>
    /// Some lines come in a version for each body, such as snackTimeGirl and snackTimeBoy, while
    /// allDone is the same for both. The pump matters too: bed10 without one asks about long-acting
    /// insulin, and bed5 with one gives bed4Pump.
    /// </summary>
    [Theory]
    [InlineData(ProcessState.m3f, false, TypeOfBody.Girl, "allDone")]
    [InlineData(ProcessState.ms1f, false, TypeOfBody.Boy, "allDone")]
    [InlineData(ProcessState.snack, false, TypeOfBody.Girl, "snackTimeGirl")]
    [InlineData(ProcessState.snack2, true, TypeOfBody.Boy, "snackTimeBoy")]
    [InlineData(ProcessState.bed, false, TypeOfBody.Girl, "getReadyForBedGirl")]
    [InlineData(ProcessState.bed10, false, TypeOfBody.Boy, "longActingIfNotYetBoy")]
    [InlineData(ProcessState.bed8, true, TypeOfBody.Girl, "allDone")]
    [InlineData(ProcessState.bed5, true, TypeOfBody.Girl, "bed4Pump")]
    [InlineData(ProcessState.void2, false, TypeOfBody.Girl, "eGirl")]
    [InlineData(ProcessState.x, false, TypeOfBody.Girl, "x")]
    [InlineData(ProcessState.bed4, false, TypeOfBody.Boy, "bed4")]
    public void The_doctor_button_answers_with_one_line_in_every_state(ProcessState state, bool pump, TypeOfBody child, string clip)
    {
        (Game.Guide.p.CurrentState, Game.cgmManager.hasPump, Game.avatar.bodyType) = (state, pump, child);

        _player.Tap("btn_doctor");

        var clips = Game.View.popUpDoctor.Clips;
        // A count of 0 waiting clips proves that the doctor says a single line. If nothing were
        // said, the current clip would be null and the comparison would fail.
        Assert.Equal(($"en/{clip}", 0), (clips.Current?.PathToAudio, clips.Waiting.Count));
        Assert.Equal(clips.Current?.Text, _player.Read("doctor_text"));
    }

    [Fact]
    public void A_run_without_a_fresh_reading_brings_advice_and_nothing_else()
    {
        _player.Tap("btn_living");
        _player.Tap("btn_sport");
        _player.Tap("btn_run_30");
        Assert.Equal("en/mustMeasureGlyBefore", Game.View.popUpDoctor.Clips.Current?.PathToAudio);
        Assert.False(Game.avatar.isRunning || _player.Sees("btn_stopSport"));
        // The refusal must not lock the room: the child can still be tapped.
        Assert.True(_player.CanTap("HeadCollider"));
    }

    [Fact]
    public void A_run_survives_a_restart_and_fills_the_bar_once()
    {
        Game.Bars.livingRoomBarValue = 0.2f;
        HomeTour.StartRun(_player, 60);
        _player.Restart();
        HomeTour.HearDoctorOut(_player);
        _player.Tap("btn_living");
        Assert.True(_player.Sees("Tredmill"));
        // The 60-minute run adds 0.3 to the 0.2 set above. Checking after the restart shows that
        // resuming the run does not add it a second time.
        Assert.Equal(0.5, Game.Bars.livingRoomBarValue, tolerance: 0.01);

        _player.Tap("btn_stopSport");
        Assert.Equal(StateName.Normal, State);
        Assert.False(_player.Sees("Tredmill") || _player.Sees("btn_stopSport"));
    }

    /// <summary>
    /// The WC visit is over by the time the level scene opens, so the state is Normal. Sleep has no
    /// such end, so the child must be asleep again after the celebration.
    /// </summary>
    [Theory]
    [InlineData("btn_bath btn_wc", StateName.Normal)]
    [InlineData("btn_bed btn_light", StateName.Sleep)]
    public void A_new_level_is_celebrated_in_the_kitchen_whatever_the_child_was_doing(string taps, string stateAfter)
    {
        Array.ForEach(taps.Split(' '), name => _player.Tap(name));
        // Read before the experience is added, because reaching level 2 pays 1000.
        var money = Game.getMoney();
        Game.addExperience(MainLevelManager.LEVEL_EXPERIENCE);
        _player.Wait(1);
        Assert.True(_player.Sees("panel_kitchen") && _player.Sees("avatar"));
        Assert.Equal(("2", money + 1000), (_player.Read("text_levelUp"), Game.getMoney()));

        _player.WaitForScene("LevelDetail", atMostSeconds: 14);
        Assert.Equal(stateAfter, State);
    }

    [Fact]
    public void Below_the_serious_low_the_child_asks_for_a_grown_up_in_its_own_words()
    {
        _player.Stage.Language.ChangeLanguage("cs");
        // The low state is checked first, with its own text, so that the change of words at the
        // serious low is seen.
        AilingTour.FallTo(_player, StateName.Hypo);
        Assert.Equal(_player.Stage.Texts.Get(Phrase.Of("home_bubble_low")), _player.Read("bubble"));

        AilingTour.FallTo(_player, StateName.SeriousHypo);
        Assert.Equal(_player.Stage.Texts.Get(Phrase.Of("home_bubble_seriousLow_Emma")), _player.Read("bubble"));
        Game.avatar.bodyType = TypeOfBody.Boy;
        // The bubble needs a moment to follow the change of body. The Czech text then uses the
        // masculine form.
        _player.Wait(0.2);
        Assert.StartsWith("Jsem slabý.", _player.Read("bubble"), StringComparison.Ordinal);
    }

    [Fact]
    public void The_ambulance_comes_once_for_a_severe_low_and_its_buttons_go_with_it()
    {
        AilingTour.FallTo(_player, StateName.SeriousHypo);
        Assert.True(_player.CanTap("sugarBtn") && _player.CanTap("GlucagonBtn"));
        var money = Game.getMoney();

        _player.Tap("btn_ambulance");
        // The button goes dead at once, before the fee is taken, so a second tap cannot call and
        // charge again.
        Assert.False(_player.CanTap("btn_ambulance"));
        // After four seconds the fee has been charged once, and the ambulance and sugar buttons
        // have left the screen.
        _player.Wait(4);
        Assert.Equal(money - Ambulance.Fee, Game.getMoney());
        Assert.False(_player.Sees("btn_ambulance") || _player.Sees("sugarBtn"));
    }

    public void Dispose() => _player.Dispose();
}
