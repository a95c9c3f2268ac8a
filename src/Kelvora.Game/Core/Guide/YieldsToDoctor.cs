namespace Kelvora.Game.Core;

/// <summary>Hides its node while the doctor's card lies over it: half a sentence showing from behind her would be worse than none.</summary>
public sealed class YieldsToDoctor : Component
{
    private const float FadeInSeconds = 0.4f;

    private DoctorCard? _doctor;

    protected override void Start() => _doctor = DoctorCard.On(Stage);

    protected override void Update(float seconds)
    {
        var isCovered = _doctor is { IsShown: true } && Math.Abs(_doctor.Y - Node.StageCenter.Y) < (DoctorCard.CardSize.Y + Node.Size.Y) / 2;
        Node.Opacity = isCovered ? 0 : Math.Min(1, Node.Opacity + (seconds / FadeInSeconds));
    }
}
