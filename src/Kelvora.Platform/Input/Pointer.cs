namespace Kelvora.Platform.Input;

/// <summary>The mouse or finger, in stage coordinates.</summary>
public sealed class Pointer
{
    public Vec Position { get; internal set; }

    /// <summary>The movement since the previous drag event.</summary>
    public Vec Delta { get; internal set; }

    /// <summary>Where the current or last press began.</summary>
    public Vec PressPosition { get; internal set; }

    public bool IsDown { get; internal set; }

    /// <summary>The gesture was taken away from its node, by a scroll view or a scene load, rather than let go.</summary>
    public bool WasCancelled { get; internal set; }
}
