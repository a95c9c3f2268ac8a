/*
 * Lets the player brush every tooth of an enlarged mouth and pays once when the last one is clean.
 * The brush shows its bristles while it is held, and their BrushCollider passes strokes to the
 * teeth and raises AllClean, which runs Finish. Each release of the brush points again at the
 * teeth still dirty.
 */
using Kelvora.Game.Core;
using Kelvora.Game.Core.Catalogues;
using Kelvora.Game.People;

namespace Kelvora.Game.Home;

/// <summary>The child at the mirror, its mouth made large, and the brush.</summary>
sealed class TeethScene : HygieneScene
{
    private const int Coins = 5;

    /// <summary>Long enough to see the mouth close into a smile.</summary>
    private const float SmileSeconds = 1.2f;

    private static readonly Vec BrushRest = (392, 822), BristlesOnBrush = (-85, -8);

    private readonly Puppet _child;
    private readonly Mouth _mouth;

    public TeethScene(IPlayerHub hub)
        : base(hub, Activities.Teeth, "teeth", "reward_for_teeth")
    {
        _child = Add(new Puppet(ChildLook.Of(hub)) { Center = (270, 582), Face = Face.Delighted with { smile = 0.3f, mouth_open = 1 }, HasShadow = false });
        var lens = Add(new Picture("hygiene/lens") { Center = (270, 590), Color = _child.Look.Skin });
        _mouth = lens.Add(new Mouth());
        var foam = Add(WashEffects.Bubbles((30, 30), rate: 0));
        var sparkles = Add(Particles.Sparkles());
        var brush = Add(new Picture("hygiene/brush") { Name = "brush", Center = BrushRest, TouchMargin = 12 });
        var bristles = brush.Add(new Node { Name = "bristles", Size = (44, 36), Center = BristlesOnBrush });

        brush.Attach(new BrushDrop(bristles));
        brush.Released += _ => HintAtDirtyTeeth();
        // The bristles start hidden because BrushDrop shows them on press and hides them on
        // release.
        bristles.Hidden().Attach(new BrushCollider(_mouth, foam, sparkles)).AllClean += Finish;
    }

    public override Vec DoctorSpot => (270, 220);

    protected override void Start()
    {
        Line.Say(Phrase.Of("teeth_step"));
        HintAtDirtyTeeth();
    }

    private void HintAtDirtyTeeth()
    {
        // The last tooth gets clean while the brush may still be held; the release that follows
        // finds an empty list here, so the hints hidden by Finish stay hidden.
        if (_mouth.Teeth.Where(tooth => !tooth.IsClean).Select(tooth => tooth.StageCenter).ToList() is { Count: > 0 } dirty)
        {
            // The path starts at the bristles, not the brush's centre: (392 - 85, 822 - 8) gives
            // (307, 814).
            Hand.ShowPath([BrushRest + BristlesOnBrush, .. dirty]);
        }
    }

    private void Finish()
    {
        HideHints();
        _mouth.TeethClose();
        _child.Face = Face.Happy;
        _child.SetTrigger(Motions.Cheer);
        SetReward(SmileSeconds, Coins, () => Hub.AddActivity(TypeOfTask.Teeth));
    }
}
