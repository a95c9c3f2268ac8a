using Kelvora.Game.Core;
using Kelvora.Game.Core.Catalogues;

namespace Kelvora.Game.InsulinPump.Fitting;

/// <summary>One step of a fitting.</summary>
/// <param name="Name">Also the end of the keys of its line and its help.</param>
/// <param name="Hint">The name of the hint that acts out the step.</param>
/// <param name="HintDelay">The seconds before that hint appears.</param>
/// <param name="HeldHint">The name of the hint on the target, shown while the step's part is held.</param>
public sealed record FittingStep(string Name, string? Hint = null, double HintDelay = 0, string? HeldHint = null)
{
    /// <summary>What the debug log calls the event that leads into the step, if it notes it.</summary>
    public string? Report { get; init; }
}

/// <summary>What tells one fitting from the other in the steps that they share.</summary>
/// <param name="TextPrefix">The beginning of its text keys.</param>
/// <param name="PageName">The web page that its help leads to.</param>
/// <param name="Activity">The activity that it is at home.</param>
/// <param name="Task">The task that it fulfils.</param>
public sealed record FittingPlan(string TextPrefix, string PageName, Activities Activity, TypeOfTask Task)
{
    public FittingStep OpenBox { get; } = new("OpenBox", "openBoxHint");

    public required FittingStep ChooseLocation { get; init; }

    public required FittingStep Disinfect { get; init; }

    public required FittingStep PlaceApplicator { get; init; }

    public required FittingStep LaunchApplicator { get; init; }

    public required FittingStep ApplyPlaster { get; init; }

    public required FittingStep Finished { get; init; }

    public Phrase Text(string key) => DeviceText.Of(TextPrefix + key);
}

/// <summary>What a step asks of the hand: to tap or hold a part, or to carry it to a target.</summary>
public sealed record Gesture(Node Part, Node? Target = null, bool Holds = false);
