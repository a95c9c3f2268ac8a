using Kelvora.Game.Minigames.Pairs;
using Kelvora.Tools.Headless;

namespace Kelvora.Tools.Tours;

/// <summary>A pairs game with one miss and then a perfect memory.</summary>
public abstract class PairsTour(string sceneName) : FramedGameTour(sceneName)
{
    /// <summary>Long enough for two turned cards to be dealt with.</summary>
    public const double CheckSeconds = 1.6;

    /// <summary>The cards, two of a face together.</summary>
    public static PairCard[][] Pairs(Player player) => [.. player.Find<PairsScene>().Cards.GroupBy(card => card.Face, (_, pair) => pair.ToArray())];

    public override void PlayToEnd(Player player)
    {
        var pairs = Pairs(player);
        player.Tap(pairs[0][0]);
        player.Tap(pairs[1][0]);
        player.Snap("two_turned");
        player.Wait(CheckSeconds);
        foreach (var (index, pair) in pairs.Index())
        {
            player.Tap(pair[0]);
            player.Tap(pair[1], thenWait: CheckSeconds - Player.Moment);
            if (index == pairs.Length - 4)
            {
                player.Snap("pair");
            }

            player.Wait(Player.Moment);
        }
    }
}

public sealed class PicturePairsTour() : PairsTour("MemoryGame");

public sealed class SoundPairsTour() : PairsTour("MemorySounds");
