namespace Kelvora.Game.Minigames.Runner;

/// <summary>The whole stage as one control: holding it, the space bar or the up arrow makes the submarine rise.</summary>
public sealed class InputManager : Node
{
    private readonly PlayerManager _playerManager;
    private bool _pointerHeld;
    private bool _wasHeld;

    public InputManager(PlayerManager playerManager)
    {
        (_playerManager, Name, FillsStage) = (playerManager, "sea", true);
        Pressed += _ => Hold(pointer: true);
        Released += _ => Hold(pointer: false);
    }

    protected override void Update(float seconds) => Hold(_pointerHeld);

    private void Hold(bool pointer)
    {
        _pointerHeld = pointer;
        var held = pointer || Stage.Input.IsHeld(Key.Space) || Stage.Input.IsHeld(Key.Up);

        // A hold may have begun before the submarine got under way. Unless it is told, letting go would send it up.
        if (held != _wasHeld || (held && _playerManager.playerStatus == PlayerStatus.Idle))
        {
            _playerManager.UpdateInput(_wasHeld = held);
        }
    }
}
