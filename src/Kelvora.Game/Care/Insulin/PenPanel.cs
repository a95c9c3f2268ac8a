using Kelvora.Game.Care.Common;
using Kelvora.Game.Core;
using Kelvora.Game.People;

namespace Kelvora.Game.Care.Insulin;

/// <summary>The pen on the table with its needle, its dose, its spares and, in the end, the skin.</summary>
public sealed class PenPanel(Look child) : Node
{
    /// <summary>The pen's centre when it is poised over the skin, when its needle first touches it, and when the needle is in.</summary>
    public const float PoisedY = 404, TouchingY = 516, InsertedY = 543;

    public const float TurnSeconds = 0.7f;

    private const float PoisedScale = 0.88f, LooseNeedleScale = 1.25f;

    private static readonly Vec PenRest = (215, 430), NeedleRest = (420, 752), SkinShown = (270, 840), SkinHidden = (270, 1090);

    private PenLook _look = PenLook.Short;
    private Node _skin = null!;

    public PenView Pen { get; private set; } = null!;

    /// <summary>The needle in use, loose or on the pen; null when there is none.</summary>
    public NeedleView? Needle { get; private set; }

    public DoseLens Lens { get; } = new() { Name = "dose_lens", Center = (424, 332) };

    public NeedleSharpness sharpnessBar { get; } = new() { Center = (428, 530) };

    public BuyItems buyItems { get; } = new() { Center = (76, 540) };

    /// <summary>Asks whether the glucose calls for more than the recommended dose.</summary>
    public Button HintButton { get; } = Button.Round("pen/bulb", null, Palette.Sky).Named("hint").At(76, 312);

    /// <summary>Lays out the pen of the chosen insulin, and the skin of the chosen site below the stage.</summary>
    public void Build(PenLook look, string site)
    {
        (Name, _look, Lens.Color) = ("Insulin Injection", look, look.Color);
        _skin = Add(new Picture("pen/skin") { Name = "skin", Color = child.Skin, Center = SkinHidden, Visible = false });
        _skin.Add(ClothesBeside(site));
        Add(Lens);
        Add(sharpnessBar);
        Add(buyItems);
        Add(HintButton);
        Pen = Add(new PenView(look) { Name = "Insulin pen", Center = PenRest });
    }

    /// <summary>Heads the panel with the day period and its doses.</summary>
    public void ShowDoses(DayTime dayTime, int unitsApplied, int unitsRecomended)
    {
        var card = Add(new Card { Size = (344, 102), Center = (270, 59) });
        card.Add(new Label(InsulinTexts.Of("day_time").With((int)dayTime), 22) { Name = "DayTime", Size = (320, 30), Y = -31 });
        card.Add(Card.Patch((328, 36), _look.Color.Light(0.65f)));
        card.Add(new Label(InsulinTexts.Of("insulin_recomended").With(unitsRecomended)) { Name = "recomendedInsulin", Bold = true, Size = (320, 34) });
        card.Add(new Label(InsulinTexts.Of("insulin_applied").With(unitsApplied), 20) { Name = "appliedInsulin", Size = (320, 28), Y = 32 });
    }

    /// <summary>Lays a sealed needle on the table.</summary>
    public NeedleView NewNeedle()
    {
        Needle = Add(new NeedleView { Center = NeedleRest });
        Needle.PopIn(LooseNeedleScale);
        return Needle;
    }

    public void ReturnNeedle() => Needle?.MoveTo(NeedleRest);

    public void ScrewNeedleOn(NeedleView needle)
    {
        const int Turns = 3;
        Pen.Adopt(needle).MoveTo(PenView.NeedleSeat, 0.2f);
        needle.ScaleTo(1, 0.2f);
        needle.Tween(0.55f, share => needle.Stretch = (1 - (0.18f * MathF.Abs(MathF.Sin(share * Turns * MathF.PI))), 1), Ease.Linear);
        Stage.Audio.Play("care/screw");
    }

    /// <summary>Throws the needle away and lays the pen back on the table.</summary>
    public void DiscardNeedle()
    {
        Needle?.Toss((60, 140), "care/cap_off");
        Needle = null;
        Pose(PenRest, 0, 1);
        HideSkin();
    }

    /// <summary>The old cartridge leaves the pen and a spare takes its place, while a fitted needle makes way.</summary>
    public void SwapCartridge(bool needleIsOn)
    {
        var inPen = FromStage(Pen.Reservoir.StageCenter);
        Add(new Picture("pen/cartridge") { Color = Palette.Mist, Center = inPen }).Toss((-170, 60), "care/slide");
        var spare = Add(new Picture("pen/cartridge") { Color = _look.Color, Center = FromStage(sharpnessBar.cartridgeReserve.StageCenter) });
        spare.MoveTo(inPen, 0.5f, then: () => spare.Toss(Vec.Zero, "care/snap"));
        if (needleIsOn && Needle is { } needle)
        {
            needle.Tween(0.8f, share => needle.Center = PenView.NeedleSeat + (0, 50 * share), Ease.ThereAndBack);
        }
    }

    public void TurnPenUp() => Pose(PenRest - (0, 20), 180, PoisedScale);

    /// <summary>Turns the pen to the skin, which rises to meet it.</summary>
    public Routine TurnPenDown()
    {
        _skin.Visible = true;
        _skin.MoveTo(SkinShown, TurnSeconds, Ease.Out);
        return Pose((SkinShown.X, PoisedY), 0, PoisedScale);
    }

    public void ShowDrop()
    {
        Pen.Drop.PopIn(seconds: 0.4f);
        Stage.Audio.Play("care/drip");
        After(1, () => Pen.Drop.FadeOut());
    }

    public void InsertPen()
    {
        Pen.MoveTo((Pen.X, InsertedY), 0.12f);
        Needle?.Sink(true);
        Stage.Audio.Play("care/skin");
    }

    public void LiftPen()
    {
        Needle?.Sink(false);
        Pen.MoveTo((Pen.X, PoisedY), 0.4f);
    }

    public void HideSkin() => _skin.MoveTo(SkinHidden, TurnSeconds, then: () => _skin.Visible = false);

    private Picture ClothesBeside(string site) => site switch
    {
        BodyLocation.Belly => new("pen/skin_belly") { Color = child.Top.Color },
        BodyLocation.ThighLeft or BodyLocation.ThighRight or BodyLocation.ButtockLeft or BodyLocation.ButtockRight => new("pen/skin_leg") { Color = child.Trousers.Color },
        _ => new("pen/skin_arm") { Color = child.Top.Color },
    };

    private Routine Pose(Vec center, float degrees, float scale)
    {
        Stage.Audio.Play("ui/whoosh");
        Pen.RotateTo(degrees, TurnSeconds);
        Pen.ScaleTo(scale, TurnSeconds);
        return Pen.MoveTo(center, TurnSeconds);
    }
}
