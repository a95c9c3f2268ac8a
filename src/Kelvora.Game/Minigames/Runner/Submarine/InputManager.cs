namespace Kelvora.Game.Minigames.Runner;

/// <summary>The whole stage as one control: holding it, the space bar or the up arrow makes the submarine rise.</summary>
public sealed class InputManager : Node
{
    private readonly PlayerManager _playerManager;
    private bool _keyHeld;

    public InputManager(PlayerManager playerManager)
    {
        (_playerManager, Name, FillsStage) = (playerManager, "sea", true);
        Pressed += _ => playerManager.UpdateInput(true);
        Released += _ => playerManager.UpdateInput(false);
    }

    protected override void Update(float seconds)
    {
        var held = Stage.Input.IsHeld(Key.Space) || Stage.Input.IsHeld(Key.Up);
        if (held != _keyHeld)
        {
            _playerManager.UpdateInput(_keyHeld = held);
        }
    }
}
