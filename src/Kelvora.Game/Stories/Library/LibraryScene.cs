/*
 * Builds the whole screen in its constructor: four book covers, a title, a back button and a
 * swaying owl. Three covers call a TutorialController, which asks the hub to go to another scene.
 * The fourth stays in this scene and opens a popup that asks before the tutorial video is played;
 * the video's URL is passed on to that popup's yes button.
 */
using Kelvora.Game.Core;
using Kelvora.Game.Core.Links;
using Kelvora.Game.Kit;

namespace Kelvora.Game.Stories;

/// <summary>The reading corner: the fairy tale, the book, the simulation and the tutorial video.</summary>
public sealed class LibraryScene : Scene, IDoctorSpot
{
    public LibraryScene(IPlayerHub hub, string tutorialVideoUrl)
    {
        Add(new Picture("stories/places/library").Fill());
        Add(new Ribbon(Phrase.Of("lib_title")));
        Add(Buttons.Back(hub.GoHome));
        var library = new TutorialController(hub);
        var tutorial = Add(VideoQuestion(tutorialVideoUrl));

        // The covers form two columns around x = 270. They are 216 wide with centres 248 apart,
        // which leaves 32 between them; the rows, 290 apart for a height of 260, leave 30.
        AddEntry("fairyTale", "stories/props/dragon", Palette.Sun, (146, 290), library.goToStory);
        AddEntry("book", "stories/props/story_book", Palette.Teal, (394, 290), library.goToTutorial);
        AddEntry("simulation", "stories/props/graph", Palette.Sky, (146, 580), library.goToSimulations);
        AddEntry("movie", "stories/props/film", Palette.Coral, (394, 580), tutorial.Open);
        Add(new Picture("stories/props/owl") { Center = (270, 816), Size = (136, 153) }).Attach(new Sway(3) { Degrees = 3 });
    }

    public Vec DoctorSpot => (270, 850);

    private static Popup VideoQuestion(string url)
    {
        var popup = new Popup((460, 420)) { Name = "tutorial" };
        popup.Card.Add(new Picture("stories/props/film") { Y = -124 });
        popup.Card.Add(new Label(Phrase.Of("lib_play"), 26) { Name = "play", Size = (400, 130), Y = 10 });
        popup.Card.Add(Button.Pill(Phrase.Of("lib_no"), popup.Close, Palette.Sun, 190, "icons/close").Named("tutorial_no").At(-104, 144));
        // Its own action closes the popup just as the other button's does; what sets it apart is
        // the redirector attached to it, which holds the URL.
        popup.Card.Add(Button.Pill(Phrase.Of("lib_yes"), popup.Close, Palette.Leaf, 190, "icons/check").Named("tutorial_yes").At(104, 144))
            .Attach(new UrlRedirector(url, Phrase.Of("lib_no_video")));
        return popup;
    }

    /// <summary>An entry looks like the cover of a book.</summary>
    private void AddEntry(string name, string art, SKColor color, Vec center, Action open)
    {
        var cover = Add(new Button(open) { Name = name, Center = center, Size = (216, 260), Radius = 26, Color = color.Light(0.3f) });
        cover.Add(new Picture(art) { Size = (164, 146), Y = -40 }).Attach(new Sway(2.6f) { Offset = (0, 3) });
        // The entry's name also ends its phrase key: "movie" is labelled by "lib_movie", so the
        // two must be renamed together.
        cover.Add(Card.Patch((192, 68), Palette.Cream).At(0, 80)).Add(new Label(Phrase.Of($"lib_{name}")) { Bold = true, Size = (180, 64) });
    }
}
