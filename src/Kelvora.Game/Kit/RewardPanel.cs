namespace Kelvora.Game.Kit;

/// <summary>Praise, confetti and what was earned. It only shows the reward: paying it is the scene's rule.</summary>
public sealed class RewardPanel : Popup
{
    /// <summary>The height of the row of prizes, which a panel without any does without.</summary>
    private const float PrizeRow = 90;

    private readonly Particles _confetti;
    private readonly Node _earned;

    /// <param name="text">What the child did well.</param>
    /// <param name="onClose">Called by the panel's button, "reward_ok".</param>
    /// <param name="art">The picture in the sunburst.</param>
    public RewardPanel(Phrase text, Action onClose, string art = "icons/trophy")
        : base((440, 480))
    {
        Name = "reward";
        Card.Add(new Sunburst { Y = -190 });
        Card.Add(new Picture(art) { Size = (150, 150), Y = -190 }).Attach(new Sway(1.6f) { Pulse = 0.04f });
        Card.Add(new Label(text, 28) { Name = "reward_text", Bold = true, Size = (380, 150), Y = 0 });
        _earned = Card.Add(new Node { Y = 130 });
        Card.Add(Buttons.Confirm(onClose).Named("reward_ok").At(160, 226)).Attach(new Sway(1.1f) { Pulse = 0.05f });
        _confetti = Add(Particles.Confetti().At(0, -190));
    }

    public void Show(int money = 0, int experience = 0)
    {
        if (Visible)
        {
            return;
        }

        Open();
        Stage.Audio.Play("ui/success");
        _confetti.Burst(36);
        _earned.DestroyChildren();
        (string Art, int Amount, string Sound)[] prizes = [("icons/coin", money, "ui/coin"), ("icons/star", experience, "ui/star")];
        Run(Land([.. prizes.Where(prize => prize.Amount > 0)]));
        if (money <= 0 && experience <= 0)
        {
            CloseUpPrizeRow();
        }
    }

    private void CloseUpPrizeRow()
    {
        Card.Size -= (0, PrizeRow);
        foreach (var part in Card.Children)
        {
            part.Y += part is Button ? -PrizeRow / 2 : PrizeRow / 2;
        }
    }

    private IEnumerable<Wait> Land((string Art, int Amount, string Sound)[] prizes)
    {
        foreach (var (index, (art, amount, sound)) in prizes.Index())
        {
            yield return Wait.Seconds(0.2);
            var chip = _earned.Add(Card.Patch((170, 72), Palette.White, 36).At((index - ((prizes.Length - 1) / 2f)) * 186, 0));
            chip.Add(new Picture(art) { Size = (54, 54), X = -46 });
            chip.Add(new Label($"+{amount}", 32) { Bold = true, Size = (96, 50), X = 28 });
            chip.PopIn();
            Stage.Audio.Play(sound);
        }
    }
}
