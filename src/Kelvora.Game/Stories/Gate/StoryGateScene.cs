/*
 * Plays a short script through a comic and, at its last beat, replaces the next button with a card
 * about today's story. The dialogue drives both: each beat it plays updates the comic and then
 * this scene. The controller decides which message and buttons the card gets, and accepting the
 * offer counts the story as started and loads its scene.
 */
using Kelvora.Game.Core;
using Kelvora.Game.Kit;

namespace Kelvora.Game.Stories;

/// <summary>A paper plane leads the child to the book of stories, which offers today's story if one is due.</summary>
public sealed class StoryGateScene : Scene, IDoctorSpot
{
    private readonly GameManager _hub;
    private readonly SwitchingController _stories;
    private readonly Dialogue _dialogue;
    private readonly Comic _comic;
    private readonly Button _next;

    public StoryGateScene(GameManager hub, SwitchingController stories, StoryScript script)
    {
        (_hub, _stories, _dialogue) = (hub, stories, new(script));
        _comic = Add(new Comic(hub, _dialogue));
        _next = Add(Buttons.Next(_dialogue.Next));
        Add(Buttons.Back(hub.GoHome));
        // The comic has subscribed in its constructor, so it has already shown the beat when this
        // handler runs.
        _dialogue.Played += _ => FollowDialogue();
    }

    public Vec DoctorSpot => Comic.DoctorSpot;

    private void FollowDialogue()
    {
        (_next.Name, _next.Visible) = ($"btn_next_{_dialogue.Number}", !_dialogue.IsAtEnd);
        if (_dialogue.IsAtEnd)
        {
            Add(Question(_hub.timeManager.countDays)).PopIn();
        }
    }

    private Card Question(int daysTime)
    {
        var offer = _stories.Offer(daysTime);
        var card = new Card { Center = (270, 256), Size = (496, 300) };
        var message = offer switch
        {
            StoryOffer.Due => "text_advanture",
            StoryOffer.NotYet => "text_wait",
            _ => "text_all_told",
        };
        // The label keeps this name whichever message it shows.
        card.Add(new Label(_comic.Text(message), 27) { Name = "text_advanture", Bold = true, Size = (450, 120), Y = -72 });
        AddStars(card);
        if (offer == StoryOffer.Due)
        {
            card.Add(Button.Pill(_comic.Text("not_today"), _hub.GoHome, Palette.Sky, 200).Named("btn_no").At(-126, 92));
            card.Add(Button.Pill(_comic.Text("yes"), () => Switch(daysTime), Palette.Leaf, 236).Named("btn_yes").At(108, 92));
        }
        else
        {
            card.Add(Button.Pill(_comic.Text("text_ok"), _hub.GoHome, Palette.Leaf, 220).Named("btn_no").At(0, 92));
        }

        return card;
    }

    /// <summary>A star for each story, lit once it has been told.</summary>
    private void AddStars(Card card)
    {
        // The row is centred on the card: twelve stars run from -203.5 to 203.5, in steps of 37.
        const float Pitch = 37;
        var count = StoryScenes.Openings.Count;
        for (var story = 0; story < count; story++)
        {
            // The saved count is also the index of the next story, so a count of 3 lights stars 0
            // to 2.
            var art = story < _stories.daySwitch ? "icons/star" : "icons/star_empty";
            card.Add(new Picture(art) { Size = (34, 34), Center = ((story - ((count - 1) / 2f)) * Pitch, 16) });
        }
    }

    private void Switch(int daysTime)
    {
        // The loading check must come first, because Switch raises and saves the count: a second
        // press during loading could otherwise use up another story. A null result leaves the
        // scene as it is.
        if (!Stage.IsLoading && _stories.Switch(daysTime) is { } story)
        {
            Stage.Load(story);
        }
    }
}
