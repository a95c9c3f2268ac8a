/*
 * Shows the first three parts of the assembly's version as a label.
 */
namespace Kelvora.Game.Kit;

/// <summary>The game's version number.</summary>
public sealed class VersionText() : Label(Number, SmallestSize)
{
    public static string Number { get; } = typeof(VersionText).Assembly.GetName().Version!.ToString(3);
}
