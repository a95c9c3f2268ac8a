namespace Kelvora.Game.People;

/// <summary>The colours that people come in, by the words of their texture names.</summary>
public static class Dyes
{
    public static SKColor Skin(string tone) => Named("skin", tone);

    public static SKColor Eyes(string color) => Named("eyes", color);

    /// <summary>A colour word for a kind of piece: red hair is not the red of a shoe.</summary>
    public static SKColor Named(string kind, string color) => (kind, color) switch
    {
        ("skin", "fair") => new(0xFFFFE0CB),
        ("skin", "peach") => new(0xFFFACDA8),
        ("skin", "golden") => new(0xFFE8B382),
        ("skin", "brown") => new(0xFFC58A5C),
        ("skin", "dark") => new(0xFF96613F),
        ("hair", "red") => new(0xFFE2703A),
        ("eyes", "green") => new(0xFF3FA45B),
        (_, "blond") => new(0xFFF7D26A),
        (_, "brown") => new(0xFF935B38),
        (_, "black") => new(0xFF51455C),
        (_, "grey") => new(0xFFB4B6C4),
        (_, "amber") => new(0xFFD8962C),
        (_, "white") => new(0xFFFFFDF8),
        (_, "red") => new(0xFFE84A48),
        (_, "coral") => Palette.Coral,
        (_, "orange") => new(0xFFFF9A45),
        (_, "yellow") => Palette.Sun,
        (_, "green") => Palette.Leaf,
        (_, "teal") => Palette.Teal,
        (_, "sky") => Palette.Sky,
        (_, "blue") => new(0xFF4C8FE0),
        (_, "denim") => new(0xFF5B7FC0),
        (_, "navy") => new(0xFF44548F),
        (_, "purple") => Palette.Berry,
        (_, "pink") => new(0xFFF99BC0),
        (_, "sand") => Palette.Wood,
        _ => throw new ArgumentException($"There is no {kind} colour \"{color}\".", nameof(color)),
    };
}
