using Kelvora.Game.People;

namespace Kelvora.Game.Home;

/// <summary>The three places where the standing child can be poked, and how it takes that.</summary>
sealed class ClickDetector : Node
{
    /// <summary>One tickle in so many knocks the child over.</summary>
    private const int TicklesPerFall = 5;

    private readonly Puppet _child;

    public ClickDetector(Puppet child)
    {
        _child = child;
        AddArea("HeadCollider", child.Areas.Head, () => React(Motions.HitFace, "home/honk"));
        AddArea("BodyCollider", child.Areas.Body, Tickle);
        AddArea("ShoesCollider", child.Areas.Legs, () => React(Motions.Jump, "home/boing"));
    }

    private void Tickle()
    {
        var falls = Stage.Random.Next(TicklesPerFall) == 0;
        React(falls ? Motions.Fall : Motions.Hit, falls ? "home/tumble" : "home/giggle");
    }

    private void React(string motion, string sound)
    {
        _child.SetTrigger(motion);
        Stage.Audio.Play(sound);
    }

    private void AddArea(string name, SKRect area, Action poke) =>
        Add(new Node { Name = name, Center = (area.MidX, area.MidY), Size = (area.Width, area.Height) }).Pressed += _ => poke();
}
