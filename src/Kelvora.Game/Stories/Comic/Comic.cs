using Kelvora.Game.Core;

namespace Kelvora.Game.Stories;

/// <summary>Shows a dialogue: the place and its people behind, the words of the current beat in front.</summary>
public sealed class Comic : Node
{
    /// <summary>The string table of the stories.</summary>
    public const string Storyline = "Storyline";

    /// <summary>Where the doctor can speak without covering the words or the buttons.</summary>
    public static readonly Vec DoctorSpot = (270, 750);

    private const float SlideDistance = 48;
    private const float SlideSeconds = 0.28f;

    private readonly Dialogue _dialogue;
    private readonly Tableau _tableau;
    private readonly Node _words;
    private readonly string _table;
    private readonly int _body;

    public Comic(IPlayerHub hub, Dialogue dialogue, string table = Storyline)
    {
        (_dialogue, _table, _body) = (dialogue, table, (int)hub.avatar.bodyType);
        _tableau = Add(new Tableau(new Troupe(hub), Text));
        _words = Add(new Node());
        dialogue.Entered += _tableau.Open;
        dialogue.Played += Play;
    }

    /// <summary>A line as it is said of this child: placeholder 0 chooses between a girl's words and a boy's.</summary>
    public Phrase Text(string key) => Phrase.Of(_table, key).With(_body);

    protected override void Start()
    {
        Stage.Art.Preload(_dialogue.Script.SubScenes.SelectMany(subScene => subScene.Pictures));
        _dialogue.Enter(1);
    }

    /// <summary>Long texts keep their size as they come: growing would have every letter drawn anew in each frame.</summary>
    private static void SlideIn(Node card)
    {
        var place = card.Center;
        (card.Y, card.Opacity) = (place.Y - SlideDistance, 0);
        card.FadeTo(1, SlideSeconds / 2);
        card.MoveTo(place, SlideSeconds, Ease.Back);
    }

    private void Play(Beat beat)
    {
        _tableau.Perform(beat.Directions);
        _tableau.GiveWordTo(beat.Line as Speech);
        _words.DestroyChildren();
        if (WordsOf(beat) is not { } words)
        {
            return;
        }

        _words.Add(words);
        if (beat.Line is Page or Lesson)
        {
            SlideIn(words);
        }
        else
        {
            words.PopIn();
        }
    }

    private Node? WordsOf(Beat beat) => beat switch
    {
        { Choice: { } choice } => new ChoicePanel(Text(choice.Question), [.. choice.Answers.Select(answer => Text(answer.Label))], _dialogue.Choose),
        { Line: Speech speech } => new SpeechBubble(Text(speech.Key), speech.Picture, _tableau.HeadOf(speech.Speaker), _tableau.Sights)
            .Named($"bubble_{speech.Speaker}{_dialogue.Number}".ToLowerInvariant()),
        { Line: Caption caption } => Narration.Caption(Text(caption.Key)),
        { Line: Lesson lesson } => Narration.Lesson(Text(lesson.Key), lesson.Picture),
        { Line: Page page } => Narration.Page(Text(page.Heading), Text(page.Key)),
        _ => null,
    };
}
