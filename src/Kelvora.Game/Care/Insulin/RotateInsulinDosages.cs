namespace Kelvora.Game.Care.Insulin;

/// <summary>The pen's dose dial: a drum of sixteen numbers that turns freely and snaps to one when it is let go.</summary>
public sealed class RotateInsulinDosages
{
    /// <summary>The doses on the drum are 0 to this.</summary>
    public const int LargestDose = 15;

    public const int Positions = LargestDose + 1;

    /// <summary>Degrees between two doses.</summary>
    public const float angle = 22.5f;

    private const float speed = 12, friction = 0.5f;

    /// <summary>The drum rests this many degrees past a step, and the window looks at it from this far round.</summary>
    private const float RestOffset = 8, WindowOffset = 110;

    /// <summary>Seen upside down the numbers run backwards, from this one.</summary>
    private const int FirstDoseUpsideDown = 9;

    private float freeAngle;

    public RotateInsulinDosages() => Set(0);

    /// <summary>+1 with the needle down, -1 with the needle up; either way a drag to the right raises the dose.</summary>
    public int direction { get; private set; } = 1;

    /// <summary>How far the drum is turned, in degrees.</summary>
    public float Rotation { get; private set; }

    /// <summary>The dose in the window, which is the dose that a press gives.</summary>
    public int units => DoseAt(NearestStep(freeAngle));

    /// <summary>The needle points down, for the dose.</summary>
    public void setDirectionLeft() => Face(1);

    /// <summary>The needle points up, for the test shot.</summary>
    public void setDirectionRight() => Face(-1);

    /// <summary>Turns the drum by a sideways movement of the pointer.</summary>
    public void Turn(float movement)
    {
        var degrees = friction * movement * speed * direction;
        freeAngle += degrees;
        Rotation += degrees;
    }

    /// <summary>Lets the drum fall into the nearest step.</summary>
    public void Snap() => RestAt(NearestStep(freeAngle));

    /// <summary>Turns the drum to a dose, or as near to it as its numbers go.</summary>
    public void Set(int dose)
    {
        var wanted = Math.Clamp(dose, 0, LargestDose);
        RestAt(Enumerable.Range(0, Positions).First(step => DoseAt(step) == wanted));
    }

    private static int NearestStep(float degrees) => Wrap((int)MathF.Round(degrees / angle, MidpointRounding.ToEven));

    private static int Wrap(int step) => ((step % Positions) + Positions) % Positions;

    private void Face(int newDirection)
    {
        var dose = units;
        direction = newDirection;
        Set(dose);
    }

    private void RestAt(int step)
    {
        freeAngle = step * angle;
        Rotation = RestingAngle(step);
    }

    private float RestingAngle(int step) => (step * angle) + (RestOffset * direction);

    private int DoseAt(int step)
    {
        var index = Wrap((int)((RestingAngle(step) + WindowOffset) / angle));
        return direction > 0 ? index : Wrap(FirstDoseUpsideDown - index);
    }
}
