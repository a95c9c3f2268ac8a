namespace Kelvora.Platform.Input;

/// <summary>The keys that mean something to the game.</summary>
public enum Key
{
    Escape,
    Enter,
    Backspace,
    Tab,
    Space,
    Left,
    Right,
    Up,
    Down,
    A,
    D,
    K,
}

/// <summary>Takes the keyboard while it has the focus.</summary>
public interface IKeyboardTarget
{
    void OnText(string text);

    void OnKey(Key key);

    void OnFocusLost();
}
