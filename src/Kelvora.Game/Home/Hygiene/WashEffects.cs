namespace Kelvora.Game.Home;

/// <summary>The foam and the water of the washing scenes.</summary>
static class WashEffects
{
    /// <summary>Soap bubbles that drift up from anywhere in an area.</summary>
    public static Particles Bubbles(Vec area, float rate) => new()
    {
        Art = "hygiene/bubble",
        Size = area,
        Rate = rate,
        Diameter = (12, 34),
        Speed = (15, 70),
        Gravity = (0, -50),
        Life = (0.7f, 1.3f),
    };

    /// <summary>Drops that leave a nozzle downwards.</summary>
    public static Particles Drops(string art, float rate, float spread) => new()
    {
        Art = art,
        Rate = rate,
        Direction = 90,
        Spread = spread,
        Diameter = (9, 16),
        Speed = (160, 300),
        Gravity = (0, 700),
        Life = (0.5f, 0.65f),
    };
}
