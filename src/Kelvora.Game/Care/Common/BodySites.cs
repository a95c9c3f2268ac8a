using Kelvora.Game.People;

namespace Kelvora.Game.Care.Common;

/// <summary>The child from the front and from behind, with a patch to tap on each of <see cref="BodyLocation.All"/>, named "site_0" and so on.</summary>
public sealed class BodySites : Node
{
    private const float FigureScale = 0.95f;

    private static readonly Vec Front = (137, 766), Back = (403, 766);

    /// <summary>Where each site is on the stage. Seen from the front, the child's right is on the left.</summary>
    private static readonly Vec[] Places =
    [
        Front + (-62, -200), Front + (62, -200), Front + (0, -162), Front + (-28, -98), Front + (28, -98),
        Back + (62, -200), Back + (-62, -200), Back + (-28, -114), Back + (28, -114),
    ];

    private readonly List<Button> _sites = [];
    private readonly Picture _tick;

    public BodySites(Look child)
    {
        AddFigure(child, Front, turn: 0, "care_front");
        AddFigure(child, Back, turn: 180, "care_back");
        foreach (var (number, place) in Places.Index())
        {
            var site = Add(Button.Bare("care/site", (50, 50), () => Chosen?.Invoke(number)).Named($"site_{number}").At(place.X, place.Y));
            site.Attach(new Sway(1.2f) { Pulse = 0.09f });
            _sites.Add(site);
        }

        _tick = Add(new Picture("icons/check") { Size = (40, 40), Visible = false });
    }

    /// <summary>Raised with the number of the site that was tapped.</summary>
    public event Action<int>? Chosen;

    /// <summary>Makes the sites that suit pulse, and the others pale. All can still be tapped.</summary>
    public void Suggest(Func<string, bool> suits)
    {
        foreach (var (site, name) in _sites.Zip(BodyLocation.All))
        {
            site.Get<Sway>()!.Active = suits(name);
            site.Icon!.Color = suits(name) ? Palette.Sun : Palette.Mist;
        }
    }

    /// <summary>The patch of a site, by its name.</summary>
    public Node this[string site] => _sites[BodyLocation.All.Index().First(known => known.Item == site).Index];

    /// <summary>Ticks a site, or none.</summary>
    public void Select(int? number)
    {
        _tick.Visible = false;
        if (number is { } chosen)
        {
            _tick.Center = Places[chosen];
            _tick.PopIn();
        }
    }

    private void AddFigure(Look child, Vec feet, float turn, string captionKey)
    {
        Add(new Puppet(child) { Center = feet, Scale = FigureScale, Turn = turn });
        var caption = Add(Card.Patch((140, 36), Palette.Cream).At(feet.X, feet.Y + 56));
        caption.Add(new Label(Phrase.Of(captionKey), 22) { Bold = true, Size = caption.Size });
    }
}
