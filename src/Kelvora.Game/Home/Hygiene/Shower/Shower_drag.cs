using Kelvora.Game.Core;

namespace Kelvora.Game.Home;

/// <summary>On the shower head: the water runs while it is carried, and slowly fills the bathroom's need bar.</summary>
sealed class Shower_drag(Node jet, Particles water, NeedBars needs) : ObjectDragger
{
    private const float BarPerStep = 0.001f;

    protected override void Start()
    {
        var origPos = Node.Center;
        var sound = Node.Attach(new WaterSound());
        dragBegin += () => jet.Visible = water.Emitting = sound.IsRunning = true;
        dragEnd += () =>
        {
            jet.Visible = water.Emitting = sound.IsRunning = false;
            Node.MoveTo(origPos);
        };
    }

    protected override void Update(float seconds)
    {
        if (isDragged)
        {
            water.Source = jet.ToStage((0, jet.Bounds.Top));
            needs.addBathroomBarValue(BarPerStep);
        }
    }
}
