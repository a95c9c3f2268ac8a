using Kelvora.Game.Core;
using Kelvora.Platform.Logging;

namespace Kelvora.Game.Intro;

/// <summary>The guided day's activity gate. However the child feels, it does what the guide asks for.</summary>
public sealed class ActualActivityIntro(DebugLog log) : ActualActivity(StateIntro.createAllStateObjects(), log)
{
    /// <summary>Tells what the guide is asking for.</summary>
    public Func<Activities?> Asked { get; set; } = () => null;

    /// <inheritdoc/>
    public override bool Allows(Activities num) => base.Allows(num) || (actualState.canBodyBeAffectedByGlycemia && num == Asked());
}
