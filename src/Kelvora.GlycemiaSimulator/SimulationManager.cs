namespace Kelvora.GlycemiaSimulator;

/// <summary>The glycemia simulator: queue doses and meals, then ask for the profile. Asking again costs only what has changed.</summary>
public sealed class SimulationManager
{
    /// <summary>The usual step, hours.</summary>
    public const float defaultStep = 0.25f;

    /// <summary>How far a run reaches past the injection queued last.</summary>
    private static readonly TimeSpan Horizon = TimeSpan.FromDays(1);

    /// <summary>Widens the default window so that it holds every step.</summary>
    private static readonly TimeSpan Margin = TimeSpan.FromHours(8);

    private readonly List<InsMonData> _injections = [];
    private readonly List<GlucoseData> _meals = [];
    private readonly Action<string>? _log;
    private Physiology _body;
    private Trajectory? _trajectory;

    /// <summary>A person with sensitivities from 0 to 1 and a weight in kg. Doubtful input is reported to <paramref name="log"/> and used as it is.</summary>
    public SimulationManager(float insulinSensitivityHepatic, float insulinSensitivityPeri, float weight, Action<string>? log = null)
    {
        _log = log;
        _body = new Physiology(insulinSensitivityHepatic, insulinSensitivityPeri, weight);
        if (insulinSensitivityPeri is < 0 or > 1)
        {
            _log?.Invoke("Range of insulin sensitivity is 0-1.");
        }
    }

    /// <summary>The queued doses, in the order of queueing.</summary>
    public IReadOnlyList<InsMonData> injections => _injections;

    /// <summary>The queued intakes, in the order of queueing.</summary>
    public IReadOnlyList<GlucoseData> meals => _meals;

    /// <summary>Glucose above which the kidneys excrete it, mmol/l.</summary>
    public double renalThreshold
    {
        get => _body.RenalThreshold;
        set => _body = _body with { RenalThreshold = value };
    }

    /// <summary>The kidneys' filtration, l/h.</summary>
    public double glomerularFiltration
    {
        get => _body.GlomerularFiltration;
        set => _body = _body with { GlomerularFiltration = value };
    }

    /// <summary>Queues a dose. The first one queued starts the run and the last one ends it a day later, even with 0 units.</summary>
    public void addInsulinInjection(InsulinParam insulin, double doseUnit, DateTime timeOfInjection)
    {
        if (!Enum.IsDefined(insulin.type))
        {
            _log?.Invoke("Unknown type of insulin.");
        }

        _injections.Add(new InsMonData(insulin, doseUnit, timeOfInjection));
        _trajectory?.Add(injections[^1]);
    }

    /// <summary>Queues a meal.</summary>
    public void addCarbohydrateIntake(double grams, DateTime timeOfIntake)
    {
        do
        {
            _meals.Add(new GlucoseData(Math.Min(grams, GlucoseData.MaxGrams), timeOfIntake));
            _trajectory?.Add(meals[^1]);
            grams -= GlucoseData.MaxGrams;
        }
        while (grams > 0);
    }

    /// <summary>The whole profile; null until a dose is queued.</summary>
    public SimulationResult? getSimulationResult() =>
        injections.Count == 0 ? null : getSimulationResult(injections[0].time - Margin, injections[^1].time + Horizon + Margin);

    /// <summary>The part of the profile from <paramref name="begin"/> to <paramref name="end"/>, in steps of <paramref name="dt"/> hours; null until a dose is queued.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The step rounds to less than a second.</exception>
    public SimulationResult? getSimulationResult(DateTime begin, DateTime end, float dt = defaultStep)
    {
        if (injections.Count == 0)
        {
            return null;
        }

        if (_trajectory is null || _trajectory.StepHours != dt || _trajectory.Body != _body)
        {
            _trajectory = new Trajectory(injections[0].time.ToWholeMinute(), dt, _body, _log);
            _injections.ForEach(_trajectory.Add);
            _meals.ForEach(_trajectory.Add);
        }
        return new SimulationResult(_trajectory.Run(injections[^1].time + Horizon, begin, end));
    }
}
