using Kelvora.Game.Core;
using Kelvora.Game.Kit;
using Kelvora.Tools.Headless;
using Kelvora.Tools.Tours;

namespace Kelvora.Tests.Tools;

/// <summary>Every tour and scene, in one language: no error, nothing missing, no text outside its box, and a doctor who hides nothing that matters.</summary>
public abstract class TourTests(string language)
{
    public static TheoryData<string> Tours => [.. Tour.All.Select(tour => tour.Name)];

    public static TheoryData<string> Scenes => [.. SceneVisit.AllNames()];

    [Theory]
    [MemberData(nameof(Tours))]
    public void The_tour_plays_to_its_end(string name) =>
        Tour.All.Single(tour => tour.Name == name).Run(language, player => player.Snapped += state => AssertDoctorHidesNothing(player, state));

    [Theory]
    [MemberData(nameof(Scenes))]
    public void The_scene_opens(string name)
    {
        using var player = SceneVisit.Open(name, language);

        Assert.Equal(name, player.SceneName);
    }

    /// <summary>Her card may lie over the scenery and the step line, never over a heading, a pop-up, a hint or what a hint points at.</summary>
    private static void AssertDoctorHidesNothing(Player player, string state)
    {
        if (player.Shown().OfType<DoctorCard>().FirstOrDefault() is not { } doctor)
        {
            return;
        }

        // What the scene shows lies under the overlay, and so under her; the overlay's own pop-ups come in front of her.
        var card = doctor.ShownStageBounds;
        var kept = player.Stage.Scene!.Tree().Where(node => node.IsShown).SelectMany(node => node switch
        {
            Ribbon heading => [heading],
            Popup popup => [popup.Card],
            HintRing ring => ring.Target is { IsShown: true } target ? [ring, target] : [ring],
            HintHand hand => [hand],
            _ => Array.Empty<Node>(),
        });
        var covered = kept.Where(node => node.ShownStageBounds.IntersectsWith(card)).ToList();
        Assert.False(covered.Any(), $"In {player.SceneName}.{state} the doctor covers {string.Join(", ", covered.Select(node => node.Name ?? node.Parent?.Name ?? node.GetType().Name))}");
    }

    public sealed class InCzech() : TourTests("cs");

    public sealed class InEnglish() : TourTests("en");
}
