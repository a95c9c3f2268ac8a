using Kelvora.Game.Core;
using Kelvora.Tools.Headless;

namespace Kelvora.Tools.Tours;

/// <summary>A whole injection, from the choice of insulin to the reward.</summary>
public sealed class InsulinTour : Tour
{
    public const int Belly = 2;

    /// <summary>Long enough to hold the button through any dose and its countdown.</summary>
    public const double PatientHold = 4.2;

    private const float DragPerUnit = 25;
    private const double PenTurnSeconds = 2;

    public static void Choose(Player player, string insulin = "short", int site = Belly)
    {
        player.Tap(insulin);
        player.Snap("sites");
        player.Tap($"site_{site}");
        player.Snap("site_chosen");
        player.Tap("next");
    }

    public static void PullCap(Player player) => player.Drag("Pen Cap", new Vec(215, 830));

    /// <summary>From a sealed needle to a bare one, on a pen that points up.</summary>
    public static void FitNeedle(Player player)
    {
        player.Snap("seal");
        player.Tap("seal", 0.6);
        player.Snap("needle");
        player.Drag("Lancet", "pen_tip");
        player.Wait(0.4);
        player.Snap("outer_cap");
        player.Tap("outer_cap", 0.6);
        player.Snap("inner_cap");
        player.Tap("inner_cap", PenTurnSeconds);
    }

    /// <summary>Turns the dial on by so many units.</summary>
    public static void Dial(Player player, int units)
    {
        for (var left = units; left > 0; left -= 8)
        {
            var knob = player.Find("insulin_dosages").StageCenter;
            player.Drag(knob, knob + (Math.Min(left, 8) * DragPerUnit, 0));
        }
    }

    public static void TestShot(Player player)
    {
        player.Tap("pen_button", 0.5);
        player.Snap("drop");
        player.Wait(PenTurnSeconds);
    }

    public static void ToSkin(Player player)
    {
        var pen = player.Find("Insulin pen").StageCenter;
        player.Drag(pen, pen + (0, 160));
    }

    /// <summary>From the closed pen to one that is tested, dialled and in the skin.</summary>
    public static void PrepareDose(Player player, int units)
    {
        PullCap(player);
        FitNeedle(player);
        player.Snap("test_dial");
        Dial(player, 2);
        player.Snap("test_shot");
        TestShot(player);
        player.Snap("dial");
        Dial(player, units);
        player.Snap("to_skin");
        ToSkin(player);
        player.Snap("in_skin");
    }

    public override void Play(Player player)
    {
        player.Tap("btn_insulin");
        player.Snap("doctor");
        player.Tap(DoctorCard.CloseButton, 0.5);
        player.Snap("types");
        Choose(player);
        player.Snap("pen");
        PrepareDose(player, 7);
        player.Press("pen_button");
        player.Wait(2);
        player.Snap("countdown");
        player.Wait(2);
        player.Snap("ok");
        player.Release(2);
        player.Snap("reward");
        player.Tap("reward_ok");
    }
}
