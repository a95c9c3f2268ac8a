namespace Kelvora.Game.InsulinPump.Fitting;

/// <summary>The sealed box of an infusion set or a sensor. It opens at a press, once.</summary>
public sealed class BoxController : Picture
{
    private readonly Picture _lid;

    public BoxController(string artFolder)
        : base($"{artFolder}/box")
    {
        Name = "box";
        _lid = Add(new Picture($"{artFolder}/box_lid") { Center = (-5, -10), Pivot = (0, -150), Layer = 1 });
        Pressed += _ => Press();
    }

    public event Action? Opened;

    public bool canOpen { get; set; } = true;

    /// <summary>Peels the lid off towards its far edge.</summary>
    public IEnumerable<Wait> OpenBox()
    {
        Stage.Audio.Play("devices/open_box");
        yield return _lid.Tween(0.5f, share => _lid.Stretch = (1, 1 - share));
        _lid.Visible = false;
    }

    private void Press()
    {
        if (canOpen)
        {
            canOpen = false;
            Opened?.Invoke();
        }
        else if (_lid.Visible)
        {
            this.Wobble(3);
        }
    }
}
