using Kelvora.Tools.Tours;

namespace Kelvora.Tests.Tools;

/// <summary>Every tour and scene, in one language: no error, nothing missing, no text outside its box.</summary>
public abstract class TourTests(string language)
{
    public static TheoryData<string> Tours => [.. Tour.All.Select(tour => tour.Name)];

    public static TheoryData<string> Scenes => [.. SceneVisit.AllNames()];

    [Theory]
    [MemberData(nameof(Tours))]
    public void The_tour_plays_to_its_end(string name) => Tour.All.Single(tour => tour.Name == name).Run(language);

    [Theory]
    [MemberData(nameof(Scenes))]
    public void The_scene_opens(string name)
    {
        using var player = SceneVisit.Open(name, language);

        Assert.Equal(name, player.SceneName);
    }

    public sealed class InCzech() : TourTests("cs");

    public sealed class InEnglish() : TourTests("en");
}
