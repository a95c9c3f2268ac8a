namespace Kelvora.Platform.Audio;

/// <summary>An Ogg Vorbis file and how long it lasts, in seconds.</summary>
public sealed record AudioClip(string File, double Length);

/// <summary>The host's loudspeaker. The game keeps time by itself, so this may just as well be silent.</summary>
public interface IAudioOutput
{
    /// <summary>Starts a clip; the answer is null when nothing sounds.</summary>
    IPlayback? Play(AudioClip clip, float volume, float pitch, bool loop);
}

/// <summary>One clip as it sounds. Harmless to use after its end.</summary>
public interface IPlayback
{
    void SetVolume(float volume);

    void Stop();
}
