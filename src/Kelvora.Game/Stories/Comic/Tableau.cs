using Kelvora.Game.People;

namespace Kelvora.Game.Stories;

/// <summary>The stage of a comic: a place, and the people and props that a script's directions move about in it.</summary>
internal sealed class Tableau : Node
{
    private const string Performing = "perform";
    private const float CutSeconds = 0.3f;
    private const float StageWidth = 540;

    /// <summary>How far outside the stage somebody waits to walk in.</summary>
    private const float Wings = 110;

    private readonly Dictionary<Role, Actor> _actors = [];
    private readonly Dictionary<string, Prop> _props = [];
    private readonly Queue<Direction> _pending = [];
    private readonly Troupe _troupe;
    private readonly Func<string, Phrase> _text;
    private readonly Picture _place;
    private readonly Node _figures;
    private readonly Card _veil;
    private Actor? _lastSpeaker;
    private int _people;

    public Tableau(Troupe troupe, Func<string, Phrase> text)
    {
        (_troupe, _text) = (troupe, text);
        _place = Add(new Picture(null).Fill());
        _figures = Add(new Node());
        _veil = Add(Card.Patch(Vec.Zero, Palette.Cream, radius: 0).Fill().Hidden());
    }

    /// <summary>Where the people and the props are, or are going.</summary>
    public IEnumerable<SKRect> Sights => _actors.Values.Select(actor => actor.Sight).Concat(_props.Values.Select(prop => prop.Sight));

    /// <summary>Starts a sub-scene afresh, dropping whatever was still to happen.</summary>
    public void Open(SubScene subScene)
    {
        _pending.Clear();
        _people = subScene.Roles.Count();
        CutTo(subScene.Place);
    }

    /// <summary>Carries out a beat's directions. What the beat before has left undone happens at once, so a hasty reader loses nobody.</summary>
    public void Perform(IEnumerable<Direction> directions)
    {
        while (_pending.TryDequeue(out var overdue))
        {
            if (overdue is not Direction.Sound)
            {
                Follow(overdue);
            }
        }

        foreach (var direction in directions)
        {
            _pending.Enqueue(direction);
        }

        Run(FollowPending(), Performing);
    }

    /// <summary>Lets one person talk, or nobody. The others turn to the speaker, who turns to whoever spoke before.</summary>
    public void GiveWordTo(Speech? speech)
    {
        var speaker = speech is null ? null : _actors[speech.Speaker];
        foreach (var listener in _actors.Values.Where(actor => actor != speaker))
        {
            listener.Listen(speaker);
        }

        if (speech is not null && speaker is not null)
        {
            var addressed = _lastSpeaker ?? _actors.GetValueOrDefault(Role.Player);
            speaker.Say(speech.Manner, addressed == speaker ? _actors.Values.FirstOrDefault(actor => actor != speaker) : addressed);
            _lastSpeaker = speaker;
        }
    }

    /// <summary>The top of somebody's head, once they have arrived.</summary>
    public Vec HeadOf(Role role) => _actors[role].Head;

    private IEnumerable<Wait> FollowPending()
    {
        while (_pending.TryDequeue(out var direction))
        {
            Follow(direction);
            if (direction is Direction.Delay delay)
            {
                yield return Wait.Seconds(delay.Seconds);
            }
        }
    }

    private void Follow(Direction direction)
    {
        switch (direction)
        {
            case Direction.State state:
                Name = state.Name;
                break;
            case Direction.Place place:
                CutTo(place.Art);
                break;
            case Direction.Put put:
                ActorOf(put.Who, put.X, put.X).Feel(put.Manner);
                break;
            case Direction.Go go:
                ActorOf(go.Who, go.X, from: go.X > StageWidth / 2 ? StageWidth + Wings : -Wings).GoTo(go.X, go.Runs);
                break;
            case Direction.Feel feel:
                _actors[feel.Who].Feel(feel.Manner);
                break;
            case Direction.Lie lie:
                ActorOf(lie.Who, lie.Bed.X, lie.Bed.X).SleepAt(lie.Bed);
                break;
            case Direction.Hat hat:
                _actors[hat.Who].Look = _actors[hat.Who].Look with { Hat = Piece.Of($"hat_{hat.Style}", $"hat_{hat.Color}") };
                break;
            case Direction.Prop prop when _props.TryGetValue(prop.Name, out var present):
                present.Habit = prop.Habit;
                break;
            case Direction.Prop prop:
                Bring(prop.Name, Prop.Of(prop, Stage.Art.Get(prop.Art).Size));
                break;
            case Direction.Plate plate:
                Bring(plate.Name, Prop.Of(plate));
                break;
            case Direction.Word word:
                Bring(word.Name, Prop.Of(word, _text(word.Key)));
                break;
            case Direction.Move move:
                _props[move.Name].Travel(move.Target, move.Thrown);
                break;
            case Direction.Hide hide when _props.Remove(hide.Name, out var gone):
                gone.FadeTo(0, 0.15f, then: gone.Destroy);
                break;
            case Direction.Sound sound:
                Stage.Audio.Play(sound.Name);
                break;
        }
    }

    private void CutTo(string place)
    {
        _figures.DestroyChildren();
        _actors.Clear();
        _props.Clear();
        (_place.Art, _lastSpeaker) = (place, null);
        (_veil.Visible, _veil.Opacity) = (true, 1);
        _veil.FadeOut(CutSeconds);
    }

    /// <summary>The actor of a role, who unless already on the stage appears at <paramref name="from"/>, as deep as suits <paramref name="mark"/>.</summary>
    private Actor ActorOf(Role role, float mark, float from) =>
        _actors.TryGetValue(role, out var actor)
            ? actor
            : _actors[role] = _figures.Add(new Actor(_troupe.LookOf(role, Stage.Texts.Language), from, Footing.At(mark, _people)).Named(role.ToString()));

    private void Bring(string name, Prop prop) => (_props[name] = _figures.Add(prop.Named(name))).PopIn();
}
