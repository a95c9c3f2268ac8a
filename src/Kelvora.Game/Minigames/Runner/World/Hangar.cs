namespace Kelvora.Game.Minigames.Runner;

/// <summary>The submarine's home, with the best distance on its sign.</summary>
public sealed class Hangar : Picture
{
    /// <summary>Where it stands between runs.</summary>
    public const float StartX = 190;

    public Hangar()
        : base("runner/hangar")
    {
        Center = (StartX, 310);
        Add(new Picture("icons/trophy") { Size = (40, 40), Center = (-72, 141) });
        hangarDistanceText = Add(new Label(fontSize: 28) { Name = "best_distance", Bold = true, Size = (140, 44), Center = (22, 141) });
    }

    public Label hangarDistanceText { get; }
}
