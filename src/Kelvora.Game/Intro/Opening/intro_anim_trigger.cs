using Kelvora.Game.Home;
using Kelvora.Game.People;

namespace Kelvora.Game.Intro;

/// <summary>Has the child act the opening out, and tells when each act is over.</summary>
sealed class intro_anim_trigger(Puppet anim, WC_doors_anim_trigger door) : Component
{
    private const float SecondsInside = 5, FlushAtSecond = 3;

    private readonly ChildHabits _habits = anim.Attach(new ChildHabits());

    /// <summary>The glass is empty.</summary>
    public event Action? Drank;

    /// <summary>The child is back from the WC.</summary>
    public event Action? CameOut;

    /// <summary>The child is behind the closed door.</summary>
    public bool IsInside { get; private set; }

    public void LookThirsty() => Show(Motions.Idle, Face.Worried, Complexion.High);

    /// <summary>Hops from foot to foot.</summary>
    public void LookHurried() => Show(Motions.GoWC, Face.Worried, Complexion.Well);

    public void startSadIdle() => Show(Motions.Sad, Face.Sad, Complexion.Well);

    public void startDrink() => Run(DrinkingBehaviour());

    public void startGoingWC() => Run(WC_behaviour());

    public void startGoingFromWC() => Run(WC_behaviour2());

    private IEnumerable<Wait> DrinkingBehaviour()
    {
        Show(Motions.Idle, Face.Happy, Complexion.Well);
        _habits.Drink();
        yield return Wait.Until(() => anim.Motion != Motions.Drink);
        Drank?.Invoke();
    }

    /// <summary>The way to the WC, and the stay there.</summary>
    private IEnumerable<Wait> WC_behaviour()
    {
        yield return door.LetIn(anim);
        IsInside = true;
        After(FlushAtSecond, () => Stage.Audio.Play("home/flush"));
        yield return Wait.Seconds(SecondsInside);
        startGoingFromWC();
    }

    /// <summary>The way back.</summary>
    private IEnumerable<Wait> WC_behaviour2()
    {
        (IsInside, anim.Face) = (false, Face.Calm);
        yield return door.LetOut(anim, avatar_animation_trigger.avatarOrigPos);
        CameOut?.Invoke();
    }

    private void Show(string trigger, Face face, Complexion complexion)
    {
        anim.SetTrigger(trigger);
        (anim.Face, anim.Complexion) = (face, complexion);
    }
}
