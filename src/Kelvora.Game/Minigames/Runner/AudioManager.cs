/*
 * Plays the runner's sounds through two sources, one looping for music and one for effects, so an
 * effect does not interrupt the music. The switch itself lives in SaveManager; FollowSwitch brings
 * the sources into line with it at the start and after each change, and Play checks it for every
 * effect.
 */
namespace Kelvora.Game.Minigames.Runner;

/// <summary>The runner's music and effects, behind its own sound switch. A new effect cuts the one playing.</summary>
public sealed class AudioManager : Node
{
    private readonly SaveManager _save;
    private readonly AudioSource _musicPlayer;
    private readonly AudioSource _effectPlayer;

    public AudioManager(SaveManager save)
    {
        _save = save;
        _musicPlayer = Attach(new AudioSource { Loop = true, Volume = 0.7f });
        _effectPlayer = Attach(new AudioSource());
    }

    public bool audioEnabled => _save.audioEnabled;

    /// <summary>Turns the sound on or off, and remembers it.</summary>
    public void ChangeAudioState()
    {
        // The flag must change first, because FollowSwitch reads it back and SaveData comes after
        // it.
        _save.audioEnabled = !audioEnabled;
        FollowSwitch();
        _save.SaveData();
    }

    public void PlayMenuClick() => Play("ui/tap");

    public void PlayMissionComplete() => Play("runner/mission");

    public void PlayCoinCollected() => Play("runner/coin");

    public void PlayExplosion() => Play("runner/bump");

    public void PlayPowerupCollected() => Play("runner/powerup");

    public void PlayPowerupUsed() => Play("runner/whoosh");

    public void PlayRevive() => Play("runner/revive");

    public void PlayTorpedoWarning() => Play("runner/sonar");

    protected override void Start() => FollowSwitch();

    private void FollowSwitch()
    {
        if (audioEnabled)
        {
            _musicPlayer.Play("runner/music");
        }
        else
        {
            _musicPlayer.Stop();
            _effectPlayer.Stop();
        }
    }

    /// <summary>
    /// An effect asked for while the sound is off is dropped, not kept for later.
    /// </summary>
    private void Play(string effect)
    {
        if (audioEnabled)
        {
            _effectPlayer.Play(effect);
        }
    }
}
