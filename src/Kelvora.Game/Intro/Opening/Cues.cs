using System.Text.Json;
using Kelvora.Platform.Storage;

namespace Kelvora.Game.Intro;

/// <summary>How long each text takes in a voice clip that is made of several.</summary>
static class Cues
{
    /// <summary>Reads the seconds that were measured when the clip was made; without them the texts share its length evenly.</summary>
    public static float[] Of(Assets assets, string clipPath, int texts, double length)
    {
        var file = $"voice/{clipPath}.json";
        return assets.Exists(file) ? JsonSerializer.Deserialize<float[]>(assets.ReadText(file))! : [.. Enumerable.Repeat((float)length / texts, texts)];
    }
}
