namespace Kelvora.Game.Intro;

/// <summary>The doctor's board, on which pictures act out each of the four texts while it is spoken.</summary>
sealed class LessonBoard : Picture
{
    private const string Props = "stories/props/";
    private const float PlateSide = 142, PlatePitch = 152, SugarSide = 66;
    private const float TravelSeconds = 1, HopHeight = 70;

    private static readonly Vec CellSpot = (120, 14), CellDoor = (120, 74), Source = (-146, 30);
    private static readonly Vec[] SugarQueue = [(-10, 80), (-78, 82), (-44, 24)];
    private static readonly SKColor[] PlateColors = [Palette.Sun.Light(0.5f), Palette.Leaf.Light(0.6f), Palette.Berry.Light(0.65f)];

    private readonly Node _sheet;
    private float _seconds;
    private double _beganAt;

    public LessonBoard()
        : base("opening/board") => _sheet = Add(new Node());

    /// <summary>Acts out a text that takes so many seconds to say.</summary>
    public void Illustrate(int text, float seconds)
    {
        (_seconds, _beganAt) = (seconds, Stage.Time);
        _sheet.DestroyChildren();
        Run(text switch { 0 => Signs(), 1 => Insulin(), 2 => Treatment(), _ => GoodLife() }, nameof(Illustrate));
    }

    /// <summary>Thirst, the WC and tiredness have a name, and it is nobody's fault.</summary>
    private IEnumerable<Wait> Signs()
    {
        string[] signs = [WishBubble.drink_icon, WishBubble.wc_icon, "home/icon_asleep"];
        foreach (var (place, sign) in signs.Index())
        {
            yield return Until(0.1f * place);
            Plate(sign, place - 1);
        }

        yield return Until(0.5f);
        _sheet.DestroyChildren();
        Put("opening/blue_circle", Vec.Zero, 220);
        yield return Until(0.68f);
        Put(Props + "hearts", Vec.Zero, 130).Attach(new Sway(1.2f) { Pulse = 0.06f });
    }

    /// <summary>The pancreas sends the key that lets sugar into a cell. Then it sends none, and sugar waits at the door.</summary>
    private IEnumerable<Wait> Insulin()
    {
        var cell = Put(Props + "cell_locked", CellSpot, 190);
        var pancreas = Put("opening/pancreas_awake", Source - (0, 70), 160);
        yield return Run(Feed(cell, pancreas.Center));
        yield return Until(0.52f);

        (pancreas.Art, cell.Art) = (Props + "pancreas", Props + "cell_locked");
        cell.Wobble();
        Put("puppet/snore", pancreas.Center + (84, -42), 34).Attach(new Sway(2) { Offset = (4, 8) });
        foreach (var spot in SugarQueue)
        {
            Put(Props + "sugar", spot, SugarSide).Attach(new Sway(0.9f) { Degrees = 8, Phase = spot.X });
            yield return Wait.Seconds(TravelSeconds);
        }
    }

    /// <summary>The key comes from a pen now; the meter and the plate join it.</summary>
    private IEnumerable<Wait> Treatment()
    {
        var cell = Put(Props + "cell_locked", CellSpot, 190);
        var pen = Put("home/icon_insulin", Source - (0, 60), 140);
        pen.Stretch = (-1, 1);
        yield return Run(Feed(cell, pen.Center + (56, 56)));
        yield return Until(0.45f);

        _sheet.DestroyChildren();
        Plate("home/icon_insulin", -1);
        Plate("home/icon_measurement", 0);
        yield return Until(0.74f);
        Plate("home/icon_food", 1);
    }

    private IEnumerable<Wait> GoodLife()
    {
        string[] joys = ["ball", "bicycle", "cake"];
        foreach (var (place, joy) in joys.Index())
        {
            yield return Until(0.07f * (place + 1));
            Plate(Props + joy, place - 1);
        }

        yield return Until(0.42f);
        _sheet.DestroyChildren();
        Put(Props + "hearts", Vec.Zero, 230).Attach(new Sway(1.2f) { Pulse = 0.05f });
        yield return Until(0.74f);
        _sheet.DestroyChildren();
        Put("opening/home", Vec.Zero, 330);
        _sheet.Add(Particles.Confetti()).Burst(40);
    }

    /// <summary>A key flies to the cell's door and opens it, and the waiting sugar hops in.</summary>
    private IEnumerable<Wait> Feed(Picture cell, Vec keyFrom)
    {
        var sugars = Array.ConvertAll(SugarQueue, spot => Put(Props + "sugar", spot, SugarSide));
        var key = Put(Props + "key", keyFrom, 96);
        yield return Wait.Seconds(TravelSeconds);
        yield return Hop(key, CellDoor - (40, 0), TravelSeconds);
        yield return key.Wobble(20);
        key.FadeOut();
        cell.Art = Props + "cell_open";
        cell.Bounce();
        Stage.Audio.Play("home/sparkle", volume: 0.4f);
        foreach (var sugar in sugars)
        {
            yield return Hop(sugar, CellDoor, TravelSeconds / 2);
            sugar.ScaleTo(0, then: sugar.Destroy);
        }
    }

    private static Routine Hop(Node thing, Vec to, float seconds)
    {
        var from = thing.Center;
        return thing.Tween(seconds, share => thing.Center = Vec.Lerp(from, to, share) - (0, HopHeight * Ease.ThereAndBack(share)));
    }

    /// <summary>Waits until that share of the text has been said.</summary>
    private Wait Until(float share) => Wait.Seconds(_beganAt + (share * _seconds) - Stage.Time);

    private Picture Put(string art, Vec center, float side)
    {
        var picture = _sheet.Add(new Picture(art) { Center = center, Size = Vec.All(side) });
        picture.PopIn();
        return picture;
    }

    /// <summary>A picture on a round plate: left (-1), in the middle (0) or right (1).</summary>
    private void Plate(string art, int place)
    {
        var plate = _sheet.Add(Card.Patch(Vec.All(PlateSide), PlateColors[place + 1], PlateSide / 2).At(place * PlatePitch, -4));
        plate.Add(new Picture(art) { Size = Vec.All(104) }).Attach(new Sway { Degrees = 4, Phase = place / 3f });
        plate.PopIn();
    }
}
