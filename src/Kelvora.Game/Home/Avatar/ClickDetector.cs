/*
 * Lays three pressable areas over the puppet, taken from its own head, body and leg rectangles,
 * and answers each poke with a motion and a sound through React. The node is a child of the
 * puppet, and avatar_animation_trigger hides it while the child is busy or lying down.
 */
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
        AddArea("HeadCollider", child.Areas.Head, startFaceHit);
        AddArea("BodyCollider", child.Areas.Body, Tickle);
        AddArea("ShoesCollider", child.Areas.Legs, startJump);
    }

    private void Tickle()
    {
        // Next(5) gives 0 to 4, so a fall comes on average once in five tickles, not on each fifth
        // one.
        if (Stage.Random.Next(TicklesPerFall) == 0)
        {
            startBigHit();
        }
        else
        {
            startSmallHit();
        }
    }

    private void startFaceHit() => React(Motions.HitFace, "home/honk");

    private void startSmallHit() => React(Motions.Hit, "home/giggle");

    private void startBigHit() => React(Motions.Fall, "home/tumble");

    private void startJump() => React(Motions.Jump, "home/boing");

    private void React(string motion, string sound)
    {
        _child.SetTrigger(motion);
        Stage.Audio.Play(sound);
    }

    /// <summary>
    /// Turns the rectangle into the centre and size that a node is placed by.
    /// </summary>
    private void AddArea(string name, SKRect area, Action poke) =>
        Add(new Node { Name = name, Center = (area.MidX, area.MidY), Size = (area.Width, area.Height) }).Pressed += _ => poke();
}
