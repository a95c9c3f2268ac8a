using System.Text.Json.Serialization;
using Kelvora.Game.Core;

namespace Kelvora.Game.Intro;

/// <summary>The guided day's save record.</summary>
public sealed class PlayerDataIntro : PlayerRecord
{
    /// <summary>The file in the data folder.</summary>
    public const string FileName = GuidedDayFileName;

    /// <summary>The real time at which the saved step began.</summary>
    [JsonPropertyOrder(14)] public DateTime startTime { get; set; }

    /// <inheritdoc/>
    public override void RequirePlayable()
    {
        base.RequirePlayable();
        Require(Lesson.Covers((ProcessStateIntro)currentState));
    }
}
