/*
 * Shows each treatment button for as long as its alert lasts and starts the treatment when it is
 * clicked. Update reads the alerts and the glucose band afresh each time, so no state of its own
 * has to be kept in step. Glucagon leads to its own scene, a drink is acted out on the spot, and
 * the ambulance drives in before the matching call is made on the game.
 */
using Kelvora.Game.Core;
using Kelvora.Game.Core.Catalogues;

namespace Kelvora.Game.Home;

/// <summary>The buttons that appear in every room while the child needs help: glucagon, a drink and the ambulance.</summary>
sealed class Treatments : Node
{
    private readonly GameManager _game;
    private readonly AmbulanceCar _ambulanceCar;
    private readonly Button _glucagonBtn, _drinkBtn, _ambulanceBtn;

    public Treatments(GameManager game, avatar_animation_trigger avatar, AmbulanceCar ambulanceCar)
    {
        (_game, _ambulanceCar) = (game, ambulanceCar);
        var gate = game.actualActivity;
        _glucagonBtn = Add(new ActivityButton(gate, Activities.Sweets, "glucagon", Palette.Sun).Named("GlucagonBtn").At(484, 540));
        _drinkBtn = Add(new ActivityButton(gate, null, "drink", Palette.Sun).Named("drinkBtn").At(56, 646));
        _ambulanceBtn = Add(new ActivityButton(gate, null, "ambulance", Palette.Coral).At(484, 646));

        _glucagonBtn.Clicked += () => game.Buttons.activityPermission(Activities.Sweets, SceneNames.Glucagon);
        _drinkBtn.Clicked += () =>
        {
            game.AddActivity(TypeOfIllnessTask.Drink);
            avatar.startDrink();
        };
        _ambulanceBtn.Clicked += startAmbulance;
    }

    /// <summary>
    /// Null for every band but the two extremes, which is how the rest of the class tells that
    /// glucose alone does not call for the ambulance.
    /// </summary>
    private GlucoseEmergency? Emergency => _game.Glucose.Band switch
    {
        StateName.SeriousHypo => GlucoseEmergency.Low,
        StateName.Hyper => GlucoseEmergency.High,
        _ => null,
    };

    /// <summary>
    /// Sets the visibility at the start instead of leaving it to the first regular update.
    /// </summary>
    protected override void Start() => Update(0);

    protected override void Update(float seconds)
    {
        var alerts = _game.Alerts;
        _glucagonBtn.Visible = alerts.glucagonBtn;
        _drinkBtn.Visible = alerts.drinkBtn;
        _ambulanceBtn.Visible = alerts.bubbleAmbulance || Emergency is not null;
    }

    private void startAmbulance()
    {
        // The child is treated for what it has now, so the clock must not race on while the car is on its way.
        _game.timeManager.Speed.changeTimeWarp(ClockSpeed.Normal);
        _game.setVisibilityTopPanel(false);
        // Settled before the car sets off, because the visit takes 3 s and the alert or band may
        // differ by its end. The bubbleAmbulance alert goes first: with it raised during a
        // SeriousHypo, this is null and the callback takes the callAmbulanceIllKeto branch.
        var emergency = _game.Alerts.bubbleAmbulance ? null : Emergency;
        _ambulanceCar.startAmbulance(() =>
        {
            _game.setVisibilityTopPanel(true);
            if (emergency is { } type)
            {
                _game.Ambulance.callAmbulance(type);
            }
            else
            {
                _game.Ambulance.callAmbulanceIllKeto();
            }
        });
    }
}
