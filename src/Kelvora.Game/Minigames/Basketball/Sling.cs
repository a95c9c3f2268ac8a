/*
 * Passes presses and releases on to the ball and keeps no pull of its own: the band is drawn from
 * the ball's startPosition, so it vanishes as soon as the ball drops the pull.
 */
namespace Kelvora.Game.Minigames.Basketball;

/// <summary>Takes a pull anywhere on the stage, and draws it as a stretched band.</summary>
internal sealed class Sling : Node
{
    private readonly BallManager _ball;

    public Sling(BallManager ball)
    {
        (Name, FillsStage, _ball) = ("sling", true, ball);
        Pressed += pointer => ball.BeginPull(pointer.Position);
        Released += pointer =>
        {
            if (pointer.WasCancelled)
            {
                // Clearing the start first makes the EndPull below find no pull, so a cancelled
                // pointer throws nothing.
                ball.DropPull();
            }

            ball.EndPull(pointer.Position);
        };
    }

    protected override void Draw(Painter painter)
    {
        if (_ball.startPosition is { } start)
        {
            var (from, to) = (FromStage(start), FromStage(Stage.Input.Pointer.Position));
            painter.Line(from, to, Palette.Ink, 13);
            painter.Line(from, to, Palette.Sun, 7);
            painter.Circle(from, 8, Palette.Cream, Palette.Ink);
            painter.Circle(to, 18, Palette.Sun, Palette.Ink);
        }
    }
}
