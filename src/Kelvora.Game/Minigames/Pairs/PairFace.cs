/*
 * Holds a picture, its colour and an optional sound as one immutable value, and offers two ready
 * sets of them. PairCard tells the kinds apart by Sound alone: null shows the picture on turning
 * up, anything else plays the sound and keeps the picture back until Reveal.
 */
namespace Kelvora.Game.Minigames.Pairs;

/// <summary>What two cards have in common: a picture, or a sound whose picture is seen only once the pair is found.</summary>
public sealed record PairFace(string Picture, SKColor Color, string? Sound = null)
{
    /// <summary>
    /// Ten faces fill the table exactly: the scene makes two cards for each, and has 4 * 5 = 20
    /// places.
    /// </summary>
    public static IReadOnlyList<PairFace> Party { get; } =
    [
        new("stories/props/cake", Palette.Sky),
        new("stories/props/gift", Palette.Sun),
        new("pairs/balloons", Palette.White),
        new("stories/props/dragon", Palette.Coral),
        new("stories/props/butterfly", Palette.Leaf),
        new("stories/props/ball", Palette.Teal),
        new("stories/props/gamepad", Palette.Wood),
        new("stories/props/cat", Palette.Berry),
        new("food/strawberries", Palette.Cream),
        new("food/ice_cream", Palette.Mist),
    ];

    /// <summary>
    /// Ten again, each with a sound; an entry without one would show its picture as soon as it was
    /// turned.
    /// </summary>
    public static IReadOnlyList<PairFace> Sounds { get; } =
    [
        new("stories/props/police_car", Palette.Sun, "stories/siren"),
        new("stories/props/phone", Palette.Leaf, "stories/beep"),
        new("stories/props/bicycle", Palette.Sky, "stories/bike_bell"),
        new("stories/props/cat", Palette.Berry, "pairs/cat"),
        new("stories/props/owl", Palette.Teal, "pairs/owl"),
        new("stories/props/rain_cloud", Palette.Cream, "pairs/rain"),
        new("pairs/duck", Palette.Sky, "pairs/duck"),
        new("pairs/bird", Palette.Sun, "pairs/bird"),
        new("pairs/drum", Palette.Leaf, "pairs/drum"),
        new("pairs/trumpet", Palette.Coral, "pairs/trumpet"),
    ];
}
