using Kelvora.Game.Core;
using Kelvora.Tools.Headless;

namespace Kelvora.Tools.Tours;

/// <summary>The doctor's card with her shortest and her longest advice.</summary>
public sealed class DoctorTour : Tour
{
    // Five lines in both languages: none of her advice is longer.
    private const string LongAdvice = "snack_time_Emma";

    /// <summary>Has her say one of her longest pieces of advice where the player is, and waits until her card stands still.</summary>
    public static void SpeakAtLength(Player player)
    {
        DoctorCard.On(player.Stage)!.ShowDoctor(player.Stage.Texts.Get(Phrase.Of(LongAdvice)), "complications");
        player.Wait(0.5);
    }

    public override void Play(Player player)
    {
        var clips = player.Game.Manager.View.popUpDoctor.Clips;
        Array.ForEach(GuideScript.ForGlycemia(glycemia: 20), advice => clips.AddClip(advice, isEmma: true));
        player.Snap("doctor_greets");
        while (clips.Waiting.Count is var before && before > 0)
        {
            player.Tap("doctor_skip");
            if (clips.Waiting.Count >= before)
            {
                throw new PlayFailure("Her skip button does not bring on her next clip.");
            }
        }

        player.Wait(0.5);
        player.Snap("doctor_warns");
    }
}
