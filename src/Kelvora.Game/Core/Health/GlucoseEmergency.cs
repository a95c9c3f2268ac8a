namespace Kelvora.Game.Core;

/// <summary>Why the ambulance is called for the child's glucose.</summary>
public enum GlucoseEmergency
{
    Low = 0,
    High = 1,
}
