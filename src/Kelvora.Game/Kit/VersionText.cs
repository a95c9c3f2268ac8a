namespace Kelvora.Game.Kit;

/// <summary>The game's version number.</summary>
public sealed class VersionText() : Label(typeof(VersionText).Assembly.GetName().Version!.ToString(3), SmallestSize);
