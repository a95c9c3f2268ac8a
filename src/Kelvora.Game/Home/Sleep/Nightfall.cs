using Kelvora.Game.Core;

namespace Kelvora.Game.Home;

/// <summary>The dark over the bedroom while the child sleeps, with its soft snoring.</summary>
sealed class Nightfall : Node
{
    private const float FadeSeconds = 0.6f, SnoreSeconds = 4;

    private static readonly SKColor Dark = new SKColor(0xFF1C1A4A).Faded(0.5f);
    private static readonly SKRect Room = new(0, 0, 540, 960);

    private readonly MyAvatar _avatar;

    public Nightfall(MyAvatar avatar)
    {
        (_avatar, Name, Layer, Opacity) = (avatar, "Dark Background", RoomView.FloorLayer + 1, avatar.isSleeping ? 1 : 0);
        Every(SnoreSeconds, Snore);
    }

    protected override void Update(float seconds) =>
        Opacity = Math.Clamp(Opacity + ((_avatar.isSleeping ? seconds : -seconds) / FadeSeconds), 0, 1);

    protected override void Draw(Painter painter) => painter.Box(Room, 0, Dark);

    private void Snore()
    {
        if (_avatar.isSleeping && IsShown)
        {
            Stage.Audio.Play("home/snore");
        }
    }
}
