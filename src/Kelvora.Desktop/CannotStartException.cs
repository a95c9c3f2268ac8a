namespace Kelvora.Desktop;

/// <summary>The game cannot open here; the message is one line for whoever started it.</summary>
internal sealed class CannotStartException(string message) : Exception(message);
