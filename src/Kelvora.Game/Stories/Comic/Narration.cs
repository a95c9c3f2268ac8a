/*
 * Builds a new card for a caption, a lesson or a page and leaves it to the caller to add and
 * animate it. A caption is a plain tilted card. Lessons and pages share a card with a heading band
 * and place their own content below that, measured from the card's centre.
 */
namespace Kelvora.Game.Stories;

/// <summary>The cards for words that nobody on the stage says.</summary>
internal static class Narration
{
    public static Card Caption(Phrase text)
    {
        var card = new Card { Center = (270, 220), Size = (400, 84), Color = Palette.Sun.Light(0.5f), Rotation = -3 };
        card.Add(new Label(text, 30) { Name = "line", Bold = true, Size = (370, 70) });
        return card;
    }

    public static Card Lesson(Phrase text, string picture)
    {
        var card = Headed(Phrase.Of(Comic.Storyline, "story_lesson"), center: (270, 232), height: 250);
        card.Add(new Picture(picture) { Center = (-182, 28), Size = (100, 110) }).Attach(new Sway(2.4f) { Degrees = 5 });
        card.Add(new Label(text, 26) { Name = "line", Center = (56, 28), Size = (356, 170), Align = Align.Start });
        return card;
    }

    public static Card Page(Phrase heading, Phrase text)
    {
        var card = Headed(heading, center: (270, 250), height: 300);
        card.Add(new Label(text, 27) { Name = "line", Y = 30, Size = (472, 210) });
        return card;
    }

    private static Card Headed(Phrase heading, Vec center, float height)
    {
        var card = new Card { Center = center, Size = (504, height) };
        // Keeps the band's top 12 below the card's: at height 250 the band's centre is -87 and its
        // top -113, against an edge at -125.
        var band = card.Add(Card.Patch((480, 52), Palette.Sun.Light(0.3f)).At(0, 38 - (height / 2)));
        band.Add(new Label(heading, 28) { Name = "heading", Bold = true, Size = (460, 48) });
        return card;
    }
}
