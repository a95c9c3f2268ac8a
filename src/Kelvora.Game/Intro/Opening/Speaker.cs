using Kelvora.Game.People;

namespace Kelvora.Game.Intro;

/// <summary>Plays one voice clip at a time, and moves the mouth of whoever says it.</summary>
public sealed class Speaker : Node
{
    private readonly AudioSource _voice;
    private Puppet? _talker;

    public Speaker() => _voice = Attach(new AudioSource());

    /// <summary>The path of a clip such as "/part2Girl", in the player's language.</summary>
    public string PathOf(string clip) => $"{Stage.Language.GetLanguage()}/intro{clip}";

    /// <summary>Cuts off whatever was being said. Answers the clip's length in seconds; null when it is missing.</summary>
    public double? Say(string clip, Puppet? talker = null)
    {
        _talker?.IsTalking = false;
        _talker = talker;
        _voice.Play(Stage.Audio.Voice(PathOf(clip)));
        return _voice.Clip?.Length;
    }

    public void Hush() => _voice.Stop();

    protected override void Update(float seconds) => _talker?.IsTalking = _voice.IsPlaying;
}
