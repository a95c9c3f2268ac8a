namespace Kelvora.Game.Care.Insulin;

/// <summary>What the pen needs next. The help line of a step is the text "insulin_step_" followed by its name.</summary>
public enum PenStep
{
    Buy,
    PullCap,
    ChangeCartridge,
    ChangeNeedle,
    TearSeal,
    FitNeedle,
    OuterCap,
    InnerCap,
    TurnUp,
    DialTest,
    TestShot,
    TurnDown,
    DialDose,
    MoveToSkin,
    Press,
    Hold,
    Release,
    Done,
}
