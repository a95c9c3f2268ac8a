using Kelvora.Game.Core;
using Kelvora.Game.Core.Catalogues;
using Kelvora.Game.Home;
using Kelvora.Tools.Headless;

namespace Kelvora.Tools.Caring;

/// <summary>Looks after the child day by day, by pointer alone, doing what the doctor says and going by what the screen shows.</summary>
public sealed class Carer
{
    /// <summary>The coins kept back for food and supplies when buying something nice.</summary>
    private const int Reserve = 300;

    private const int MostAlarmsInPeriod = 6;
    private const int MinutesForSugar = 15;
    private const int MostSugarsForALow = 5;

    /// <summary>The short run takes half a minute at the faster speed.</summary>
    private const int MostRunSeconds = 300;

    private readonly Player _player;
    private readonly Cook _cook;

    public Carer(Player player)
    {
        _player = player;
        Shopper = new(player);
        Nurse = new(player, Shopper);
        Tasks = new(player, Nurse, Shopper);
        _cook = new(player, Shopper);
    }

    public Shopper Shopper { get; }

    public Nurse Nurse { get; }

    public TaskChaser Tasks { get; }

    /// <summary>How often the child has needed fast sugar.</summary>
    public int LowsTreated { get; private set; }

    /// <summary>Whether the carer also plays, chases tasks and buys nice things.</summary>
    public bool HasLeisure { get; init; } = true;

    private bool IsLow => _player.Sees("sugarBtn");

    private bool WasLow => Nurse.LastReading < GlucoseLimits.LowestInRange;

    private bool IsIll => _player.Sees("drinkBtn");

    /// <summary>From now to the next breakfast time. The game is closed and opened again after the care of one period, if one is named.</summary>
    public void PlayDay(DayTime? restartIn = null)
    {
        _player.ComeHome();
        var periods = 0;
        do
        {
            if (periods++ == Enum.GetValues<DayTime>().Length)
            {
                throw new PlayFailure("The periods of the day never come round to breakfast.");
            }

            var period = _player.Period();
            CareFor(period);
            if (period == restartIn)
            {
                Restart();
            }

            WaitForNextPeriod();
        }
        while (_player.Period() != DayTime.breakfast);
    }

    /// <summary>Gets the child out of bed, if that is where it is, and into the kitchen.</summary>
    public void WakeUp()
    {
        _player.Enter(Ways.Bedroom);
        _player.Wait(Player.Moment);
        if (_player.Find<ActivityButton>("btn_light").Caption.Text == Phrase.Of("home_wake"))
        {
            _player.Tap("btn_light");
        }

        _player.Enter(Ways.Kitchen);
    }

    /// <summary>The mistake of giving each main meal its insulin but no food, until the child is low.</summary>
    public void ForgetMeals()
    {
        WakeUp();
        for (var periods = 0; !IsLow; periods++)
        {
            if (periods > Enum.GetValues<DayTime>().Length)
            {
                throw new PlayFailure("A day of insulin without food brought no low.");
            }

            if (_player.Period().IsMainMeal())
            {
                Nurse.Inject("short");
            }

            _player.WarpOn(needsAttention: () => IsLow);
        }
    }

    /// <summary>The doctor asks for a measurement before each main meal and before bed.</summary>
    private static bool IsMeasured(DayTime period) => period.IsMainMeal() || period == DayTime.snack3;

    private void CareFor(DayTime period)
    {
        WakeUp();
        TreatLow();
        if (IsIll)
        {
            NurseIllness(period);
        }
        else if (IsMeasured(period))
        {
            Measure();
        }

        if (period == DayTime.snack2 && HasLeisure && !IsIll)
        {
            Run();
        }

        Feed(period);
        Wash(period);
        if (HasLeisure && !IsIll)
        {
            Play(period);
        }

        if (period == DayTime.snack3)
        {
            _player.Enter(Ways.Bedroom, "btn_light");
        }
    }

    private void Restart()
    {
        string Glance() => $"{_player.Coins()} coins, level {_player.Read("levelText")}, {_player.Period()}, story {_player.Sees("btn_story")}, ill {IsIll}";
        var before = Glance();
        _player.Restart();
        _player.ComeHome();
        if (Glance() != before)
        {
            throw new PlayFailure($"The game was closed with {before} and opened with {Glance()}.");
        }
    }

    /// <summary>What the notice of the illness asks: six drinks, six measurements and four ketone tests a day.</summary>
    private void NurseIllness(DayTime period)
    {
        _player.Tap("drinkBtn");
        Nurse.PrickFinger();
        if (IsMeasured(period))
        {
            Nurse.TestKetones();
        }
    }

    private void Measure()
    {
        // The sensor spares the fingers at lunch and dinner.
        if (Nurse.WearsSensor && _player.Period() is DayTime.lunch or DayTime.dinner)
        {
            Nurse.ReadSensor();
        }
        else
        {
            Nurse.PrickFinger();
        }
    }

    private void Feed(DayTime period)
    {
        var foodFirst = !period.IsMainMeal() || WasLow;
        if (foodFirst)
        {
            _cook.ServeMeal();
        }

        if (WasLow && IsMeasured(period))
        {
            _cook.ServeExtra();
        }

        if (period == DayTime.snack3 && !Nurse.WearsPump)
        {
            Nurse.Inject("long");
        }
        else if (period.IsMainMeal() && Nurse.WearsPump && !Tasks.AsksFor(TypeOfTask.InsulineRecommended))
        {
            Nurse.Bolus();
        }
        else if (period.IsMainMeal())
        {
            Nurse.Inject("short");
        }

        if (!foodFirst)
        {
            _cook.ServeMeal();
        }
    }

    private void Wash(DayTime period)
    {
        switch (period)
        {
            case DayTime.breakfast or DayTime.snack3:
                _player.BrushTeeth();
                break;
            case DayTime.lunch:
                _player.GoToWc();
                _player.WashHands();
                break;
            case DayTime.dinner:
                _player.Shower();
                break;
        }
    }

    private void Play(DayTime period)
    {
        // Not before lunch: the button has to wait for a child who is busy with other things.
        if (period == DayTime.lunch && _player.Sees("btn_story"))
        {
            _player.PlayStory();
        }

        TreatLow();
        Tasks.VisitBoard();
        Tasks.Pursue();
        if (period == DayTime.snack1)
        {
            Shopper.Restock();
            Shopper.BuyClothes(keeping: Reserve);
            Shopper.BuyFurniture(keeping: 2 * Reserve);
        }
    }

    /// <summary>A short run, after a bread unit if the reading is low. The snack that follows is the one that the doctor asks for afterwards.</summary>
    private void Run()
    {
        Measure();
        if (WasLow)
        {
            _cook.ServeExtra();
        }

        _player.Enter(Ways.LivingRoom, "btn_sport", $"btn_run_{SportCheck.ShortRun}");
        _player.Tap("btn_faster");
        for (var seconds = 0; _player.Sees("btn_stopSport"); seconds++)
        {
            if (seconds == MostRunSeconds)
            {
                throw new PlayFailure($"A run of {SportCheck.ShortRun} minutes has not ended after {MostRunSeconds} s.");
            }

            _player.Wait(PlayerHub.frequency);
        }

        TreatLow();
    }

    private void WaitForNextPeriod()
    {
        for (var alarms = 0; !_player.WarpOn(needsAttention: () => IsLow); alarms++)
        {
            if (alarms == MostAlarmsInPeriod)
            {
                throw new PlayFailure($"The clock does not get past {_player.Read("timeText")}.");
            }

            WakeUp();
            TreatLow();
        }

        _player.ComeHome();
    }

    private void TreatLow()
    {
        for (var sugars = 0; IsLow; sugars++)
        {
            if (sugars == MostSugarsForALow)
            {
                throw new PlayFailure($"{MostSugarsForALow} drinks of fast sugar do not end the low.");
            }

            Nurse.GiveSugar();
            LowsTreated++;
            _player.Wait(PlayerHub.frequency);
            _player.Tap("btn_faster", thenWait: MinutesForSugar * PlayerHub.frequency);
            _player.ComeHome();
        }
    }
}
