namespace Kelvora.Game.Minigames.LineRunner;

/// <summary>Keeps the cyclist on one side of the middle line or the other.</summary>
internal sealed class LineRunnerController(Cyclist cyclist) : Component
{
    private const float Along = -5.2f;

    /// <summary>Metres above the middle line: 1 or -1.</summary>
    public float playerPosY { get; private set; } = -1;

    /// <summary>Changes sides, at once.</summary>
    public void Jump()
    {
        playerPosY = -playerPosY;
        Place();
        cyclist.Swerve();
    }

    protected override void Start() => Place();

    private void Place() => (cyclist.Center, cyclist.Layer) = (Lane.At(Along, playerPosY) + (0, Lane.WheelDepth), Lane.LayerAt(playerPosY));
}
