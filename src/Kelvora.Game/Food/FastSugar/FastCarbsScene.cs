/*
 * Offers three buttons with one effect: each runs eatCarbs on a FastCarbs of its own, which gives
 * the sugar and goes home, so the scene keeps no record of the choice. The buttons differ only in
 * name, picture, text, sound and place. The back button goes home without giving any sugar.
 */
using Kelvora.Game.Core;
using Kelvora.Game.Kit;
using Kelvora.Game.People;

namespace Kelvora.Game.Food;

/// <summary>The child with a low, and three kinds of fast sugar to choose from.</summary>
public sealed class FastCarbsScene : Scene, IDoctorSpot
{
    private readonly IPlayerHub _hub;
    private readonly HintHand _hand;
    private readonly Button _juice;

    public FastCarbsScene(IPlayerHub hub)
    {
        _hub = hub;
        Add(new Picture("meal/dining_room").Fill());
        Add(new Ribbon(Text("fastCarbs_title")));
        Add(new Bubble(Text("fastCarbs_advice"), (490, 116)) { Center = (270, 166) });
        Add(new Bubble(Text("fastCarbs_after"), (490, 60)) { Center = (270, 268), Color = Palette.Sun.Light(0.6f) });
        Add(new Puppet(ChildLook.Of(hub)) { Name = "avatar", Center = (270, 742), Scale = 0.92f, Face = Face.Worried, Complexion = Complexion.Low }).Play(Motions.Weak);
        _juice = AddChoice("juice", "food/juice", "food/gulp", 98);
        AddChoice("sugar", "meal/sugar_cubes", "food/munch", 270);
        AddChoice("tablets", "meal/glucose_tablets", "food/munch", 442);
        _hand = Add(new HintHand());
        Add(Buttons.Back(hub.GoHome));
    }

    /// <summary>Over the advice, with her face just below the heading.</summary>
    public Vec DoctorSpot => (270, 242);

    /// <summary>
    /// The target lies 70 above the centre of the juice button, whose half height is 113, so the
    /// hand still ends on the button.
    /// </summary>
    protected override void Start() => _hand.ShowPath(_juice.StageCenter + (26, -70));

    private static Phrase Text(string key) => Phrase.Of(FoodSceneManager.MainTable, key);

    private Button AddChoice(string kind, string art, string sound, float x)
    {
        // At 162 wide with centres 172 apart, neighbouring choices keep a gap of 10; a wider
        // button needs new centres as well.
        var button = Add(new Button(new FastCarbs(_hub).eatCarbs) { Name = $"btn_{kind}", Size = (162, 226), Center = (x, 826), Color = Palette.Cream, Radius = 28, Sound = sound });
        button.Add(new Picture(art) { Y = -50 });
        button.Add(new Label(Text($"fastCarbs_{kind}"), 22) { Bold = true, Size = (146, 54), Y = 36 });
        // Shows the same constant that eatCarbs gives, so the label and the effect change
        // together.
        button.Add(new CarbTag(FastCarbs.Grams, _hub.Settings) { Y = 86 });
        return button;
    }
}
