/*
 * Plays the bathroom tasks of teeth, shower and hands through a headless player and checks when
 * they pay coins. The constructor notes the money and goes to the bathroom, and Earned measures
 * from that point. A reward is first shown and then paid once it is closed or left behind, so
 * tests look at the coins before and after that step.
 */
using Kelvora.Game.Core;
using Kelvora.Tools.Headless;
using Kelvora.Tools.Tours;

namespace Kelvora.Tests.Home;

public sealed class HygieneTests : IDisposable
{
    private readonly Player _player = Player.AtHome();
    private readonly int _moneyBefore;

    public HygieneTests()
    {
        // Noted before anything is tapped, so that Earned holds whatever the player starts with.
        _moneyBefore = Game.getMoney();
        HomeTour.HearDoctorOut(_player);
        _player.Tap("btn_bath");
    }

    private GameManager Game => _player.Game.Manager;

    private int Earned => Game.getMoney() - _moneyBefore;

    [Fact]
    public void Teeth_pay_only_when_each_has_had_its_second_stroke()
    {
        _player.Tap("btn_teeth");
        HygieneTour.BrushOnce(_player);
        // Gives a reward that came too early the time to appear before the coins are checked.
        _player.Wait(2);
        Assert.Equal(0, Earned);

        HygieneTour.BrushOnce(_player);
        _player.WaitFor("reward");
        _player.Tap("reward_ok");
        Assert.Equal((5, "Kitchen"), (Earned, _player.SceneName));
        Assert.True(_player.Sees("panel_bath"));
    }

    /// <summary>
    /// A bottle is worth 5 coins, and using it without a rinse pays nothing. Repeating gel and
    /// shower still gives 5, while one rinse after both bottles gives 10.
    /// </summary>
    [Theory]
    [InlineData("shower", 0)]
    [InlineData("shampoo gel", 0)]
    [InlineData("gel shower gel shower", 5)]
    [InlineData("gel shower shampoo shower", 10)]
    [InlineData("shampoo shower shampoo gel shower", 10)]
    [InlineData("shampoo gel shower", 10)]
    public void Each_bottle_pays_once_when_it_is_rinsed_off(string things, int coins)
    {
        _player.Tap("btn_shower");
        foreach (var thing in things.Split(' '))
        {
            _player.Drag(thing, "avatar_pos");
            _player.Wait(1.5);
            // A reward may appear in the middle of the list and is closed before the next thing is
            // dragged.
            if (_player.Sees("reward"))
            {
                _player.Tap("reward_ok");
            }
        }

        Assert.Equal(coins, Earned);
        // With both bottles paid the shower is finished and the game returns to the kitchen. With
        // less it stays in the shower.
        Assert.Equal(coins == 10 ? "Kitchen" : "Shower", _player.SceneName);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_reward_is_paid_once_even_if_the_player_does_not_wait_for_it(bool closesTheGame)
    {
        _player.Tap("btn_shower");
        _player.Drag("gel", "avatar_pos");
        _player.Drag("shower", "avatar_pos");
        // The gel has been rinsed off but its reward is not paid yet. Leaving by the back button
        // or closing the game must then pay exactly 5.
        Assert.Equal(0, Earned);

        if (closesTheGame)
        {
            _player.Restart();
        }
        else
        {
            _player.Tap("back", thenWait: 2);
        }

        Assert.Equal(5, Earned);
    }

    [Fact]
    public void Water_alone_brings_no_towel_and_each_rinsed_finger_fills_the_bar()
    {
        _player.Tap("btn_hands");
        // Set to zero after the scene is open, so that any rise comes from the washing.
        Game.Bars.bathroomBarValue = 0;
        _player.Hold("kohoutek", 1);
        _player.Wait(6);
        Assert.False(_player.Sees("towel"));
        Assert.Equal(0, Game.Bars.bathroomBarValue);

        _player.Drag("soap", "finger_0");
        // The soap may touch other fingers on its way to finger_0, so the foam is counted instead
        // of assumed, and before the water runs. With three lathered fingers the bar should reach
        // 0.6.
        var lathered = _player.Shown().OfType<Picture>().Count(picture => picture.Art == "hygiene/foam");
        _player.Tap("kohoutek");
        _player.WaitFor("towel");
        Assert.InRange(lathered, 1, 4);
        Assert.Equal(0.2 * lathered, Game.Bars.bathroomBarValue, tolerance: 0.01);
    }

    [Fact]
    public void A_finger_soaped_again_after_its_rinse_can_still_be_dried()
    {
        _player.Tap("btn_hands");
        _player.Drag("soap", "finger_2");
        _player.Tap("kohoutek", thenWait: 2.4);
        // The second lather comes after finger_2 has had time to be rinsed. It must not stop the
        // towel from coming or the finger from being dried.
        _player.Drag("soap", "finger_2");
        _player.WaitFor("towel");
        _player.Drag("towel", "finger_4", "finger_3", "finger_2", "finger_1", "finger_0");
        _player.WaitFor("reward", atMostSeconds: 2);
        Assert.Equal(5, Earned);
    }

    public void Dispose() => _player.Dispose();
}
