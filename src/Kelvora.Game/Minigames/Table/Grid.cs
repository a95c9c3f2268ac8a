namespace Kelvora.Game.Minigames.Table;

/// <summary>Evenly spaced cells around a centre, numbered in reading order.</summary>
public sealed record Grid(Vec Center, int Columns, int Rows, Vec Pitch)
{
    public Vec this[int cell] => Center + (((cell % Columns) - ((Columns - 1) / 2f)) * Pitch.X, ((cell / Columns) - ((Rows - 1) / 2f)) * Pitch.Y);
}
