using Kelvora.Game.Core;

namespace Kelvora.Game.Minigames.Frame;

/// <summary>Pauses a game that nobody can play just now: behind a pop-up, in a minimised window, or when the doctor begins to speak.</summary>
/// <param name="pause">Pauses the game, if it is under way.</param>
public sealed class PauseWhenInterrupted(Action pause) : Component
{
    private DoctorCard? _doctor;
    private bool _doctorWasShown;

    /// <summary>False for a game that runs on behind its pause box, which would only hide it.</summary>
    public bool HeedsDoctor { get; init; } = true;

    /// <summary>Whether a pop-up keeps the pointer from the game.</summary>
    public bool IsCovered => Stage.Input.NodeAt(Vec.One) is Popup;

    protected override void Start()
    {
        _doctor = HeedsDoctor ? Stage.Overlay.FirstInTree<DoctorCard>() : null;
        _doctorWasShown = _doctor?.Visible ?? false;
    }

    protected override void Update(float seconds)
    {
        var doctorIsShown = _doctor?.Visible ?? false;
        if (IsCovered || (doctorIsShown && !_doctorWasShown))
        {
            pause();
        }

        _doctorWasShown = doctorIsShown;
    }

    protected override void OnApplicationPause(bool paused) => pause();
}
