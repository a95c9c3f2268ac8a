using Kelvora.Game.People;

namespace Kelvora.Game.Home;

/// <summary>What goes with the motions of the child at home: its footsteps, and the glass and gulp of a drink.</summary>
public sealed class ChildHabits : Component
{
    private const float FootfallSeconds = 0.28f, GlassAtLipsSeconds = 1;

    private Vec _lastPlace;

    private Puppet Body => (Puppet)Node;

    /// <summary>Has the child drink a glass of water.</summary>
    public void Drink()
    {
        Body.SetTrigger(Motions.Drink);
        After(Body.IsLying ? 0 : GlassAtLipsSeconds, () => Stage.Audio.Play("food/gulp"));
    }

    protected override void Start()
    {
        Body.MotionBegan += motion => Body.HoldsGlass = motion == Motions.Drink;
        Every(FootfallSeconds, Footfall);
    }

    private void Footfall()
    {
        var isWalking = Body.Motion is Motions.GoWC or Motions.GoFromWC && Body.Center != _lastPlace;
        _lastPlace = Body.Center;
        if (Body.IsShown && (isWalking || Body.Motion == Motions.Run))
        {
            Stage.Audio.Play("home/step");
        }
    }
}
