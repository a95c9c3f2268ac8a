using Kelvora.Game.Core;
using Kelvora.Game.Core.Catalogues;

namespace Kelvora.Game.InsulinPump.Fitting;

/// <summary>
/// The step machine of both fittings. They differ in how the applicator is made ready; then each chooses a site,
/// disinfects it, places and launches the applicator and sticks on a plaster.
/// </summary>
public abstract class FittingManager(GameManager gameManager, FittingScene scene, FittingPlan plan) : Component
{
    private const int Reward = 20;
    private const string HintChannel = "hint";

    private readonly ItemsDatabase database = ItemsDatabase.Load(gameManager.Catalogues);
    private FittingStep _step = plan.OpenBox;
    private Gesture? _gesture;

    /// <summary>The name of the present step.</summary>
    public string currentState => _step.Name;

    /// <summary>The help of the present step.</summary>
    public Phrase GetHelp() => plan.Text($"{currentState}Help");

    /// <summary>The row of the supplies that a box is taken from.</summary>
    protected abstract ItemDBItem StockIn(ItemsDatabase items);

    /// <summary>The start of a visit, with so many boxes in stock.</summary>
    protected abstract void OnStarted(int stock);

    /// <summary>The box is open: the steps that make the applicator ready begin. They end in <see cref="ChooseLocation"/>.</summary>
    protected abstract void Prepare();

    /// <summary>Notes in the child's record that the device is on.</summary>
    protected abstract void MarkFitted(CGMManager cgmManager, DateTime now);

    protected override void Start()
    {
        gameManager.timeManager.Speed.changeTimeWarp(ClockSpeed.Normal);
        scene.BackPressed += () => gameManager.LeaveActivity(plan.Activity, finished: false);
        scene.HelpPressed += () => gameManager.ShowWarning(GetHelp(), plan.PageName);
        scene.Box.Opened += OnBoxOpened;
        scene.Chooser.Chosen += OfferConfirm;
        scene.Site.Swab.Disinfected += OnDisinfection;
        scene.Site.Plaster.Arrived += OnPlasterApplied;
        scene.Applicator.Dragger.Arrived += OnApplicatorArrived;
        scene.Applicator.Button.Pressed += _ => OnApplicatorButtonPointerDown();
        SwapHintsWhileHeld(scene.Site.Swab, scene.Site.Plaster, scene.Applicator.Dragger);

        var stock = StockIn(database);
        OnStarted(stock.num);
        if (stock.num > 0)
        {
            SetState(plan.OpenBox, new(scene.Box), []);
        }
        else
        {
            scene.OfferShop(plan.Text("OutOfStock"), stock.image);
        }
    }

    /// <summary>
    /// Enters a step: says what to do, plays what leads into it, and acts that out after the step's delay. Whatever is
    /// said on the way in gives way to the step's own line again at its end.
    /// </summary>
    protected virtual void SetState(FittingStep step, Gesture? gesture, IEnumerable<Wait> animation)
    {
        if (step.Report is { } report)
        {
            Stage.Log.Write(report);
        }

        _step = step;
        scene.Line.Say(plan.Text(step.Name));
        ShowHint(step.Hint, gesture, step.HintDelay);
        Run(Enter());

        IEnumerable<Wait> Enter()
        {
            yield return scene.Run(animation);
            if (_step == step)
            {
                scene.Line.Say(plan.Text(step.Name));
            }
        }
    }

    /// <summary>Takes down the hint on show, or still to come, and shows another after a delay.</summary>
    protected void ShowHint(string? hint, Gesture? gesture, double delay = 0)
    {
        _gesture = gesture;
        scene.Hints.Clear();
        Run(Show(), HintChannel);

        IEnumerable<Wait> Show()
        {
            yield return Wait.Seconds(delay);
            switch (gesture)
            {
                case { Target: { } target }:
                    scene.Hints.Drag(gesture.Part, target, hint);
                    break;
                case { Holds: true }:
                    scene.Hints.Hold(gesture.Part, hint);
                    break;
                case not null:
                    scene.Hints.Tap(gesture.Part, hint);
                    break;
            }
        }
    }

    /// <summary>While one of these carries the step's part, only its target is pointed out.</summary>
    protected void SwapHintsWhileHeld(params ObjectDragger[] draggers)
    {
        foreach (var dragger in draggers)
        {
            dragger.dragBegin += () => OnPartPointerDown(dragger.Node);
            dragger.dragEnd += () => OnPartPointerUp(dragger);
        }
    }

    protected bool IsIn(FittingStep step) => _step == step;

    /// <summary>Leaves the table, after its last animation, for the choice of a site.</summary>
    protected void ChooseLocation(IEnumerable<Wait> lastAnimation) =>
        SetState(plan.ChooseLocation, new(scene.Chooser.Suggestion), lastAnimation.Concat(scene.ShowBody()));

    protected virtual void OnApplicatorArrived()
    {
        if (IsIn(plan.PlaceApplicator))
        {
            SetState(plan.LaunchApplicator, new(scene.Applicator.Button), scene.SeatApplicator());
        }
    }

    protected virtual void OnApplicatorButtonPointerDown()
    {
        if (IsIn(plan.LaunchApplicator))
        {
            SetState(plan.ApplyPlaster, new(scene.Site.Plaster.Node, scene.Site.Mark), scene.Launch());
        }
    }

    private void OnPartPointerDown(Node part)
    {
        if (_gesture is { Target: { } target } && _gesture.Part == part)
        {
            StopChannel(HintChannel);
            scene.Hints.Ring(target, _step.HeldHint);
        }
    }

    private void OnPartPointerUp(ObjectDragger dragger)
    {
        if (dragger.dragEnabled && _gesture?.Part == dragger.Node)
        {
            ShowHint(_step.Hint, _gesture);
        }
    }

    private void OnBoxOpened()
    {
        Stage.Log.Write(nameof(OnBoxOpened));
        StockIn(database).num--;
        database.Save();
        Prepare();
    }

    private void OfferConfirm()
    {
        ShowHint(null, null);
        scene.ShowNext(OnLocationChosen, "confirm");
    }

    private void OnLocationChosen()
    {
        scene.HideNext();
        SetState(plan.Disinfect, new(scene.Site.Swab.Node, scene.Site.NextGerm), scene.ShowSite());
    }

    private void OnDisinfection() => SetState(plan.PlaceApplicator, new(scene.Applicator, scene.Site.Mark), scene.BringApplicator());

    private void OnPlasterApplied()
    {
        scene.Back.Visible = false;
        scene.ShowNext(OnFinished);
        SetState(plan.Finished, null, scene.Site.StickPlaster());
    }

    private void OnFinished()
    {
        Stage.Log.Write(nameof(OnFinished));
        scene.ShowReward(plan.Text("Reward"), Reward, onClose: () => gameManager.LeaveActivity(plan.Activity, finished: true));
        gameManager.addMoney(Reward);
        MarkFitted(gameManager.cgmManager, gameManager.timeManager.gameTime);
        gameManager.saveGame();
        gameManager.AddActivity(plan.Task);
    }
}
