using Kelvora.Platform.Physics;

namespace Kelvora.Game.Home;

/// <summary>On the brush's bristles: every tooth that they reach gets a stroke.</summary>
sealed class BrushCollider(Mouth mouth, Particles foam, Particles sparkles) : Component
{
    private const float ScrubSeconds = 0.22f;

    private double _nextScrubAt;

    /// <summary>Raised once, by the stroke that cleans the last tooth.</summary>
    public event Action? AllClean;

    /// <summary>The teeth cleaned in this visit.</summary>
    public int cleanedTeeth { get; private set; }

    protected override void Start() => Node.Attach(new ContactSensor(mouth.Teeth)).Entered += tooth => Brush((Tooth)tooth);

    private void Brush(Tooth tooth)
    {
        foam.Source = sparkles.Source = tooth.StageCenter;
        foam.Burst(3);
        if (Stage.Time >= _nextScrubAt)
        {
            _nextScrubAt = Stage.Time + ScrubSeconds;
            Stage.Audio.Play("home/scrub");
        }

        if (!tooth.Stroke())
        {
            return;
        }

        sparkles.Burst(2);
        Stage.Audio.Play("home/sparkle");
        if (++cleanedTeeth == mouth.Teeth.Count)
        {
            AllClean?.Invoke();
        }
    }
}
