namespace Kelvora.Game.Minigames.Runner;

/// <summary>What touching a thing does to the submarine.</summary>
public enum SeaTag
{
    Coin,
    Obstacle,
    Powerup,
}

/// <summary>Something that the submarine can touch, for as long as it is shown.</summary>
public class SeaThing : Picture
{
    public SeaThing(string name, SeaTag tag, string art, Hitbox hitbox)
        : base(art) => (Name, Tag, Hitbox) = (name, tag, hitbox);

    public SeaTag Tag { get; }

    /// <summary>A little smaller than the picture of an obstacle, and a little larger than that of a prize.</summary>
    public Hitbox Hitbox { get; }

    /// <summary>The centre on the stage. A thing lies in a layer or in a group of one, and layers never move.</summary>
    public Vec Place => Parent!.Center + Center;

    /// <summary>Whether it is out in the sea and overlaps a shape.</summary>
    public bool Touches(Hitbox shape, Vec center) => IsShown && Hitbox.GapTo(shape, center - Place) < 0;
}
