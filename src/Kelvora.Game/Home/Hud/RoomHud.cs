namespace Kelvora.Game.Home;

/// <summary>A room's activity buttons, in a column down each side.</summary>
public sealed class RoomHud : Node
{
    private const float LeftX = 56, RightX = 484, TopY = 208, Pitch = 104;

    private int _left;
    private int _right;

    /// <summary>Puts a button under the last one on the left.</summary>
    public T AddLeft<T>(T button)
        where T : Node => Add(button.At(LeftX, TopY + (Pitch * _left++)));

    /// <summary>Puts a button under the last one on the right.</summary>
    public T AddRight<T>(T button)
        where T : Node => Add(button.At(RightX, TopY + (Pitch * _right++)));
}
