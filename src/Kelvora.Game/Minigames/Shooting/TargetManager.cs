namespace Kelvora.Game.Minigames.Shooting;

/// <summary>A locked cell that drifts until it is hit or reaches the border of the field.</summary>
internal sealed class TargetManager : Picture
{
    /// <summary>A cell fades over this last stretch before the border.</summary>
    private const float FadingDistance = 30;

    /// <summary>Where the middle of a cell may go.</summary>
    private static readonly SKRect Border = new(10, 120, 530, 740);

    private static readonly SKColor[] Colors = [Palette.Sky, Palette.Sun.Light(), Palette.Leaf.Light(), Palette.Berry.Light(0.6f), Palette.Teal.Light(0.5f)];

    private readonly Vec _velocity;
    private readonly Action<TargetManager> _onHit;

    public TargetManager(Vec velocity, Action<TargetManager> onHit)
        : base("minigames/shooting/cell_locked")
    {
        (Name, _velocity, _onHit, TouchMargin) = ("target", velocity, onHit, 8);

        // On the press: by the release, a quick cell has drifted from under the pointer.
        Pressed += _ => CallAndDestroy();
    }

    protected override void Start()
    {
        (Color, Scale) = (Stage.LookRandom.Pick(Colors), 0.3f);
        this.ScaleTo(1, 0.25f, Ease.Back);
        Attach(new Sway(1.4f) { Degrees = 7 });
        Stage.Audio.Play("action_games/cell", pitch: Stage.LookRandom.Between(0.8f, 1.3f));
    }

    protected override void Update(float seconds)
    {
        Center += _velocity * seconds;
        var room = Math.Min(Math.Min(X - Border.Left, Border.Right - X), Math.Min(Y - Border.Top, Border.Bottom - Y));
        Opacity = room / FadingDistance;
        if (room <= 0)
        {
            Stage.Log.Write("ww");
            Destroy();
        }
    }

    private void CallAndDestroy()
    {
        _onHit(this);
        Destroy();
    }
}
