namespace Kelvora.Tools.Headless;

/// <summary>The game logged an error, or the player could not do what was asked.</summary>
public sealed class PlayFailure(string message) : Exception(message);
