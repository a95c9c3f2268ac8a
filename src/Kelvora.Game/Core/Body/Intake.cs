using Kelvora.Game.Simulation;
using Kelvora.GlycemiaSimulator;
using Kelvora.Platform.Logging;

namespace Kelvora.Game.Core;

/// <summary>The way of every dose and meal into the child's record and into the simulator.</summary>
public sealed class Intake(MyAvatar avatar, GameClock clock, SimulationManager glycemiaSimulator, DebugLog log)
{
    /// <summary>How long the record keeps a dose or a meal. After that it belongs to <see cref="Earlier"/>.</summary>
    private static readonly TimeSpan Memory = TimeSpan.FromHours(24);

    /// <summary>One step of the simulator: a run that starts this early has a sample for the present minute.</summary>
    private static readonly TimeSpan DummyLead = TimeSpan.FromHours(SimulationManager.defaultStep);

    /// <summary>The simulator's last profile; null until <see cref="StartSimulation"/>.</summary>
    public SimulationResult? result { get; private set; }

    /// <summary>What the record has dropped; null until it first does. Set it before <see cref="StartSimulation"/> to go on where a game stopped.</summary>
    public EarlierDays? Earlier { get; set; }

    /// <summary>Grams of carbohydrate eaten in this day period. The meal adds to it.</summary>
    public double lastFoodUnit { get; set; }

    /// <summary>Units of short-acting insulin given in this day period. The pen and the pump's bolus add to it.</summary>
    public double lastInsulinUnit { get; set; }

    /// <summary>Units of long-acting insulin given in this day period. The pen adds to it.</summary>
    public double lastInsulinLongUnit { get; set; }

    /// <summary>The game time of the last meal; the smallest date until there is one.</summary>
    public DateTime lastFoodTime { get; set; }

    /// <summary>The insulin last chosen for the pen. The doses that the game makes itself are of this kind.</summary>
    public InsulinType PenInsulinType { get; set; } = InsulinType.REGULAR;

    /// <summary>Raised after a dose or a meal was added.</summary>
    public event Action? Added;

    // Until the record has been fed to the simulator, new items go to the record alone, or they would count twice.
    private bool IsSimulating => result is not null;

    /// <summary>Gives a dose. The profile includes it when the call returns.</summary>
    public void addNewInsulin(InsulinItem ins)
    {
        Record(ins);
        refreshSimulationResult();
        Added?.Invoke();
    }

    /// <summary>Gives units of the pen's present insulin, now.</summary>
    public void AddInsulinNow(double units) => addNewInsulin(new InsulinItem(clock.gameTime, units, PenInsulinType));

    /// <summary>Gives a meal. The profile includes it when the call returns.</summary>
    public void addNewFood(FoodItem f)
    {
        avatar.consumedFood.Add(f);
        if (IsSimulating)
        {
            Simulate(f);
        }

        refreshSimulationResult();
        Added?.Invoke();
    }

    /// <summary>Starts the totals of a day period from zero.</summary>
    public void ClearPeriodTotals() => lastFoodUnit = lastInsulinUnit = lastInsulinLongUnit = 0;

    /// <summary>Feeds the earlier days and the record to the fresh simulator and runs it for the first time.</summary>
    public void StartSimulation()
    {
        Prune();
        fillSimulatorWithData();
        result = glycemiaSimulator.getSimulationResult();
    }

    /// <summary>Drops what is a day old from the record and runs the simulator again.</summary>
    public void ForgetYesterday()
    {
        if (IsSimulating && avatar.appliedInsulins is [var oldest, ..])
        {
            Earlier ??= new(glycemiaSimulator.injections[0].time, [], [], oldest);
        }

        Prune();
        refreshSimulationResult();
    }

    /// <summary>Keeps the profile from running out: it reaches only a day past the dose given last.</summary>
    public void KeepUpWith(DateTime now)
    {
        if (avatar.appliedInsulins is [var oldest, ..] && now - oldest.applicationTime >= Memory)
        {
            ForgetYesterday();
        }

        if (now > result?.end)
        {
            addDummyInsulinItem();
            refreshSimulationResult();
        }
    }

    private void Prune()
    {
        var (doses, meals) = (removeOldInsulins(), removeOldFoods());
        Earlier = Earlier?.With(doses, meals, avatar.appliedInsulins[0], clock.gameTime);
    }

    private List<InsulinItem> removeOldInsulins()
    {
        var removed = RemoveOld(avatar.appliedInsulins, dose => dose.applicationTime);
        if (avatar.appliedInsulins is [] or [{ type: InsulinType.REGULAR }])
        {
            addDummyInsulinItem();
        }

        return removed;
    }

    private List<FoodItem> removeOldFoods() => RemoveOld(avatar.consumedFood, meal => meal.eatTime);

    private List<T> RemoveOld<T>(List<T> items, Func<T, DateTime> timeOf)
    {
        var old = items.TakeWhile(item => clock.gameTime - timeOf(item) >= Memory).ToList();
        items.RemoveRange(0, old.Count);
        return old;
    }

    // The simulator runs only around doses, so an empty one stands in while there is no real one.
    private void addDummyInsulinItem() => Record(new InsulinItem(clock.gameTime.ToWholeMinute() - DummyLead, 0, InsulinType.REGULAR));

    private void fillSimulatorWithData()
    {
        if (Earlier is { } earlier)
        {
            Simulate(new InsulinItem(earlier.start, 0, InsulinType.REGULAR));
            Array.ForEach(earlier.doses, Simulate);
            Array.ForEach(earlier.meals, Simulate);
        }

        avatar.appliedInsulins.ForEach(Simulate);
        avatar.consumedFood.ForEach(Simulate);
    }

    private void refreshSimulationResult()
    {
        if (avatar.appliedInsulins.Count == 0)
        {
            log.Write("no insulin data");
        }
        else if (glycemiaSimulator.getSimulationResult() is { } profile)
        {
            result = profile;
        }
        else
        {
            log.Write("no result");
        }
    }

    private void Record(InsulinItem dose)
    {
        avatar.appliedInsulins.Add(dose);
        if (IsSimulating)
        {
            Simulate(dose);
        }
    }

    private void Simulate(InsulinItem dose) =>
        glycemiaSimulator.addInsulinInjection(new InsulinParam(dose.type), dose.unit, dose.applicationTime);

    private void Simulate(FoodItem meal) => glycemiaSimulator.addCarbohydrateIntake(meal.grams, meal.eatTime);
}
