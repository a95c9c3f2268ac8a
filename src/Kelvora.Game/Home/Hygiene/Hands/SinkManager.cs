using Kelvora.Game.Core;

namespace Kelvora.Game.Home;

/// <summary>The rules of washing hands: soap, then water, then the towel.</summary>
sealed class SinkManager(IReadOnlyList<Finger> fingers, NeedBars needs) : Component
{
    private const float WaterSeconds = 5, SecondsUntilTowel = 4;
    private const float BarPerFinger = 0.2f;

    private float _waterLeft;
    private bool _rinseBegun;

    /// <summary>Raised once, when the tap is turned on over soapy hands.</summary>
    public event Action? RinseBegan;

    /// <summary>Raised once, when it is time for the towel.</summary>
    public event Action? TowelDue;

    /// <summary>Raised once, when the towel has dried the last finger.</summary>
    public event Action? Dried;

    public bool waterOn => _waterLeft > 0;

    public bool latherFormed => fingers.Any(finger => finger.State == FingerState.Lathered);

    public bool driedHands { get; private set; }

    /// <summary>Turns the tap on, or keeps it running.</summary>
    public void startWater()
    {
        _waterLeft = WaterSeconds;
        if (!_rinseBegun && latherFormed)
        {
            _rinseBegun = true;
            RinseBegan?.Invoke();
            After(SecondsUntilTowel, () => TowelDue?.Invoke());
        }
    }

    /// <summary>The towel has reached a finger.</summary>
    public void Dry(Finger finger)
    {
        finger.Dry();
        if (!driedHands && fingers.All(other => other.State == FingerState.Dry))
        {
            driedHands = true;
            Dried?.Invoke();
        }
    }

    protected override void Update(float seconds)
    {
        if (!waterOn)
        {
            return;
        }

        _waterLeft -= seconds;
        for (var i = 0; i < fingers.Count; i++)
        {
            if (fingers[i].Rinse())
            {
                needs.addBathroomBarValue(BarPerFinger);
            }
        }
    }
}
