using Kelvora.Game.Core;
using Kelvora.Tools.Headless;

namespace Kelvora.Tools.Tours;

/// <summary>Hands, teeth and shower, each from its button in the bathroom to its reward.</summary>
public sealed class HygieneTour : Tour
{
    private const int Teeth = 27, Fingers = 10;

    /// <summary>Soaps, rinses and dries, and stops with the towel in hand, just before the reward.</summary>
    public static void WashHands(Player player)
    {
        Spot[] fingers = [.. Enumerable.Range(0, Fingers).Select(i => (Spot)$"finger_{i}")];
        player.Drag("soap", fingers);
        player.Snap("lather");
        player.Hold("kohoutek", 0.5);
        player.Snap("water");
        player.WaitFor("towel");
        player.Snap("wet");
        player.Drag("towel", fingers);
    }

    /// <summary>Takes the brush once round the mouth.</summary>
    public static void BrushOnce(Player player)
    {
        var bristles = player.Find("brush").Children[0];
        var grip = bristles.Parent!.StageCenter - bristles.StageCenter;
        Spot[] path = [.. Enumerable.Range(0, Teeth).Select(i => (Spot)(player.Find($"tooth_{i}").StageCenter + grip))];
        player.Drag("brush", path);
    }

    /// <summary>Brushes until the reward shows.</summary>
    public static void BrushTeeth(Player player)
    {
        BrushOnce(player);
        player.Snap("half");
        BrushOnce(player);
        player.Snap("smile");
        player.WaitFor("reward");
    }

    /// <summary>Uses both bottles, and rinses until the reward shows.</summary>
    public static void Shower(Player player)
    {
        player.Press("shampoo");
        player.MoveTo(new Vec(210, 170));
        player.Wait(0.8);
        player.Snap("shampoo");
        player.Release();
        player.Drag("gel", "avatar_pos");
        player.Snap("soapy");
        Rinse(player);
    }

    /// <summary>Holds the shower over the child, and waits for the reward.</summary>
    public static void Rinse(Player player)
    {
        player.Press("shower");
        player.MoveTo(new Vec(340, 170));
        player.Wait(0.6);
        player.Snap("rinse");
        player.Release();
        player.WaitFor("reward");
    }

    public override void Play(Player player)
    {
        player.Tap("btn_bath");
        Visit(player, "btn_hands", WashHands);
        Visit(player, "btn_teeth", BrushTeeth);
        Visit(player, "btn_shower", Shower);
    }

    private static void Visit(Player player, string button, Action<Player> wash)
    {
        player.Tap(button);
        player.Tap("help");
        DoctorTour.SpeakAtLength(player);
        player.Snap("help");
        player.Tap(DoctorCard.CloseButton);
        player.Tap("notice_ok");
        wash(player);
        player.WaitFor("reward");
        player.Snap("reward");
        player.Tap("reward_ok");
    }
}
