/*
 * Builds the surgery hidden, then plays the lesson in it. Open must come before Explain, because
 * it stores the child's name that is part of each text key. Explain starts a routine that, for
 * each text, changes the caption, the dots, the board and the puppets together, then waits that
 * text's seconds.
 */
using Kelvora.Game.Core.Links;
using Kelvora.Game.People;

namespace Kelvora.Game.Intro;

/// <summary>The surgery, where the doctor explains diabetes to the child and its mother: a board above, the words below.</summary>
sealed class DoctorPanel : Node
{
    public const int TextCount = 4;

    private const float FloorY = 716, PeopleScale = 0.7f, DotPitch = 28;

    /// <summary>How the listeners take each text, from worry to joy.</summary>
    private static readonly (string Doctor, string Child, Face Face)[] Reactions =
    [
        (Motions.Wave, Motions.Sad, Face.Worried),
        (Motions.Talk, Motions.Think, Face.Puzzled),
        (Motions.Nod, Motions.Idle, Face.Calm),
        (Motions.Talk, Motions.Happy, Face.Happy),
    ];

    private readonly Puppet _child, _mother;
    private readonly LessonBoard _board;
    private readonly Bubble _caption;
    private readonly Card[] _dots;
    private string _childName = "";

    public DoctorPanel(string language, string tutorialVideoUrl)
    {
        (Name, Visible) = ("doctor", false);
        Add(new Picture("stories/places/surgery").At(270, 480));
        _board = Add(new LessonBoard().At(270, 176));
        _mother = Add(new Puppet(Cast.Mother) { Center = (444, FloorY - 10), Scale = PeopleScale, Turn = -20 });
        _child = Add(new Puppet(Cast.Emma) { Name = "patient", Center = (312, FloorY), Scale = PeopleScale, Turn = -16 });
        doctorSrc = Add(new Puppet(Cast.Doctor(language)) { Name = "doctorSrc", Center = (104, FloorY), Scale = PeopleScale, Turn = 20 });

        _caption = Add(new Bubble("", (512, 200)) { Center = (270, 838), Tail = (-92, -128) });
        // The offsets are centred on x = 270: with four dots, number - 1.5 gives -42, -14, 14 and
        // 42, so they stand at 228, 256, 284 and 312. Dividing by 2f matters, since whole-number
        // division would shift the row to the right.
        _dots = [.. Enumerable.Range(0, TextCount).Select(number =>
            Add(new Card { Size = Vec.All(18), HasShadow = false }).At(270 + ((number - ((TextCount - 1) / 2f)) * DotPitch), 938))];

        var video = Add(Button.Round("stories/props/film", null, Palette.Sun, 72).Named("tutorial_video").At(488, 52));
        video.Attach(new UrlRedirector(tutorialVideoUrl, Phrase.Of("lib_no_video")));
    }

    /// <summary>The doctor of the player's language.</summary>
    public Puppet doctorSrc { get; }

    public void Open(bool isEmma, Look child)
    {
        (_childName, _child.Look, Visible) = (isEmma ? "Emma" : "Adam", child, true);
        doctorSrc.Play(Motions.Talk);
        _child.Play(Motions.Sad);
    }

    /// <summary>Goes through the texts, giving each its seconds.</summary>
    public void Explain(IReadOnlyList<float> seconds) => Run(changeTexts(seconds));

    /// <summary>
    /// Reads one entry of the list for each text, so fewer than TextCount entries would stop the
    /// routine with an index error.
    /// </summary>
    private IEnumerable<Wait> changeTexts(IReadOnlyList<float> seconds)
    {
        for (var number = 0; number < TextCount; number++)
        {
            _caption.Label.Name = $"text{number}";
            // Keys count from 1, so the first text for a girl is init_doctor_1_Emma. The verbatim
            // string matches a backslash followed by n in the stored text and turns it into a real
            // line break.
            _caption.Label.Text = Stage.Language.GetTextValue($"init_doctor_{number + 1}_{_childName}").Replace(@"\n", "\n");
            _caption.PopIn();
            // Earlier dots keep this colour, so the row fills up as the lesson goes on.
            _dots[number].Color = Palette.Teal;
            // The board acts the text out in its own routine, so it needs the same seconds as the
            // wait below to stay in step.
            _board.Illustrate(number, seconds[number]);

            var (doctor, child, face) = Reactions[number];
            doctorSrc.SetTrigger(doctor);
            _child.SetTrigger(child);
            _child.Face = _mother.Face = face;
            yield return Wait.Seconds(seconds[number]);
        }
    }
}
