using Kelvora.Game.Care.Common;
using Kelvora.Game.Core;

namespace Kelvora.Game.InsulinPump.Fitting;

/// <summary>The child, with the places where a set or a sensor can be worn: the arms, the tummy and the thighs.</summary>
public sealed class LocationChooser : Node
{
    private readonly BodySites _sites;

    public LocationChooser(IPlayerHub hub)
    {
        _sites = Add(new BodySites(ChildLook.WithBareLimbs(hub)));
        _sites.Suggest(_ => true);
        _sites.Chosen += ChooseLocation;
        foreach (var site in BodyLocation.All.Except(BodyLocation.AllExceptButtock))
        {
            _sites[site].Visible = false;
        }
    }

    /// <summary>A site was tapped; it can still be changed until it is confirmed.</summary>
    public event Action? Chosen;

    /// <summary>One of <see cref="BodyLocation.All"/>. It only decides which close-up is shown.</summary>
    public string chosenLocation { get; private set; } = BodyLocation.Belly;

    /// <summary>The site that the hint taps.</summary>
    public Node Suggestion => _sites[BodyLocation.Belly];

    private void ChooseLocation(int location)
    {
        chosenLocation = BodyLocation.All[location];
        _sites.Select(location);
        Chosen?.Invoke();
    }
}
