namespace Kelvora.Game.People;

/// <summary>How a figure differs from a child's. All are factors but <paramref name="ExtraLeg"/>, which is a length; <paramref name="Body"/> scales the rest too.</summary>
internal sealed record Proportions(float Body, float Head, float Eyes, float Blush, float Arms, float ExtraLeg)
{
    public static Proportions Child { get; } = new(Body: 1, Head: 1, Eyes: 1, Blush: 1, Arms: 1, ExtraLeg: 0);

    public static Proportions GrownUp { get; } = new(Body: 1.18f, Head: 0.68f, Eyes: 0.76f, Blush: 0.55f, Arms: 1.2f, ExtraLeg: 62);

    /// <summary>The size of the head on the screen, against a child's.</summary>
    public float HeadSize => Body * Head;
}
