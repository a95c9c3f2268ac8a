using Kelvora.Game.People;

namespace Kelvora.Game.Minigames.Table;

/// <summary>The setting of a game played at a table: a strip of the story's place, and two people who watch from the far side.</summary>
public sealed class Tabletop : Node
{
    /// <summary>Where the table begins.</summary>
    public const float FarEdge = 260;

    private const float TableDepth = 700;
    private const float PeopleScale = 0.52f;

    /// <summary>Everybody's head is at this height, so grown-ups sit lower.</summary>
    private const float HeadTop = 112;

    private readonly Puppet[] _onlookers;

    /// <param name="place">A whole-stage picture.</param>
    /// <param name="placeTop">The height in that picture from which it shows behind the table.</param>
    /// <param name="table">The picture of the table.</param>
    /// <param name="prop">What stands on the table between the two.</param>
    /// <param name="left">Who watches on the left.</param>
    /// <param name="right">Who watches on the right.</param>
    public Tabletop(string place, float placeTop, string table, string prop, Look left, Look right)
    {
        // They go on cheering when the game's time has stopped.
        IgnoresTimeScale = true;
        var view = Add(new Node { Size = (540, FarEdge), Center = (270, FarEdge / 2), ClipsChildren = true });
        view.Add(new Picture(place) { Y = 480 - placeTop - view.Y });
        // The table covers them from the waist down: the view's edge spares drawing that.
        _onlookers = [Seat(view, left, 120, turn: 14), Seat(view, right, 420, turn: -14)];
        Add(new Picture(table) { Center = (270, FarEdge + (TableDepth / 2)) });
        Add(new Picture(prop) { Size = (112, 96), Center = (270, FarEdge - 34) });
    }

    /// <summary>Something went well.</summary>
    public void Applaud() => Act(Motions.Clap);

    public void Cheer() => Act(Motions.Cheer);

    /// <summary>Not this time, and never mind.</summary>
    public void Shrug() => Stage.LookRandom.Pick(_onlookers).SetTrigger(Motions.Shrug);

    private void Act(string motion) => Array.ForEach(_onlookers, onlooker => onlooker.SetTrigger(motion));

    private static Puppet Seat(Node view, Look look, float x, float turn)
    {
        var puppet = view.Add(new Puppet(look) { Scale = PeopleScale, Turn = turn, HasShadow = false });
        return puppet.At(x - view.X, HeadTop + (puppet.Height * PeopleScale) - view.Y);
    }
}
