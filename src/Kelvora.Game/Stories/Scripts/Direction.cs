namespace Kelvora.Game.Stories;

/// <summary>Who appears in the stories.</summary>
public enum Role
{
    Player,
    Girl,
    Boy,
    Teacher,
    Policeman,
    Grandmother,
    Instructor,
    Mother,
    Doctor,
}

/// <summary>How somebody feels and moves.</summary>
public enum Manner
{
    Calm,
    Explain,
    Happy,
    Sad,
    Worried,
    Surprised,
    Angry,
    Tired,
    Low,
    Think,
    Shrug,
    Wave,
    Cheer,
    Jump,
    Dance,
    Sleep,
}

/// <summary>How a prop moves on the spot.</summary>
public enum Habit
{
    Still,
    Bob,
    Bounce,
    Pulse,
    Shake,
    Spin,
}

/// <summary>One thing that happens on the stage of a comic. A number places a person from left to right.</summary>
public abstract record Direction
{
    /// <summary>Names the animation that the following directions make up.</summary>
    public sealed record State(string Name) : Direction;

    /// <summary>Cuts to another, empty place.</summary>
    public sealed record Place(string Art) : Direction;

    public sealed record Put(Role Who, float X, Manner Manner) : Direction;

    /// <summary>Somebody who is not there yet comes in from the nearer side.</summary>
    public sealed record Go(Role Who, float X, bool Runs) : Direction;

    /// <summary>How somebody behaves from now on when not speaking.</summary>
    public sealed record Feel(Role Who, Manner Manner) : Direction;

    /// <summary>Somebody lies asleep at a point of the place.</summary>
    public sealed record Lie(Role Who, Vec Bed) : Direction;

    /// <summary>Puts one of the puppet's hats on, such as "party" in "red".</summary>
    public sealed record Hat(Role Who, string Style, string Color) : Direction;

    /// <summary>Brings a prop, or changes the habit of one that is there.</summary>
    public sealed record Prop(string Name, string Art, Vec Center, float Width, Habit Habit) : Direction;

    /// <summary>A picture on a round card, to stand out from the place.</summary>
    public sealed record Plate(string Name, string Art, Vec Center, float Width) : Direction;

    /// <summary>A noise written in a starburst.</summary>
    public sealed record Word(string Name, string Key, Vec Center) : Direction;

    public sealed record Move(string Name, Vec Target, bool Thrown) : Direction;

    public sealed record Hide(string Name) : Direction;

    public sealed record Sound(string Name) : Direction;

    public sealed record Delay(float Seconds) : Direction;
}
