namespace Kelvora.Game.InsulinPump.InfusionSet;

/// <summary>The insulin reservoir. Once the tube is on, holding its piston fills the tube until insulin drips.</summary>
public sealed class ReservoirController : Node
{
    // In tubefuls: the tube is full after five seconds, and drips a second and a half later.
    private const float FillPerSecond = 0.2f, Overflow = 1.3f;
    private const float PistonRest = 144, PistonTravel = 50, InsulinHeight = 140;

    private readonly Picture _insulin;
    private readonly AudioSource _gurgle;
    private float absRate;
    private bool isFilling;
    private bool dropping;

    public ReservoirController()
    {
        _insulin = Add(new Picture("pump/reservoir_insulin") { Y = -8, FillDirection = FillDirection.Down });
        Piston = Add(new Picture("pump/reservoir_piston") { Y = PistonRest });
        Pad = Piston.Add(new Node { Name = "piston", Size = (150, 130), Y = 60 });
        Add(new Picture("pump/reservoir"));
        Neck = Add(new Node { Name = "tubeAP", Y = -114 });
        _gurgle = Attach(new AudioSource { Loop = true });
        Pad.Pressed += _ => OnPistonDown();
        Pad.Released += _ => OnPistonUp();
    }

    /// <summary>The piston was pressed without a tube to fill.</summary>
    public event Action? Refused;

    /// <summary>Insulin has begun to drip from the needle.</summary>
    public event Action? Overflowed;

    /// <summary>The piston was let go after the overflow.</summary>
    public event Action? Primed;

    public Picture Piston { get; }

    /// <summary>The end of the piston, where the thumb goes.</summary>
    public Node Pad { get; }

    /// <summary>Where the tube's connector goes.</summary>
    public Node Neck { get; }

    /// <summary>The tube, from the moment it is connected.</summary>
    public TubeController? tube { get; set; }

    public bool isConnected => tube is not null;

    protected override void Update(float seconds)
    {
        if (!isFilling || dropping)
        {
            return;
        }

        absRate += FillPerSecond * seconds;
        tube?.fillRate = Math.Min(absRate, 1);
        var pushed = PistonTravel * absRate / Overflow;
        (Piston.Y, _insulin.FillAmount) = (PistonRest - pushed, 1 - (pushed / InsulinHeight));
        if (absRate > Overflow)
        {
            dropping = true;
            _gurgle.Stop();
            Overflowed?.Invoke();
        }
    }

    private void OnPistonDown()
    {
        Stage.Log.Write("piston down");
        isFilling = isConnected;
        if (isFilling)
        {
            _gurgle.Play("devices/flow");
        }
        else
        {
            Refused?.Invoke();
        }
    }

    private void OnPistonUp()
    {
        Stage.Log.Write("piston up");
        isFilling = false;
        _gurgle.Stop();
        if (dropping)
        {
            Pad.Interactable = false;
            Primed?.Invoke();
        }
    }
}
