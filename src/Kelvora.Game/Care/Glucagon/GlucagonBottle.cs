namespace Kelvora.Game.Care.Glucagon;

/// <summary>The little bottle in which the powder and the water become the medicine.</summary>
public sealed class GlucagonBottle : Node
{
    /// <summary>How far above the middle its rubber top is.</summary>
    public const float Top = 93;

    // Shares of the picture's height: from the bottom when upright, and from the top when upside down.
    private const float UprightLevel = 0.48f, UpturnedLevel = 0.66f, NeckLevel = 0.2f;

    private readonly Picture _liquid;
    private readonly Picture _powder;

    public GlucagonBottle()
    {
        (Name, Size) = ("GlucaGen", (140, 190));
        _liquid = Add(new Picture("glucagon/vial_liquid") { FillAmount = 0, FillDirection = FillDirection.Up });
        _powder = Add(new Picture("glucagon/powder"));
        Add(new Picture("glucagon/vial"));
    }

    public void Fill() => this.Tween(Syringe.StrokeSeconds, share => _liquid.FillAmount = share * UprightLevel);

    /// <summary>Dissolves a share of all the powder.</summary>
    public void Dissolve(float share) => _powder.Opacity = Math.Max(0, _powder.Opacity - share);

    public void DissolveRest() => _powder.FadeTo(0, 0.5f);

    /// <summary>The liquid runs to the neck.</summary>
    public void Upturn() => (_liquid.FillDirection, _liquid.FillAmount) = (FillDirection.Down, UpturnedLevel);

    public void Drain() => this.Tween(Syringe.StrokeSeconds, share => _liquid.FillAmount = float.Lerp(UpturnedLevel, NeckLevel, share));
}
