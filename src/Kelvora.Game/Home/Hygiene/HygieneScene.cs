using Kelvora.Game.Care.Common;
using Kelvora.Game.Core;
using Kelvora.Game.Kit;

namespace Kelvora.Game.Home;

/// <summary>What brushing, showering and washing hands share: the hints, the reward and the way home.</summary>
abstract class HygieneScene : CareScene
{
    private readonly Activities _activity;
    private Action? _unpaid;
    private bool _hasEarned;

    /// <param name="hub">The day that the visit belongs to.</param>
    /// <param name="activity">What the day is told when the scene is left.</param>
    /// <param name="look">Names the backdrop "hygiene/…_wall", the picture "home/icon_…" and the text "…_help".</param>
    /// <param name="rewardKey">The praise on the reward panel.</param>
    protected HygieneScene(IPlayerHub hub, Activities activity, string look, string rewardKey)
        : base($"hygiene/{look}_wall")
    {
        (Hub, _activity) = (hub, activity);
        Hand = Add(new HintHand());
        panel_reward = Add(new RewardPanel(Phrase.Of(rewardKey), OnRewardSeen, "home/icon_" + look));
        BackPressed += Leave;
        HelpPressed += () => Notice.Show(Stage, Phrase.Of(look + "_help"), "home/icon_" + look);
    }

    /// <summary>Low down, clear of the things that are carried.</summary>
    public override Vec DoctorSpot => (270, 770);

    protected IPlayerHub Hub { get; }

    protected HintHand Hand { get; }

    protected RewardPanel panel_reward { get; }

    /// <summary>Pays coins and shows the panel after a moment. They are paid even if the scene is left before that.</summary>
    protected void SetReward(float secDelay, int coins, Action? report = null)
    {
        Pay();
        _hasEarned = true;
        _unpaid = () =>
        {
            Hub.addMoney(coins);
            report?.Invoke();
            Hub.saveGame();
        };
        After(secDelay, () =>
        {
            Pay();
            panel_reward.Show(coins);
        });
    }

    protected void HideHints() => Hand.Visible = Line.Visible = false;

    protected virtual void OnRewardSeen() => Leave();

    protected virtual void Leave()
    {
        Pay();
        Hub.LeaveActivity(_activity, finished: _hasEarned);
    }

    protected override void OnDestroy() => Pay();

    private void Pay()
    {
        var pay = _unpaid;
        _unpaid = null;
        pay?.Invoke();
    }
}
