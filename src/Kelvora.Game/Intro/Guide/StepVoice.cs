using Kelvora.Game.Care.Common;
using Kelvora.Game.Core;

namespace Kelvora.Game.Intro;

/// <summary>Reads a care scene's step line aloud, for a child who cannot read it yet. The line itself is the caption.</summary>
public sealed class StepVoice(StepLine line, AudioGuideManager audio) : Component
{
    /// <summary>The texts with this in their key have a clip of the key's name.</summary>
    private const string SpokenMark = "_step";

    private string? _key;

    /// <summary>Gives a scene the voice, and answers with the scene.</summary>
    public static CareScene Over(CareScene scene, GameManagerIntro hub)
    {
        scene.Attach(new StepVoice(scene.Line, hub.View.popUpDoctor.Clips));
        return scene;
    }

    protected override void Update(float seconds)
    {
        var key = line.Visible ? line.Text.KeyOrText : null;
        if (key == _key)
        {
            return;
        }

        _key = key;
        DropEarlierSteps();
        if (key?.Contains(SpokenMark, StringComparison.Ordinal) == true)
        {
            audio.AddClip($"{Stage.Texts.Language}/intro/steps/{key}", text: null, pageName: null);
        }

        audio.play();
    }

    protected override void OnDestroy()
    {
        DropEarlierSteps();
        audio.play();
    }

    private void DropEarlierSteps() => audio.Drop(clip => clip.Text is null);
}
