using Kelvora.Game.Care.Common;

namespace Kelvora.Game.InsulinPump.Fitting;

/// <summary>The spring-loaded tool that puts a set or a sensor on the skin.</summary>
public sealed class Applicator : Node
{
    private const float ButtonDown = -84, ButtonUp = -124;

    public Applicator(string artFolder)
    {
        (Name, Size) = ("applicator", (220, 190));
        Button = Add(new Picture($"{artFolder}/applicator_button") { Name = "applicator_button", Y = ButtonDown, TouchMargin = 10 });
        Add(new Picture($"{artFolder}/applicator"));
        Dragger = Attach(new CarryDragger());
    }

    public Picture Button { get; }

    public CarryDragger Dragger { get; }

    /// <summary>Tensions the spring, which lifts the button.</summary>
    public Routine Charge()
    {
        Stage.Audio.Play("devices/charge");
        return Button.MoveTo((0, ButtonUp), 0.55f, Ease.Back);
    }

    public Routine Fire()
    {
        Button.MoveTo((0, ButtonDown), 0.08f);
        return this.Bounce(-0.07f, 0.25f);
    }

    // While the applicator is to be carried, its button is as good a handle as any.
    protected override void Update(float seconds) => Button.IgnoresPointer = Dragger.dragEnabled;

    public override bool IsTouchedAt(Vec onStage) => base.IsTouchedAt(onStage) || Button.IsTouchedAt(onStage);
}
