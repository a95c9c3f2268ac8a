namespace Kelvora.Game.Home;

/// <summary>The ambulance, which drives in over the dimmed home. Nothing at home can be touched while it is there.</summary>
sealed class AmbulanceCar : Node
{
    private const float VisitSeconds = 3, DriveSeconds = 0.9f;
    private const float RoadY = 190, OffStage = 500;

    private readonly Picture _car;
    private readonly bool _parks;

    /// <param name="road">A picture of where the ambulance arrives and stays, shown instead of the home.</param>
    public AmbulanceCar(string? road = null)
    {
        (Name, FillsStage, BlocksPointer, Visible, Layer) = ("AmbulanceCar", true, true, false, Popup.FrontLayer);
        _parks = road is not null;
        if (_parks)
        {
            Add(new Picture(road));
        }

        _car = Add(new Picture("home/ambulance"));
        _car.Add(new Picture("home/siren").At(-68, -98)).Attach(new Sway(0.5f) { Pulse = 0.25f });
    }

    /// <summary>Fetches the child; <paramref name="endAmbulance"/> is the hospital's part.</summary>
    public void startAmbulance(Action endAmbulance) => Run(Visit(endAmbulance));

    protected override void Draw(Painter painter) => painter.Box(Bounds, 0, Palette.Ink.Faded(0.3f));

    private IEnumerable<Wait> Visit(Action endAmbulance)
    {
        (Visible, _car.Center) = (true, (-OffStage, RoadY));
        Stage.Audio.Play("home/siren");
        _car.MoveTo((0, RoadY), DriveSeconds, Ease.Out);
        yield return Wait.Seconds(VisitSeconds - DriveSeconds);
        _car.MoveTo((_parks ? 0 : OffStage, RoadY), DriveSeconds, Ease.In);
        yield return Wait.Seconds(DriveSeconds);
        Visible = false;
        endAmbulance();
    }
}
