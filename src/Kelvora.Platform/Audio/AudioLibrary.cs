using Kelvora.Platform.Logging;
using Kelvora.Platform.Storage;
using NVorbis;

namespace Kelvora.Platform.Audio;

/// <summary>The clips of "assets/sound" and "assets/voice". A missing one is an error, and null.</summary>
public sealed class AudioLibrary(Assets assets, IAudioOutput output, DebugLog log)
{
    private readonly Dictionary<string, AudioClip?> _clips = [];

    internal IAudioOutput Output => output;

    /// <summary>An effect or piece of music, such as "ui/tap".</summary>
    public AudioClip? Sound(string name) => Clip($"sound/{name}.ogg");

    /// <summary>A spoken clip, by a path that begins with its language.</summary>
    public AudioClip? Voice(string path) => Clip($"voice/{path}.ogg");

    /// <summary>Plays an effect to its end. For one that must be stopped, use an <see cref="AudioSource"/>.</summary>
    public void Play(string sound, float volume = 1, float pitch = 1)
    {
        if (Sound(sound) is { } clip)
        {
            output.Play(clip, volume, pitch, loop: false);
        }
    }

    private AudioClip? Clip(string path)
    {
        if (!_clips.TryGetValue(path, out var clip))
        {
            try
            {
                using var reader = new VorbisReader(assets.Open(path));
                clip = new(assets.PathOf(path), reader.TotalTime.TotalSeconds);
            }
            catch (Exception failure) when (failure is IOException or InvalidDataException or ArgumentException)
            {
                log.Error($"Missing or broken clip {path}: {failure.Message}");
            }

            _clips[path] = clip;
        }

        return clip;
    }
}
