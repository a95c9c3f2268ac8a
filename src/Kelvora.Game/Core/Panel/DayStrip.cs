namespace Kelvora.Game.Core;

/// <summary>
/// The day from midnight to midnight, for a child who cannot read a clock yet. The sun or the moon travels along it,
/// the next meal stands out, and an arrow between the meter and the pen marks the next measurement and dose.
/// </summary>
public sealed class DayStrip : Node
{
    private const float Length = 484;
    private const float CareY = -40;
    private const float WaitingMealScale = 0.7f;
    private const float WaitingMealOpacity = 0.85f;
    private const float Glide = 0.15f;

    /// <summary>The arrow turns into a warning this close to its time.</summary>
    private static readonly TimeSpan CareIsDue = TimeSpan.FromMinutes(10);

    private static readonly DaySchedule<DayTime> MealTimes = new(
        (6, 30, DayTime.breakfast), (9, 00, DayTime.snack1), (12, 00, DayTime.lunch),
        (15, 00, DayTime.snack2), (18, 00, DayTime.dinner), (21, 30, DayTime.snack3));

    private readonly GameClock _clock;
    private readonly Picture[] _icons;
    private readonly Node _glycemiaIcons;
    private readonly Picture _arrow;
    private readonly Sway _urging;
    private readonly Node _slider;
    private readonly Picture _skyLight;

    public DayStrip(GameClock clock)
    {
        _clock = clock;
        Add(new Picture("panel/day_strip"));
        _icons = [.. Enum.GetValues<DayTime>().Select(meal => Add(new Picture($"panel/meal_{meal}") { Size = Vec.All(54), Layer = 1, X = XOf(MealTimes.StartOf(meal)) }))];

        _glycemiaIcons = Add(new Node { Y = CareY });
        _glycemiaIcons.Add(new Picture("panel/meter") { Size = Vec.All(38), X = -29 });
        _glycemiaIcons.Add(new Picture("panel/pen") { Size = Vec.All(38), X = 30 });
        _arrow = _glycemiaIcons.Add(new Picture("panel/arrow") { Y = 5 });
        _urging = _glycemiaIcons.Attach(new Sway(period: 0.7f) { Pulse = 0.12f });

        // The clock stops at every meal, so the sun hangs from a needle instead of sitting on the food.
        _slider = Add(new Node { Name = "slider" });
        _slider.Add(new Card { Size = (7, 44), Color = Palette.White, HasShadow = false, BlocksPointer = false });
        _skyLight = _slider.Add(new Picture("panel/sun") { Size = Vec.All(38), Y = 33 });
    }

    /// <summary>Which meal stands out at each time of day.</summary>
    public DaySchedule<DayTime> NextMeal { get; set; } = new(
        (6, 30, DayTime.snack1), (9, 02, DayTime.lunch), (12, 00, DayTime.snack2),
        (15, 02, DayTime.dinner), (18, 00, DayTime.snack3), (21, 30, DayTime.breakfast));

    /// <summary>At the start of which period the arrow stands at each time of day.</summary>
    public DaySchedule<DayTime> NextCare { get; set; } = new(
        (6, 02, DayTime.lunch), (11, 32, DayTime.dinner), (17, 32, DayTime.snack3), (21, 02, DayTime.breakfast));

    protected override void Start() => Follow(share: 1);

    protected override void Update(float seconds) => Follow(IsShown ? Glide : 1);

    private static float XOf(TimeSpan timeOfDay) => ((float)timeOfDay.TotalDays - 0.5f) * Length;

    /// <summary>Moves everything a share of the way to where the clock wants it.</summary>
    private void Follow(float share)
    {
        var now = _clock.gameTime.TimeOfDay;
        activateFoodIcon(NextMeal.At(now), share);
        activateGlycemiaIcons(NextCare.At(now).Start(), now, share);

        // At midnight the moon starts again from the left instead of sweeping back over the day.
        var x = XOf(now);
        _slider.X = x < _slider.X - (Length / 2) ? x : float.Lerp(_slider.X, x, share);
        _skyLight.Art = DayPeriods.Of(_clock.gameTime) == DayTime.snack3 ? "panel/moon" : "panel/sun";
    }

    private void activateFoodIcon(DayTime next, float share)
    {
        for (var meal = 0; meal < _icons.Length; meal++)
        {
            var (icon, isNext) = (_icons[meal], meal == (int)next);
            icon.Scale = float.Lerp(icon.Scale, isNext ? 1 : WaitingMealScale, share);
            icon.Opacity = isNext ? 1 : WaitingMealOpacity;
        }
    }

    private void activateGlycemiaIcons(TimeSpan due, TimeSpan now, float share)
    {
        _glycemiaIcons.X = float.Lerp(_glycemiaIcons.X, XOf(due), share);
        _urging.Active = (now - due).Duration() <= CareIsDue;
        _arrow.Color = _urging.Active ? Palette.Coral : Palette.Teal;
    }
}
