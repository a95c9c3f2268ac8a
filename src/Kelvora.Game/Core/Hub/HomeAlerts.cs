namespace Kelvora.Game.Core;

/// <summary>What the child's condition asks the home to show.</summary>
/// <param name="bubble">The child says that it feels low or high.</param>
/// <param name="bubbleKeto">The ketone warning.</param>
/// <param name="bubbleAmbulance">The call for the ambulance, in serious illness or ketoacidosis.</param>
/// <param name="sugarBtn">Fast sugar, during a low.</param>
/// <param name="glucagonBtn">The glucagon kit, during a low.</param>
/// <param name="drinkBtn">A glass of water, during an illness.</param>
public readonly record struct HomeAlerts(
    bool bubble = false,
    bool bubbleKeto = false,
    bool bubbleAmbulance = false,
    bool sugarBtn = false,
    bool glucagonBtn = false,
    bool drinkBtn = false);
