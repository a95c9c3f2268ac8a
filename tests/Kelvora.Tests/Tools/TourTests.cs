using Kelvora.Game.Core;
using Kelvora.Game.Kit;
using Kelvora.Game.People;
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

    /// <summary>
    /// Her card may lie over the scenery, bare touch areas on it included, and over what makes way for her, as the step line does. It may
    /// not lie over a heading, a pop-up's card, a hint or what it points at, any label that shows words, or anything that can be pressed,
    /// the top panel's included. What lies behind an open pop-up is out of reach and dimmed, so it does not count; nor does anything when
    /// a pop-up or cover of the overlay stands in front of her.
    /// </summary>
    private static void AssertDoctorHidesNothing(Player player, string state)
    {
        if (player.Shown().OfType<DoctorCard>().FirstOrDefault() is not { } doctor)
        {
            return;
        }

        // Front first; a node comes after all that it holds, and after all that is drawn over it.
        var shown = player.Shown().ToList();
        var place = shown.IndexOf(doctor);
        if (shown.Take(place).Any(IsCover))
        {
            return;
        }

        var rest = shown[(place + 1)..];
        var last = rest.FindIndex(IsCover);
        var behind = (last < 0 ? rest : rest[..(last + 1)]).Where(node => IsSeen(node) && !MakesWay(node)).ToList();
        doctor.Visible = false;
        var pressable = player.TappableNodes().ToHashSet();
        doctor.Visible = true;

        // Her sheet, her face and her buttons, each as it stands: the corner between her face and her buttons is open.
        var card = doctor.Tree().Where(part => part.IsShown && part is Card or Portrait or Button).Select(part => part.StageBounds).ToList();
        var covered = behind.SelectMany(node => Kept(node, pressable)).Where(part => card.Any(part.Box.IntersectsWith)).Select(part => part.Node).Distinct().ToList();
        Assert.False(covered.Any(), $"In {player.SceneName}.{state} the doctor covers {string.Join(", ", covered.Select(Describe))}");
    }

    // A bare touch area, such as the child's head that can be poked, is part of the picture that it lies on.
    private static bool IsTouchArea(Node node) => node.GetType() == typeof(Node) && node.Children.Count == 0;

    private static bool IsCover(Node node) => node is Popup or { FillsStage: true, BlocksPointer: true };

    // The step line fades out under her card and back once she has gone.
    private static bool MakesWay(Node node) => node.Get<YieldsToDoctor>() is not null || node.Parent is { } parent && MakesWay(parent);

    private static bool IsSeen(Node node) => node.Opacity > 0.01f && (node.Parent is not { } parent || IsSeen(parent));

    private static IEnumerable<(Node Node, SKRect Box)> Kept(Node node, HashSet<Node> pressable)
    {
        switch (node)
        {
            case Ribbon or HintHand:
                yield return (node, node.ShownStageBounds);
                break;
            case Popup popup:
                yield return (popup, popup.Card.ShownStageBounds);
                break;
            case HintRing ring:
                yield return (ring, ring.ShownStageBounds);
                if (ring.Target is { IsShown: true } target)
                {
                    yield return (target, target.ShownStageBounds);
                }

                break;
            case Label { ShownText.Length: > 0 } label:
                yield return (label, TextBox(label));
                break;
        }

        if (pressable.Contains(node) && !IsTouchArea(node))
        {
            yield return (node, node.StageBounds);
        }
    }

    // Where the lines stand on the stage: a label without a size hangs from its centre as its alignment says.
    private static SKRect TextBox(Label label)
    {
        var (box, text) = (label.Bounds, label.TextSize);
        var left = box.Left + ((box.Width - text.X) * (int)label.Align / 2);
        var top = box.Top + ((box.Height - text.Y) * (int)label.VerticalAlign / 2);
        var (from, to) = (label.ToStage((left, top)), label.ToStage((left + text.X, top + text.Y)));
        return new(Math.Min(from.X, to.X), Math.Min(from.Y, to.Y), Math.Max(from.X, to.X), Math.Max(from.Y, to.Y));
    }

    private static string Describe(Node node) =>
        node is Label label ? $"\"{label.ShownText}\"" : node.Name ?? node.Parent?.Name ?? node.GetType().Name;

    public sealed class InCzech() : TourTests("cs");

    public sealed class InEnglish() : TourTests("en");
}
