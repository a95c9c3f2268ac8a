namespace Kelvora.Game.Minigames.Tappy;

/// <summary>Two towers of blocks with a gate between them, which is their centre. They slide left until they are out of view.</summary>
internal sealed class TappyObsManager : Node
{
    public const float speed = -5 * Television.Metre;

    private const float EndX = -5 * Television.Metre;
    private const float GateHeight = 232;

    private static readonly Vec Tower = (72, 434);

    private readonly Picture _star;
    private bool _isPassed;

    public TappyObsManager()
    {
        Name = "obstacle";
        Add(new Picture("minigames/tappy/tower") { Y = -(GateHeight + Tower.Y) / 2 });
        Add(new Picture("minigames/tappy/tower") { Y = (GateHeight + Tower.Y) / 2 });
        _star = Add(new Picture("icons/star") { Size = (44, 44) });
    }

    /// <summary>Whether a ball touches either tower.</summary>
    public bool Touches(Vec ball, float radius)
    {
        var across = Math.Max(0, Math.Abs(ball.X - X) - (Tower.X / 2));
        var along = Math.Max(0, (GateHeight / 2) - Math.Abs(ball.Y - Y));
        return new Vec(across, along).Length < radius;
    }

    /// <summary>True once: when the gate has come as far as the ball.</summary>
    public bool TryPassGate(float ballX)
    {
        if (_isPassed || X > ballX)
        {
            return false;
        }

        _isPassed = true;
        _star.ScaleTo(2, 0.2f);
        _star.FadeOut();
        return true;
    }

    protected override void Update(float seconds)
    {
        X += speed * seconds;
        if (X < EndX)
        {
            Destroy();
        }
    }
}
