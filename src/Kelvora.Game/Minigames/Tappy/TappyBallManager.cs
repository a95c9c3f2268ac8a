namespace Kelvora.Game.Minigames.Tappy;

/// <summary>Lets the bird hang still until it is first thrown upwards, and fall from then on. The edges of the screen only stop it.</summary>
internal sealed class TappyBallManager(Bird bird) : Component
{
    /// <summary>A little less than the bird looks, so that a brush of feathers is forgiven.</summary>
    public const float Radius = 21;

    private const float moveSpeed = 2 * Television.Metre;
    private const float Gravity = 3.4f * Television.Metre;
    private const float Ceiling = -250;
    private const float Ground = 222;

    private float _fallSpeed;

    /// <summary>Whether the first press has come.</summary>
    public bool firstClick { get; private set; }

    public void Throw()
    {
        (firstClick, _fallSpeed) = (true, -moveSpeed);
        bird.Flap();
    }

    protected override void Update(float seconds)
    {
        if (!firstClick)
        {
            return;
        }

        _fallSpeed += Gravity * seconds;
        var free = bird.Y + (_fallSpeed * seconds);
        bird.Y = Math.Clamp(free, Ceiling, Ground);
        _fallSpeed = bird.Y == free ? _fallSpeed : 0;
        bird.Head((-TappyObsManager.speed, _fallSpeed));
    }
}
