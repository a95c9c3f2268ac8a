/*
 * Builds the whole fanfare in the constructor, with the coin card hidden, and sets it moving in
 * `Start`: sound and medal at once, confetti in repeated salvos, the coins after two seconds. The
 * coin figure is worked out from the level for display, and no money is paid here. Nothing in the
 * class ends the salvos.
 */
using Kelvora.Game.Core.Tasks;
using Kelvora.Game.Kit;

namespace Kelvora.Game.Home;

/// <summary>The fanfare for a new level: its number on a medal, its coins, and confetti for as long as the child dances.</summary>
sealed class LevelUpShow : Node
{
    private const float SalvoSeconds = 1.4f, CoinsAtSecond = 2;

    private readonly Node _medal;
    private readonly Node _coins;
    private readonly Particles[] _cannons;
    private int _salvos;

    public LevelUpShow(int level)
    {
        Name = "Cyclone";
        _medal = Add(new Node().At(270, 210));
        _medal.Add(new Sunburst(degrees: 18));
        _medal.Add(new Picture("home/level_badge")).Attach(new Sway(1.4f) { Pulse = 0.04f });
        _medal.Add(new Label($"{level}", 76) { Name = "text_levelUp", Bold = true });
        Add(new Kit.Ribbon(Phrase.Of("home_level_up")));

        _coins = Add(new Card { Size = (250, 84), Center = (270, 886), Radius = 42 }.Hidden());
        _coins.Add(new Picture("icons/coin") { Size = (62, 62), X = -80 });
        _coins.Add(new Label($"+{MainLevelManager.GetCoinRevardInLevel(level)}", 40) { Bold = true, X = 32 });
        _cannons = [Add(Particles.Confetti().At(90, 560)), Add(Particles.Confetti().At(450, 560))];
    }

    protected override void Start()
    {
        Stage.Audio.Play("ui/fanfare");
        _medal.PopIn(seconds: 0.6f);
        // With `firstAfter: 0` the first salvo comes with the fanfare, then one every 1.4 seconds.
        // The running count modulo two alternates the cannons: left, right, left.
        Every(SalvoSeconds, () => _cannons[_salvos++ % _cannons.Length].Burst(30), firstAfter: 0);
        After(CoinsAtSecond, () =>
        {
            _coins.PopIn();
            Stage.Audio.Play("ui/coin");
        });
    }
}
