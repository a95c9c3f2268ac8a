namespace Kelvora.Game.Minigames.Balloon;

/// <summary>The view, which climbs by itself: it slides the whole sky down the stage.</summary>
public sealed class CameraFollow(Node sky)
{
    private const float FirstSpeed = 0.05f;
    private const float SpeedStep = 0.01f;

    /// <summary>The height of the middle of the view.</summary>
    public float dist
    {
        get;
        private set
        {
            field = value;
            sky.Center = (Stage.SizeIn(Orientation.Portrait) / 2) - Shaft.At(0, value);
        }
    }

    /// <summary>Metres a step.</summary>
    public float speed { get; private set; } = FirstSpeed;

    public void Climb() => dist += speed;

    public void SpeedUp() => speed += SpeedStep;

    public void Reset() => (dist, speed) = (0, FirstSpeed);
}
