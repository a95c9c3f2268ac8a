/*
 * Puts a child through neglect, untended illness and debt, then lets a carer take over and checks
 * that the game recovers. NeglectUntil passes time without care until a sign shows,
 * PayForAmbulance checks the fee, and CareFor plays whole days and closes them in the diary, whose
 * figures the tests judge. The test framework makes a new instance for each test, so the player,
 * diary and carer are never shared.
 */
using Kelvora.Game.Core;
using Kelvora.Game.Core.Catalogues;
using Kelvora.Tools.Caring;
using Kelvora.Tools.Headless;
using Kelvora.Tools.Tours;
using Xunit.Abstractions;

namespace Kelvora.Tests.WholeGame;

/// <summary>However badly things have gone, the game can be played on.</summary>
public sealed class HardTimesTests : IDisposable
{
    /// <summary>
    /// At most 60 warps are made before a sign counts as missing.
    /// </summary>
    private const int MostPeriods = 6 * 10;

    private readonly Player _player = Player.AtHome("cs");
    private readonly ITestOutputHelper _output;
    private readonly Diary _diary;
    private readonly Carer _carer;

    public HardTimesTests(ITestOutputHelper output)
    {
        (_output, _diary, _carer) = (output, new(_player), new(_player) { HasLeisure = false });
        _player.ComeHome();
    }

    /// <summary>
    /// The diary is written out after a failed test too, and before the player that it was made
    /// from is disposed of.
    /// </summary>
    public void Dispose()
    {
        _output.WriteLine(_diary.ToString());
        _player.Dispose();
    }

    [Fact]
    public void Neglect_brings_the_warnings_and_the_ambulance_and_the_game_goes_on()
    {
        NeglectUntil("bubble");
        Assert.Equal(_player.Stage.Texts.Get(Phrase.Of("home_bubble_high")), _player.Read("bubble"));
        PayForAmbulance();
        Assert.False(_player.Sees("btn_ambulance"));

        // The second neglect must pass through the keto warning before the ambulance one, so the
        // signs are awaited one after the other.
        NeglectUntil("bubbleKeto");
        NeglectUntil("bubbleAmbulance");
        PayForAmbulance();
        Assert.False(_player.Sees("bubbleAmbulance"));

        CareFor(days: 3);
        Assert.InRange(_diary.Days[^1].InRange, 0.7, 1);
    }

    [Fact]
    public void An_illness_that_nobody_nurses_ends_in_hospital()
    {
        AilingTour.FallIll(_player);
        NeglectUntil("bubbleAmbulance");
        PayForAmbulance();

        Assert.False(_player.Sees("drinkBtn"));
        // Nothing is asserted afterwards: it is enough that the carer can get through a day.
        CareFor(days: 1);
    }

    [Fact]
    public void A_child_in_debt_and_out_of_everything_works_its_way_back()
    {
        var items = ItemsDatabase.Load(_player.Game.Manager.Catalogues);
        foreach (var item in items)
        {
            (item.purchased, item.num, item.sharpness) = (0, 0, 0);
        }

        items.Save();
        MealTour.Stock(_player);
        // The debt is exactly one ambulance fee, set directly in the wallet after the emptied
        // items have been saved.
        _player.Game.Manager.avatar.Wallet.money = -Ambulance.Fee;
        _player.ComeHome();

        CareFor(days: 6);

        // No task is collected: the care alone has to pay for more than its food and supplies.
        Assert.InRange(_diary.Days[0].Money, 0, int.MaxValue);
        // The sixth day is compared with the second, and the level must not have changed between
        // them.
        Assert.True(_diary.Days[^1].Money > _diary.Days[1].Money);
        Assert.Equal(_diary.Days[^1].Level, _diary.Days[1].Level);
        Assert.InRange(_diary.Days[^1].InRange, 0.7, 1);
    }

    /// <summary>
    /// EndDay has to follow each PlayDay, since the checks read the diary day by day.
    /// </summary>
    private void CareFor(int days)
    {
        for (var day = 0; day < days; day++)
        {
            _carer.PlayDay();
            _diary.EndDay();
        }
    }

    private void NeglectUntil(string sign)
    {
        for (var period = 0; period < MostPeriods && !_player.Sees(sign); period++)
        {
            // The sign is also handed to WarpOn as a condition, and is looked for again before the
            // next warp. A sign that already shows costs no time at all.
            _player.WarpOn(() => _player.Sees(sign));
        }

        // The loop also ends when the cap is reached, so only this check tells success from giving
        // up.
        Assert.True(_player.Sees(sign), $"Neglect never brought {sign}.");
    }

    private void PayForAmbulance()
    {
        var coins = _player.Coins();
        _carer.Nurse.CallAmbulance();
        // The coins are read again only after this wait, and must then have fallen by the fee
        // exactly.
        _player.Wait(PlayerHub.frequency);
        Assert.Equal(coins - Ambulance.Fee, _player.Coins());
    }
}
