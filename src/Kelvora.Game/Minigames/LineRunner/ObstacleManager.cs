namespace Kelvora.Game.Minigames.LineRunner;

/// <summary>A car or a piece of scenery, which streams past and is gone once it is out of view.</summary>
internal sealed class ObstacleManager : Picture
{
    private static readonly float EndX = Lane.At(-11, 0).X;

    private readonly Ride _ride;

    public ObstacleManager(string art, float along, float height, Ride ride)
        : base(art) => (Height, Center, Layer, _ride) = (height, Lane.At(along, height), Lane.LayerAt(height), ride);

    /// <summary>Metres above the middle line.</summary>
    public float Height { get; }

    protected override void Update(float seconds)
    {
        X -= _ride.Speed * seconds;
        if (X < EndX)
        {
            Destroy();
        }
    }
}
