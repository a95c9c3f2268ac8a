/*
 * Builds the screen after a meal from the phrases of the attached ResultSceneManager, then plays
 * one timed routine over it. The constructor can lay out only what is known beforehand, because
 * the manager sets its Rating on entering the stage. The stars and the verdict therefore wait for
 * Start, which runs Celebrate. That routine lands the stars through StarRow, then shows the
 * verdict and the child's reaction.
 */
using Kelvora.Game.Core;
using Kelvora.Game.Kit;
using Kelvora.Game.People;

namespace Kelvora.Game.Food;

/// <summary>The child after the meal, the stars, and the amounts that they were given for.</summary>
public sealed class ResultScene : Scene, IDoctorSpot, IShowsReward
{
    private readonly ResultSceneManager _result;
    private readonly StarRow _stars;
    private readonly Puppet _child;
    private readonly Bubble _verdict;
    private readonly Particles _confetti;

    public ResultScene(ResultSceneManager result)
    {
        _result = Attach(result);
        Add(new Picture("meal/dining_room").Fill());
        Add(new Ribbon(result.mealTypeInADayString));
        _stars = Add(new StarRow { Center = (270, 136) });
        _child = Add(new Puppet(ChildLook.Of(result.Hub)) { Name = "avatar", Center = (256, 762), Scale = 0.8f, Layer = 1 });
        // Stays hidden and without words until Celebrate fills it, since the verdict depends on
        // the rating.
        _verdict = Add(new Bubble("", (168, 124)) { Name = "verdict", Center = (448, 486), Tail = (-124, 56), Layer = 1, Visible = false });

        var card = Add(new Card { Size = (480, 156), Center = (270, 306) });
        card.Add(new Label(result.typeOfMealInADay_justEatenString) { Size = (440, 36), Y = -52 });
        card.Add(new Label(result.breadUnits_justConsumedString, Label.TitleSize) { Name = "justConsumed", Bold = true, Size = (440, 48), Y = -12 });
        card.Add(Card.Patch((448, 44), Palette.Leaf.Light(0.65f)).At(0, 42))
            .Add(new Label(result.breadUnits_recommendedString) { Name = "recommended", Size = (430, 38) });

        _confetti = Add(Particles.Confetti().At(270, 640));
        Add(Buttons.Next(() => result.Hub.LeaveActivity(Activities.Food, finished: true))).Attach(new Sway(1.1f) { Pulse = 0.05f });
    }

    /// <inheritdoc/>
    public Vec DoctorSpot => (230, 866);

    protected override void Start() => Run(Celebrate());

    private IEnumerable<Wait> Celebrate()
    {
        var stars = _result.Rating.Stars;
        _child.SetTrigger(Motions.Eat);
        // Waits for the whole row, 0.28 s before each star: four stars hold the verdict back for
        // 1.12 s, and none does not delay it.
        yield return Run(_stars.Land(stars));
        _verdict.Label.Text = _result.Verdict;
        _verdict.PopIn();
        // A surplus of -20 g gives four stars, so the child only nods beside the "result_less"
        // verdict; the cheer needs a surplus within 5 g either way.
        if (stars == MealRating.MostStars)
        {
            _child.Face = Face.Delighted;
            _child.SetTrigger(Motions.Cheer);
            _confetti.Burst(50);
            Stage.Audio.Play("ui/success");
        }
        else
        {
            _child.SetTrigger(Motions.Nod);
        }
    }
}
