/*
 * Wraps a Dialogue in page-turning controls. The arrows and the swipes move the dialogue, and its
 * events come back to update the controls: Entered redraws the page number and arrows, Finished
 * returns to the library. A page here is a sub-scene, numbered from 1.
 */
using Kelvora.Game.Core;
using Kelvora.Game.Kit;

namespace Kelvora.Game.Stories;

/// <summary>A script read as a book: a page to each sub-scene, turned with the arrows or a swipe.</summary>
public sealed class PictureBookScene : Scene, IDoctorSpot
{
    private const float ShortestSwipe = 80;

    private readonly Dialogue _pages;
    private readonly Button _previous;
    private readonly Button _next;
    private readonly Label _pageNumber;

    public PictureBookScene(IPlayerHub hub, StoryScript script)
    {
        _pages = new(script);
        var paper = Add(new Node { Name = "paper" }.Fill());
        // The comic added next covers the paper but ignores the pointer, so that a swipe across
        // the page is still released here.
        paper.Released += pointer => Swipe(pointer.Position.X - pointer.PressPosition.X);
        Add(new Comic(hub, _pages, StringTables.DefaultTable) { IgnoresPointer = true });
        Add(Buttons.Back(Close));
        _previous = Add(Button.Round("icons/left", TurnBack, Palette.Sky, 84).Named("previous").At(62, 896));
        _next = Add(Buttons.Next(_pages.Next));
        _pageNumber = Add(new Card { Center = (270, 904), Size = (124, 48) }).Add(new Label { Name = "page_number", Bold = true });

        _pages.Entered += _ => ShowPlace();
        _pages.Finished += Close;

        void Close() => hub.goTo(SceneNames.Library);
    }

    public Vec DoctorSpot => Comic.DoctorSpot;

    /// <summary>The book about diabetes, whose reading counts toward the tasks.</summary>
    public static PictureBookScene Book(IPlayerHub hub, StoryScript script)
    {
        // The controller counts the reading when it starts, so a book built with the constructor
        // alone adds nothing to the tasks.
        var book = new PictureBookScene(hub, script);
        book.Attach(new BookController(hub));
        return book;
    }

    /// <summary>
    /// A positive distance is a drag to the right and turns back: pressing at x = 100 and releasing
    /// at 200 gives 100. Exactly 80 either way does nothing. On the last page a swipe to the left
    /// is ignored, so closing the book that way takes a press of the next button.
    /// </summary>
    private void Swipe(float distance)
    {
        if (distance > ShortestSwipe)
        {
            TurnBack();
        }
        else if (distance < -ShortestSwipe && !_pages.IsInLastSubScene)
        {
            _pages.Next();
        }
    }

    private void TurnBack()
    {
        if (_pages.Number > 1)
        {
            _pages.Back();
        }
    }

    private void ShowPlace()
    {
        _previous.Visible = _pages.Number > 1;
        _next.Icon!.Art = _pages.IsInLastSubScene ? "icons/check" : "icons/next";
        _pageNumber.Text = $"{_pages.Number} / {_pages.Script.SubScenes.Count}";
        Stage.Audio.Play("stories/page");
    }
}
