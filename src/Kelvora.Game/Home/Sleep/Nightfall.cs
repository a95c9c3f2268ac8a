/*
 * Fades the night picture over the room by reading the avatar's isSleeping on each update, while a
 * timer set up in the constructor tries a snore every four seconds under the same flag.
 */
using Kelvora.Game.Core;

namespace Kelvora.Game.Home;

/// <summary>The dark over the bedroom while the child sleeps, with the night light's glow and soft snoring.</summary>
sealed class Nightfall : Node
{
    private const float FadeSeconds = 0.6f, SnoreSeconds = 4;

    private static readonly Vec RoomCenter = (270, 480);

    private readonly MyAvatar _avatar;

    /// <summary>
    /// Starting at full or zero opacity to match the avatar's state means no fade plays on entry.
    /// </summary>
    public Nightfall(MyAvatar avatar)
    {
        (_avatar, Name, Layer, Opacity) = (avatar, "Dark Background", RoomView.FloorLayer + 1, avatar.isSleeping ? 1 : 0);
        Every(SnoreSeconds, Snore);
    }

    /// <summary>
    /// A step of 0.15 s moves the opacity by 0.25, and a change midway turns back from the opacity
    /// reached.
    /// </summary>
    protected override void Update(float seconds) =>
        Opacity = Math.Clamp(Opacity + ((_avatar.isSleeping ? seconds : -seconds) / FadeSeconds), 0, 1);

    protected override void Draw(Painter painter) => painter.Picture("home/night", RoomCenter);

    private void Snore()
    {
        if (_avatar.isSleeping && IsShown)
        {
            Stage.Audio.Play("home/snore");
        }
    }
}
