/*
 * Lays out the opening picture and attaches StartGame, which does the waiting and leaves for the
 * next scene. The drawn nodes only decorate that wait.
 */
using Kelvora.Game.Kit;
using Kelvora.Game.People;

namespace Kelvora.Game.Core.Start;

/// <summary>The picture that the game opens with.</summary>
public sealed class StartScene : Scene
{
    public StartScene(KelvoraGame game)
    {
        Add(new Picture("start/meadow").Fill());
        Add(new Label("Kelvora", 92) { Bold = true, Color = Palette.Sun, Outline = Palette.Ink, Center = (270, 170) }).PopIn(seconds: 0.6f);
        Add(new Label(Phrase.Of("start_motto"), 26) { Bold = true, Size = (480, 70), Center = (270, 268) });
        Add(new Puppet(Cast.Emma) { Center = (165, 846), Scale = 0.72f, Turn = 12, Face = Face.Delighted }).Play(Motions.Happy);
        Add(new Puppet(Cast.Adam) { Center = (372, 846), Scale = 0.72f, Turn = -10 }).Play(Motions.Waving);

        var progress = Add(new Bar { Size = (300, 26), Center = (270, 884), Color = Palette.Sun });
        // The bar follows the clock, not the loading: it fills in 3 - 0.3 = 2.7 seconds, just
        // before the earliest change of scene, and stays full if the initializer takes longer.
        progress.Tween((float)StartGame.MinLoadTime - 0.3f, share => progress.Value = share);
        Add(new VersionText { Center = (270, 926) });

        Add(new WarmUp());
        Attach(new StartGame(game, new LocalizationInitializer(game.Stage)));
    }
}
