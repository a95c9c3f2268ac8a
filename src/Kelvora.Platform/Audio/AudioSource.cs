namespace Kelvora.Platform.Audio;

/// <summary>Plays one clip at a time, and falls silent with its node.</summary>
public sealed class AudioSource : Component
{
    private IPlayback? _playback;
    private double _endsAt;

    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            _playback?.SetVolume(value);
        }
    } = 1;

    /// <summary>The clip that was last started.</summary>
    public AudioClip? Clip { get; private set; }

    /// <summary>True for the length of the clip, with or without a sound device.</summary>
    public bool IsPlaying => IsOnStage && Stage.RealTime < _endsAt;

    /// <summary>Plays an effect or piece of music by name.</summary>
    public void Play(string sound) => Play(Stage.Audio.Sound(sound));

    public void Play(AudioClip? clip)
    {
        Stop();
        Clip = clip;
        if (clip is not null)
        {
            _playback = Stage.Audio.Output.Play(clip, Volume, pitch: 1, Loop);
            _endsAt = Loop ? double.PositiveInfinity : Stage.RealTime + clip.Length;
        }
    }

    public void Stop()
    {
        _playback?.Stop();
        (_playback, _endsAt) = (null, 0);
    }

    protected override void OnDestroy() => Stop();
}
