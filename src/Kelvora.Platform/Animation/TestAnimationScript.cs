namespace Kelvora.Platform.Animation;

/// <summary>For trying out an animation: a press on the node plays its animator's "move_right".</summary>
public sealed class TestAnimationScript(Animator animator) : Component
{
    protected override void Start() => Node.Pressed += _ =>
    {
        Stage.Log.Write("Pointer Down");
        animator.Play("move_right");
    };
}
