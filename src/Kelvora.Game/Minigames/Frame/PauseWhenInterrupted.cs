namespace Kelvora.Game.Minigames.Frame;

/// <summary>Pauses a game that nobody can play just now: behind one of the hub's pop-ups, or in a minimised window.</summary>
public sealed class PauseWhenInterrupted(GameFrame frame) : Component
{
    protected override void Update(float seconds)
    {
        if (frame.IsPlaying && Stage.Input.NodeAt(Vec.One) is Popup)
        {
            frame.pauseGame();
        }
    }

    protected override void OnApplicationPause(bool paused) => frame.pauseGame();
}
