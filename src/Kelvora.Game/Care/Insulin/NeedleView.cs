namespace Kelvora.Game.Care.Insulin;

/// <summary>A pen needle as it comes: in two caps, under a paper seal.</summary>
public sealed class NeedleView : Node
{
    /// <summary>The share of the needle's picture that stays above the skin.</summary>
    private const float HubShare = 0.63f;

    private readonly Picture _needle;

    public NeedleView()
    {
        (Name, Size) = ("Lancet", (110, 140));
        _needle = Add(new Picture("pen/needle") { Y = -12, FillDirection = FillDirection.Down });
        InnerCap = Add(new Picture("pen/inner_cap") { Name = "inner_cap", Y = 14, TouchMargin = 36, IgnoresPointer = true });
        OuterCap = Add(new Picture("pen/outer_cap") { Name = "outer_cap", Y = 2, TouchMargin = 16, IgnoresPointer = true });
        Seal = Add(new Picture("pen/seal") { Name = "seal", Center = (10, -60), TouchMargin = 14 });
    }

    public Node Seal { get; }

    public Node OuterCap { get; }

    public Node InnerCap { get; }

    /// <summary>Hides the steel while it is in the skin.</summary>
    public void Sink(bool inSkin) => _needle.FillAmount = inSkin ? HubShare : 1;
}
