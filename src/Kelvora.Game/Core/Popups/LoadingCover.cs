namespace Kelvora.Game.Core;

/// <summary>Covers the stage, for eye and pointer, while a scene loads. The next scene fades in from the same colour.</summary>
public sealed class LoadingCover : Node
{
    public LoadingCover()
    {
        (Name, FillsStage, BlocksPointer, Visible) = ("popUpLoading", true, true, false);
        Add(new Picture("popups/hourglass") { Y = -30 });
        Add(new Label(Phrase.Of("loading"), 28) { Bold = true, Y = 56 });
    }

    protected override void Update(float seconds) => Visible = Stage.IsLoading;

    protected override void Draw(Painter painter) => painter.Box(Bounds, 0, Palette.Cream);
}
