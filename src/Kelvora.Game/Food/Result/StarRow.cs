namespace Kelvora.Game.Food;

/// <summary>An arch of five empty stars, into which the earned ones land one by one.</summary>
public sealed class StarRow : Node
{
    private const double SecondsApart = 0.28;
    private const float Pitch = 92;

    private readonly Picture[] _stars = new Picture[MealRating.MostStars];
    private readonly Particles _sparkles;

    public StarRow()
    {
        for (var i = 0; i < _stars.Length; i++)
        {
            var fromMiddle = i - (_stars.Length / 2);
            var socket = Add(new Picture("icons/star_empty") { Size = Vec.All(88), Center = (fromMiddle * Pitch, fromMiddle * fromMiddle * 10), Rotation = fromMiddle * 9 });

            // The stars are numbered from the right, so "Star 1" is the last to be earned.
            _stars[i] = socket.Add(new Picture("icons/star") { Name = $"Star {_stars.Length - i}", Size = socket.Size, Visible = false });
        }

        _sparkles = Add(Particles.Sparkles());
    }

    /// <summary>Lands this many stars, from the left.</summary>
    public IEnumerable<Wait> Land(int count)
    {
        foreach (var star in _stars.Take(count))
        {
            yield return Wait.Seconds(SecondsApart);
            star.PopIn();
            _sparkles.Source = FromStage(star.StageCenter);
            _sparkles.Burst(7);
            Stage.Audio.Play("ui/star");
        }
    }
}
