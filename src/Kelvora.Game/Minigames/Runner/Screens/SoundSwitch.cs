/*
 * Passes presses to the audio manager and keeps no state of its own.
 */
namespace Kelvora.Game.Minigames.Runner;

/// <summary>Turns the runner's sound on and off, and shows which it is.</summary>
public sealed class SoundSwitch : Button
{
    private readonly AudioManager _audio;
    private readonly Picture _picture;

    public SoundSwitch(AudioManager audio)
        : base(audio.ChangeAudioState)
    {
        (_audio, Name, Size, Color) = (audio, "sound", (68, 68), Palette.Berry);
        _picture = Add(new Picture(null) { Size = (46, 46) });
    }

    protected override void Update(float seconds)
    {
        base.Update(seconds);
        // Read on each update, so the picture also follows a change made elsewhere; until the
        // first one it has no art.
        _picture.Art = _audio.audioEnabled ? "runner/sound_on" : "runner/sound_off";
    }
}
