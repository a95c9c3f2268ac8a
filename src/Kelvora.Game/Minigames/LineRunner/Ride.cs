using Kelvora.Game.Minigames.Frame;

namespace Kelvora.Game.Minigames.LineRunner;

/// <summary>
/// How fast the lane streams past. The bicycle sets off gently and gathers speed over the first cars,
/// so that a beginner who swerves late still gets round them; then the game is up to its full speed.
/// </summary>
internal sealed class Ride(GameFrame frame, TiledPicture road, TiledPicture hills) : Component
{
    /// <summary>A little over half the full speed: the first car then takes about four seconds to come.</summary>
    private const float StartSpeed = 3 * Lane.Metre;

    /// <summary>Seconds of a run to reach the full speed; some seven cars have passed by then.</summary>
    private const float SpeedUpSeconds = 20;

    /// <summary>The hills are far away, so they drift by slowly.</summary>
    private const float HillsDistance = 12;

    private float _secondsUnderWay;

    /// <summary>Stage units a second.</summary>
    public float Speed { get; private set; } = StartSpeed;

    /// <summary>How far the bicycle has come since the scene started, in stage units.</summary>
    public double Distance { get; private set; }

    protected override void Update(float seconds)
    {
        if (frame.IsPlaying)
        {
            _secondsUnderWay += seconds;
            Speed = float.Lerp(StartSpeed, Lane.Speed, Math.Min(1, _secondsUnderWay / SpeedUpSeconds));
        }

        Distance += Speed * seconds;
        road.Velocity = (-Speed, 0);
        hills.Velocity = (-Speed / HillsDistance, 0);
    }
}
