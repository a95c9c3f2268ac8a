namespace Kelvora.Game.Minigames.Runner;

/// <summary>The four helps of the submarine. The names are those that missions ask for.</summary>
public enum PowerupKind
{
    ExtraSpeed,
    Shield,
    SonicBlast,
    Revive,
}

/// <summary>A powerup adrift in a golden bubble.</summary>
public sealed class Powerup : SeaThing
{
    public Powerup(PowerupKind kind)
        : base(kind.ToString(), SeaTag.Powerup, "runner/powerup_bubble", new(96, 96))
    {
        Kind = kind;
        var trail = Add(Particles.Sparkles().Named("Trail"));
        (trail.Emitting, trail.Rate, trail.Direction, trail.Spread, trail.Source) = (true, 7, 0, 30, (36, 0));
        Add(new Picture(ArtOf(kind)) { Size = (52, 52) });
        Bobbing = Attach(new Bobbing(speed: 3, distance: 30));
    }

    public PowerupKind Kind { get; }

    public Bobbing Bobbing { get; }

    /// <summary>The picture of a kind, the same in the sea, in the shop and on its button.</summary>
    public static string ArtOf(PowerupKind kind) => kind switch
    {
        PowerupKind.ExtraSpeed => "runner/speed",
        PowerupKind.Shield => "runner/shield",
        PowerupKind.SonicBlast => "runner/sonic",
        _ => "icons/heart",
    };
}
