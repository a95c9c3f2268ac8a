namespace Kelvora.Game.Core;

/// <summary>Chooses one speed of the clock. The speed in force is lit; while the clock is held, all three are grey.</summary>
public sealed class SpeedButton : Button
{
    private readonly ClockSpeed _speed;
    private readonly int _request;

    public SpeedButton(ClockSpeed speed, int request, string art, Action<int> choose)
    {
        (_speed, _request, Size) = (speed, request, Vec.All(SmallestSide));
        Add(new Picture(art) { Size = Vec.All(34) });
        Clicked += () =>
        {
            if (speed.CanChoose(request))
            {
                choose(request);
            }
        };
    }

    protected override void Start() => Update(0);

    protected override void Update(float seconds)
    {
        base.Update(seconds);
        Interactable = !_speed.IsHeld;
        Color = _speed.Chosen == _request ? Palette.Sun : Palette.Teal;
    }
}
