/*
 * Plays clips by decoding Vorbis a little ahead into one SDL stream each. Play opens a stream and
 * fills it at once; after that Pump has to be called regularly, or the streams run dry. Pump also
 * retires playbacks that have ended or were stopped, and Retire either closes their reader or
 * keeps it for the next Play of the same clip.
 */
using Kelvora.Platform.Logging;
using NVorbis;
using SDL;
using static SDL.SDL3;

namespace Kelvora.Desktop;

/// <summary>Sound through SDL, which mixes one stream for each clip. Without a sound device it is silent.</summary>
internal sealed unsafe class SdlAudio : IAudioOutput, IDisposable
{
    private const int MostStreams = 32;

    private readonly SDL_AudioDeviceID _device;
    private readonly List<Playback> _playing = [];
    private readonly Dictionary<AudioClip, Stack<VorbisReader>> _idleReaders = [];
    /// <summary>
    /// One scratch buffer shared by all playbacks, so Play and Pump must not run at the same time.
    /// SDL copies the samples, which frees it for the next stream.
    /// </summary>
    private readonly float[] _samples = new float[8192];

    public SdlAudio(DebugLog log)
    {
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            _device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        }

        if (_device == 0)
        {
            log.Write($"No sound: {SDL_GetError()}");
        }
    }

    /// <summary>
    /// Returns null without a device or when the list is full. A stopped playback keeps its place
    /// in the list until the next Pump.
    /// </summary>
    public IPlayback? Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        if (_device == 0 || _playing.Count >= MostStreams)
        {
            return null;
        }

        // Popping takes the reader out of the idle ones, so two playbacks of one clip never share
        // a reading position.
        var reader = _idleReaders.TryGetValue(clip, out var idle) && idle.TryPop(out var used) ? used : new VorbisReader(clip.File);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = reader.Channels, freq = reader.SampleRate };
        var playback = new Playback(clip, reader, SDL_CreateAudioStream(&format, null), loop);
        playback.SetVolume(volume);
        SDL_SetAudioStreamFrequencyRatio(playback.Stream, pitch);

        // A stream takes no samples until binding has given it its output format.
        if (!SDL_BindAudioStream(_device, playback.Stream))
        {
            Retire(playback);
            return null;
        }

        playback.Feed(_samples);
        _playing.Add(playback);
        return playback;
    }

    /// <summary>Keeps the streams fed, and clears away those that are done.</summary>
    public void Pump()
    {
        // Backwards, so that removing an entry does not shift those still to be visited.
        for (var i = _playing.Count - 1; i >= 0; i--)
        {
            if (!_playing[i].Feed(_samples))
            {
                Retire(_playing[i]);
                _playing.RemoveAt(i);
            }
        }
    }

    public void SetPaused(bool paused) => _ = _device != 0 && (paused ? SDL_PauseAudioDevice(_device) : SDL_ResumeAudioDevice(_device));

    public void Dispose()
    {
        // Retiring may add readers to the idle ones, so it comes before they are disposed.
        _playing.ForEach(Retire);
        _playing.Clear();
        foreach (var reader in _idleReaders.Values.SelectMany(readers => readers))
        {
            reader.Dispose();
        }

        SDL_CloseAudioDevice(_device);
    }

    /// <summary>Opening a clip takes milliseconds, so the readers of short effects, which come again and again, are kept.</summary>
    private void Retire(Playback playback)
    {
        const double ShortSeconds = 0.6;
        playback.Stop();
        if (playback.Clip.Length > ShortSeconds)
        {
            playback.Reader.Dispose();
            return;
        }

        // Rewound now, so that the next Play starts at the beginning.
        playback.Reader.SeekTo(0);
        _idleReaders.TryAdd(playback.Clip, []);
        _idleReaders[playback.Clip].Push(playback.Reader);
    }

    private sealed class Playback(AudioClip clip, VorbisReader reader, SDL_AudioStream* stream, bool loop) : IPlayback
    {
        /// <summary>Enough to play on through a scene load.</summary>
        private const float SecondsAhead = 0.6f;

        private bool _allRead;

        public AudioClip Clip => clip;

        public VorbisReader Reader => reader;

        public SDL_AudioStream* Stream { get; private set; } = stream;

        public void SetVolume(float volume) => _ = Stream != null && SDL_SetAudioStreamGain(Stream, volume);

        /// <summary>
        /// The null stream makes the next Feed answer false, which is how Pump learns that this
        /// playback can be retired.
        /// </summary>
        public void Stop()
        {
            SDL_DestroyAudioStream(Stream);
            Stream = null;
        }

        /// <summary>Tops the stream up, and answers whether it is still sounding.</summary>
        public bool Feed(float[] samples)
        {
            // Counts bytes still waiting in the stream. At 44,100 Hz in stereo the mark is 0.6 *
            // 44,100 * 2 * 4 = 211,680 bytes, so full buffers of 32,768 bytes pass it on the
            // seventh read.
            while (Stream != null && !_allRead && SDL_GetAudioStreamQueued(Stream) < SecondsAhead * reader.SampleRate * reader.Channels * sizeof(float))
            {
                var count = reader.ReadSamples(samples, 0, samples.Length);
                fixed (float* first = samples)
                {
                    SDL_PutAudioStreamData(Stream, (nint)first, count * sizeof(float));
                }

                // A clip without a single sample would rewind forever; the position check sends it
                // to the branch that ends it.
                if (count == 0 && loop && reader.SamplePosition > 0)
                {
                    reader.SeekTo(0);
                }
                else if (count == 0)
                {
                    _allRead = true;
                    // Tells the stream that no more is coming, so that it converts the last
                    // samples it was holding back.
                    SDL_FlushAudioStream(Stream);
                }
            }

            return Stream != null && (!_allRead || SDL_GetAudioStreamAvailable(Stream) > 0);
        }
    }
}
