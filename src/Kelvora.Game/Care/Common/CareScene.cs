using Kelvora.Game.Core;
using Kelvora.Game.Kit;

namespace Kelvora.Game.Care.Common;

/// <summary>What every care procedure stands on: the table, the line that says what to do, the hints and the corner buttons.</summary>
public abstract class CareScene : Scene, IDoctorSpot, IShowsReward
{
    /// <summary>The table with a clean cloth, which reaches from about 240 to 860 down the stage.</summary>
    public const string Table = "care/table";

    /// <summary>A room with a rug to stand on, about 780 down the stage.</summary>
    public const string Room = "care/room";

    /// <summary>A place for the doctor between the corner buttons, for scenes whose things reach down to the help line.</summary>
    protected static readonly Vec AboveTheTable = (270, 122);

    private Action? _onNext;

    protected CareScene(string backdrop = Table)
    {
        Backdrop = Add(new Picture(backdrop).Fill());
        Line = Add(new StepLine { Layer = HintHand.HintLayer - 1 });
        Hints = Add(new StepHints());
        Back = Add(Buttons.Back(() => BackPressed?.Invoke()));
        Help = Add(Buttons.Help(() => HelpPressed?.Invoke()));
        Next = Add(Buttons.Next(() => _onNext?.Invoke()).At(482, 900).Hidden());
        Next.Attach(new Sway(1.1f) { Pulse = 0.05f });
    }

    public event Action? BackPressed;

    public event Action? HelpPressed;

    public Picture Backdrop { get; }

    public Button Back { get; }

    public Button Help { get; }

    public StepLine Line { get; }

    public StepHints Hints { get; }

    /// <summary>The button that leads on, hidden between <see cref="HideNext"/> and <see cref="ShowNext"/>.</summary>
    public Button Next { get; }

    /// <summary>The doctor speaks from over the help line, clear of the table and of the button that leads on.</summary>
    public virtual Vec DoctorSpot => (182, 868);

    public void ShowNext(Action onNext, string name = "next")
    {
        (_onNext, Next.Name) = (onNext, name);
        Line.MakeRoom(true);
        Next.PopIn();
    }

    public void HideNext()
    {
        Next.Visible = false;
        Line.MakeRoom(false);
    }
}
