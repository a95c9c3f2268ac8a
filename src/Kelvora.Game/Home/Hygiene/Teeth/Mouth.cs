namespace Kelvora.Game.Home;

/// <summary>A wide open mouth with two arches of teeth.</summary>
sealed class Mouth : Node
{
    private const int TeethInArch = 14;

    /// <summary>A milk tooth of the lower arch has fallen out, which leaves 27.</summary>
    private const int Gap = 4;

    private const float ArchDegrees = 160;

    private static readonly Vec ArchRadii = (178, 160);
    private static readonly Vec ArchCenter = (0, 6);

    private readonly Picture _open = new("hygiene/mouth");
    private readonly Picture _smile = new Picture("hygiene/smile").Hidden();

    public Mouth()
    {
        Add(_open);
        Add(_smile);
        var places = Enumerable.Range(0, TeethInArch).Select(i => (((float)i / (TeethInArch - 1)) - 0.5f) * ArchDegrees).ToList();
        var angles = places.Select(degrees => degrees - 90).Concat(places.Where((_, i) => i != Gap).Select(degrees => 90 - degrees));
        Teeth = [.. angles.Select((degrees, i) => _open.Add(new Tooth { Name = $"tooth_{i}", Center = OnArch(degrees), Rotation = degrees + 90 }))];
    }

    /// <summary>The upper arch and then the lower one, each from left to right.</summary>
    public IReadOnlyList<Tooth> Teeth { get; }

    /// <summary>Closes the mouth into a smile.</summary>
    public void TeethClose() => this.Tween(0.3f, share => _open.Stretch = (1, 1 - (0.6f * share)), Ease.In, then: () =>
    {
        _open.Visible = false;
        _smile.Visible = true;
        _smile.Bounce(0.08f);
    });

    private static Vec OnArch(float degrees)
    {
        var way = Vec.Polar(degrees, 1);
        return ArchCenter + (way.X * ArchRadii.X, way.Y * ArchRadii.Y);
    }
}

/// <summary>A tooth, which takes two strokes to get clean.</summary>
sealed class Tooth() : Picture(Looks[0])
{
    private static readonly string[] Looks = ["hygiene/tooth_dirty", "hygiene/tooth_half", "hygiene/tooth_clean"];

    private int _strokes;

    public bool IsClean => _strokes == Looks.Length - 1;

    /// <summary>Takes a stroke of the brush, and answers whether it was the one that made it clean.</summary>
    public bool Stroke()
    {
        if (IsClean)
        {
            return false;
        }

        Art = Looks[++_strokes];
        this.Bounce();
        return IsClean;
    }
}
