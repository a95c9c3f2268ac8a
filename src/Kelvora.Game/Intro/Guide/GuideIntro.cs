using Kelvora.Game.Core;
using Kelvora.Platform.Logging;
using static Kelvora.Game.Intro.ProcessStateIntro;

namespace Kelvora.Game.Intro;

/// <summary>The voice guide of the guided day: scenes tell it what happened, it moves the script on and has the doctor speak.</summary>
public sealed class GuideIntro(IPlayerHub hub, AudioGuideManager audio, Logger logger)
{
    /// <summary>The state that a return state leads back to.</summary>
    private ProcessStateIntro lastState = introA;

    public ProcessIntro p { get; } = new(logger);

    /// <summary>The step of the day that the player is at.</summary>
    public Lesson Lesson => Lesson.Of(p.CurrentState);

    /// <summary>Reports an event and speaks the advice of the state that it leads to.</summary>
    public void moveNext(CommandIntro command)
    {
        var before = p.CurrentState;
        p.CurrentState = p.GetNext(command);
        if (WayBack() is { } back)
        {
            var answer = p.CurrentState == introL ? GuideScriptIntro.ForState(introL) : null;
            p.CurrentState = p.GetNext(back);
            Say(answer ?? GuideScriptIntro.ForState(p.CurrentState));
            return;
        }

        if (p.CurrentState != before)
        {
            Hush();
        }

        sayCurrentStateAudio();
    }

    /// <summary>Speaks the advice of the current state, and notes the state as the one to return to.</summary>
    public void sayCurrentStateAudio()
    {
        lastState = p.CurrentState;
        Say(GuideScriptIntro.ForState(p.CurrentState));
    }

    /// <summary>Assesses a reading aloud, in mmol/l.</summary>
    public void sayGlycemia(double reading) => Say(GuideScriptIntro.ForGlycemia(reading));

    /// <summary>Speaks after whatever is being said.</summary>
    public void Say(params IEnumerable<Advice> advice)
    {
        foreach (var each in advice)
        {
            audio.AddClip(each, hub.avatar.isEmma);
        }

        audio.play();
    }

    /// <summary>Drops all advice, spoken or waiting.</summary>
    public void Hush() => audio.Drop(clip => clip.Text is not null);

    /// <summary>In a return state, the command that undoes the wish that led there.</summary>
    private CommandIntro? WayBack()
    {
        // Right after the welcome introB is a step of its own; later it only turns the player back.
        var returns = p.CurrentState is introL or introT or introU or introW or introX or introY or introAF or introAN or introAO
            || (p.CurrentState == introB && lastState is introC or introD);
        return returns ? ProcessIntro.transitions.First(row => row.From == p.CurrentState && row.To == lastState).Command : null;
    }
}
