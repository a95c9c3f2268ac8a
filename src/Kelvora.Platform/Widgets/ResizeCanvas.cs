namespace Kelvora.Platform.Widgets;

/// <summary>Stretches its node, children and all, to the size of the stage in either orientation.</summary>
public sealed class ResizeCanvas : Component
{
    protected override void Update(float seconds) => Node.Stretch = (Stage.Size.X / Node.Size.X, Stage.Size.Y / Node.Size.Y);
}
