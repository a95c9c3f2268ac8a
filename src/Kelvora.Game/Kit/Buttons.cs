namespace Kelvora.Game.Kit;

/// <summary>The buttons that look alike, and stand in the same corner, on every portrait screen.</summary>
public static class Buttons
{
    /// <summary>Corner buttons are in front of their scene and its hints, but behind its pop-ups.</summary>
    public const int CornerLayer = 60;

    /// <summary>Top left.</summary>
    public static Button Back(Action onClick) => Corner(Button.Round("icons/back", onClick, Palette.Sky, 72), "back", (52, 52));

    /// <summary>Top right.</summary>
    public static Button Help(Action? onClick) => Corner(Button.Round("icons/help", onClick, Palette.Berry, 72), "help", (488, 52));

    /// <summary>Bottom right: what leads on.</summary>
    public static Button Next(Action? onClick) => Corner(Button.Round("icons/next", onClick, Palette.Leaf, 96), "next", (472, 890));

    /// <summary>A tick that says yes.</summary>
    public static Button Confirm(Action onClick) => Button.Round("icons/check", onClick, Palette.Leaf, 88).Named("ok");

    /// <summary>A cross for the corner of a card.</summary>
    public static Button Close(Action onClick) => Button.Round("icons/close", onClick, Palette.Coral, 62).Named("close");

    private static Button Corner(Button button, string name, Vec center)
    {
        (button.Name, button.Center, button.Layer) = (name, center, CornerLayer);
        return button;
    }
}
