using Kelvora.GlycemiaSimulator;

namespace Kelvora.Game.Care.Insulin;

/// <summary>What tells the two insulins apart: a colour, a mark on the label and a picture of how each acts.</summary>
public sealed record PenLook(SKColor Color, string Mark, string Action)
{
    public static PenLook Short { get; } = new(new(0xFFFF9A3D), "pen/mark_short", "pen/action_short");

    public static PenLook Long { get; } = new(Palette.Berry, "pen/mark_long", "pen/action_long");

    public static PenLook Of(InsulinType type) => type == InsulinType.REGULAR ? Short : Long;
}
