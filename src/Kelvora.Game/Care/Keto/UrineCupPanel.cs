/*
 * Plays the dip of a strip and the wait for its colour, as two routines to be run in turn, Dip
 * before Develop. Start lets the strip be carried to the cup's mouth; Dip then moves that same
 * strip by itself, and Develop colours its pad while the clock turns. The countdown and the clock
 * share one place, and the countdown is hidden before Dip ends, so in this order they do not
 * overlap.
 */
using System.Globalization;
using Kelvora.Game.Care.Common;

namespace Kelvora.Game.Care.Keto;

/// <summary>The cup that the strip is dipped in, the countdown, and the clock that runs while the pad takes its colour.</summary>
public sealed class UrineCupPanel : Node
{
    private const float Speed = 200, StripDegreesPerSecond = 100, HandDegreesPerSecond = 50, CountSeconds = 0.5f, CupScale = 1.25f;
    private const int CountFrom = 3;

    private static readonly Vec CupPlace = (190, 700), AboveCup = (190, 385), InCup = (190, 665), StripRest = (430, 670), ClockPlace = (400, 375);

    private readonly KetoStrip stripe2;
    private readonly Card _countdown;
    private readonly Label countDown_text;
    private readonly Picture clock;
    private readonly Picture clockHand;

    public UrineCupPanel()
    {
        // The strip is added between the two pictures of the cup, so that it goes in behind the
        // front and before the back.
        Add(new Picture("keto/cup_back") { Center = CupPlace, Scale = CupScale });
        stripe2 = Add(new KetoStrip(nameof(stripe2)) { Center = StripRest, Scale = 1.2f });
        Strip = stripe2.Attach(new CarryDragger());
        urineCup = Add(new Picture("keto/cup") { Name = "urine_cup", Center = CupPlace, Scale = CupScale });
        Mouth = Add(new Node { Center = CupPlace + (0, -110) });
        _countdown = Add(new Card { Size = (150, 150), Radius = 75, Center = ClockPlace, Visible = false });
        countDown_text = _countdown.Add(new Label(fontSize: 72) { Name = nameof(countDown_text), Bold = true });
        clock = Add(new Picture("keto/clock") { Name = nameof(clock), Center = ClockPlace, Visible = false });
        clockHand = clock.Add(new Picture("keto/clock_hand") { Y = 6 });
    }

    public CarryDragger Strip { get; }

    /// <summary>Where the strip is carried to.</summary>
    public Node Mouth { get; }

    private Picture urineCup { get; }

    protected override void Start() => Strip.CarryTo(Mouth, reach: 150);

    /// <summary>The strip turns pad down, waits in the cup through the countdown, and goes back to its place.</summary>
    public IEnumerable<Wait> Dip()
    {
        var turn = stripe2.RotateTo(180, 180 / StripDegreesPerSecond, Ease.Linear);
        yield return Glide(AboveCup);
        // The turn runs during the glide and lasts 180 / 100 = 1.8 s; waiting for it here makes
        // sure the pad points down before the strip is lowered.
        yield return turn;
        yield return Glide(InCup);
        Stage.Audio.Play("devices/drip");
        urineCup.Bounce(0.02f);
        yield return Run(CountDown());
        Stage.Log.Write("dalsi animace");
        yield return Glide(AboveCup);
        yield return Glide(StripRest);
    }

    /// <summary>One turn of the clock, during which the pad takes the colour of a level.</summary>
    public IEnumerable<Wait> Develop(int ketoLevel)
    {
        clock.PopIn();
        // Not waited for, so the pad changes while the hand turns for 360 / 50 = 7.2 s. A colour
        // takes about 1.15 s, so even level 3, with four colours, is done in some 4.6 s. The level
        // must be 0 to 3, as it indexes the scale.
        stripe2.Run(stripe2.colorLerp(ketoLevel));
        var ticking = Every(1, () => Stage.Audio.Play("devices/ticking"), firstAfter: 0);
        yield return clockHand.RotateTo(360, 360 / HandDegreesPerSecond, Ease.Linear);
        ticking.Stop();
        Stage.Audio.Play("care/result");
        clock.Wobble();
    }

    private IEnumerable<Wait> CountDown()
    {
        Stage.Log.Write("CD");
        _countdown.Visible = true;
        // Shows 3, 2, 1 and OK for half a second each, which keeps the strip in the cup for 2 s.
        for (var count = CountFrom; count >= 0; count--)
        {
            var text = count > 0 ? count.ToString(CultureInfo.InvariantCulture) : "OK";
            countDown_text.Text = text;
            Stage.Log.Write(text);
            Stage.Audio.Play("care/count");
            _countdown.Bounce(0.1f);
            yield return Wait.Seconds(CountSeconds);
        }

        _countdown.Visible = false;
    }

    private Routine Glide(Vec target) => stripe2.SlideTo(target, Speed);
}
