using Kelvora.Game.Core;
using Kelvora.Platform.Logging;

namespace Kelvora.Game.Core;

/// <summary>What the guide needs to know about the child.</summary>
public interface IGuidedChild
{
    /// <summary>The glucose now, mmol/l.</summary>
    double glycemia { get; }

    /// <summary>A pump gives the child's basal insulin, in place of the long-acting injection.</summary>
    bool WearsPump { get; }

    /// <summary>Long-acting insulin has been given in this day period.</summary>
    bool HadLongActingInsulin { get; }

    /// <summary>The child is the girl.</summary>
    bool isEmma();

    /// <summary>The activity has been done in this day period.</summary>
    bool foundInHistory(Activities activity);
}

/// <summary>The voice guide of the main game: scenes tell it what happened, and it decides what the doctor says.</summary>
public sealed class Guide(IGuidedChild child, AudioGuideManager audio, DebugLog log)
{
    /// <summary>The advice of the check before a run. A VJ is a bread unit.</summary>
    public enum SportState
    {
        MustMeasureGlyBefore,
        SeriousHyperStopSport,
        Give1VJ,
        Give2VJ,
        Give4VJ,
        Give1VJAfter,
    }

    /// <summary>The state machine. The clock restarts it in each day period, and the save file keeps its state.</summary>
    public Process p { get; } = new(log);

    /// <summary>The next <see cref="moveNext"/> first assesses the glucose.</summary>
    public bool sayGlycemiaStatus { get; set; }

    /// <summary>Reports an event and speaks the advice of the state that it leads to.</summary>
    public void moveNext(Command command) => moveNext(command, child.glycemia);

    /// <summary>
    /// Reports a reading in mmol/l, as the child reads it: the meter's or the sensor's exit command, then the reading's band.
    /// The doctor assesses the reading, not the blood, which a sensor lags behind.
    /// </summary>
    public void ReportReading(Command exit, double mmol)
    {
        moveNext(exit, mmol);
        var band = GlucoseLimits.BandOf(mmol) switch
        {
            < GlucoseBand.InRange => Command.glycemiaLow,
            > GlucoseBand.InRange => Command.glycemiaHigh,
            _ => Command.glycemiaNormal,
        };

        if (p.Expects(band))
        {
            sayGlycemiaStatus = true;
            moveNext(band, mmol);
        }
        else
        {
            // A second reading changes no plan. Starting over would have the doctor ask for the meal and its dose again.
            sayGlycemia(mmol);
            sayCurrentStateAudio();
            audio.play();
        }
    }

    /// <summary>Reports a bolus. The machine knows a dose only after a visit to the insulin, so the pump pays it a silent one.</summary>
    public void ReportBolus()
    {
        p.CurrentState = p.GetNext(Command.insulin_enter);
        moveNext(Command.pump_insulin_exit);
    }

    /// <summary>Answers the doctor button: the advice of the current state, or what kind of time it is where the state has none.</summary>
    public void callDoctor()
    {
        Queue(StateAdvice() ?? GuideScript.WhenAsked(p.CurrentState, child.WearsPump, child.HadLongActingInsulin));
        audio.play();
    }

    /// <summary>Announces a new day period, or after a dose warns of a very low or very high glucose; then calls for a missing measurement.</summary>
    public void saySomething(DayTime daytime, bool dayTimeChanged)
    {
        Queue(dayTimeChanged ? GuideScript.ForPeriod(daytime) : GuideScript.WarningFor(child.glycemia));
        if (daytime.IsMainMeal() && !child.foundInHistory(Activities.Measurement))
        {
            Queue(GuideScript.LetsMeasure);
        }

        audio.play();
    }

    /// <summary>Speaks the advice of the check before a run.</summary>
    public void saySportState(SportState state)
    {
        Queue(GuideScript.ForSport(state));
        audio.play();
    }

    /// <summary>Moves on and speaks; an assessment asked for with <see cref="sayGlycemiaStatus"/> is of the glucose given.</summary>
    private void moveNext(Command command, double glycemia)
    {
        p.CurrentState = p.GetNext(command);
        log.Write($"Command: {command}, Current State = {p.CurrentState}");
        if (sayGlycemiaStatus)
        {
            sayGlycemia(glycemia);
        }

        sayCurrentStateAudio();
        audio.play();
    }

    private void sayGlycemia(double glycemia)
    {
        Array.ForEach(GuideScript.ForGlycemia(glycemia), Queue);
        sayGlycemiaStatus = false;
    }

    private void sayCurrentStateAudio() => Queue(StateAdvice());

    private Advice? StateAdvice() =>
        p.CurrentState == ProcessState.bed4 ? GuideScript.AtBedtime(child.WearsPump, child.HadLongActingInsulin) : GuideScript.ForState(p.CurrentState);

    private void Queue(Advice? advice)
    {
        if (advice is not null)
        {
            audio.AddClip(advice, child.isEmma());
        }
    }
}
