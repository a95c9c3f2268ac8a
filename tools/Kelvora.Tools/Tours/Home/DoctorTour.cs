using Kelvora.Game.Core;
using Kelvora.Tools.Headless;

namespace Kelvora.Tools.Tours;

/// <summary>The doctor's card with her shortest and her longest advice.</summary>
public sealed class DoctorTour : Tour
{
    public override void Play(Player player)
    {
        var clips = player.Game.Manager.View.popUpDoctor.Clips;
        Array.ForEach(GuideScript.ForGlycemia(glycemia: 20), advice => clips.AddClip(advice, isEmma: true));
        player.Snap("doctor_greets");
        while (clips.Waiting.Count > 0)
        {
            player.Tap("doctor_skip");
        }

        player.Wait(0.5);
        player.Snap("doctor_warns");
    }
}
