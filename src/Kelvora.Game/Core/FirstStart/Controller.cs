/*
 * Leads a new player from the language card to the avatar choice, one answer at a time. Each
 * button method applies, keeps or reports its answer and names the next panel through the show
 * callback, so the order of the cards is decided here and their looks elsewhere. Begin has to come
 * first; DisclaimerOkButton ends the path by saving the acceptance and loading the next scene.
 */
using Kelvora.Game.Core.Analytics;
using Kelvora.Game.Core.Start;

namespace Kelvora.Game.Core.FirstStart;

/// <summary>The panels of the first start, in the order they are met.</summary>
public enum FirstStartPanel
{
    Language,
    BirthYear,
    Gender,
    Disclaimer,
    DeveloperLevel,
    DeveloperMoney,
    Loading,
}

/// <summary>The rules of the first start: language, birth year, gender and disclaimer.</summary>
public sealed class Controller(Stage stage, Track track, Action<FirstStartPanel> show)
{
    private const int UsualAge = 8;
    private const int DeveloperTaps = 7;

    private readonly int _thisYear = stage.Host.Now.Year;
    private Gender _gender = Gender.Unknown;
    private int _devClicked;

    /// <summary>The birth year on show; next year stands for "not given".</summary>
    public int actualYear { get; private set; } = stage.Host.Now.Year - UsualAge;

    /// <summary>
    /// In 2025 the year starts at 2017 and Up stops at 2026, the one value that makes this false.
    /// </summary>
    public bool knownYear => actualYear <= _thisYear;

    public void Begin()
    {
        track.FirstStart();
        track.Screen("BirthYear");
        show(FirstStartPanel.Language);
    }

    public void SetCzech() => stage.Language.ChangeLanguage(LanguageManagerWrapper.Czech);

    public void SetEnglish() => stage.Language.ChangeLanguage(LanguageManagerWrapper.English);

    public void LangOkButton() => show(FirstStartPanel.BirthYear);

    public void Up() => actualYear = Math.Min(actualYear + 1, _thisYear + 1);

    public void Down() => actualYear--;

    public void Ok()
    {
        track.BirthYear(knownYear ? actualYear : 0);
        stage.Analytics.LogEvent("birth_year", ("birth_year", (long)actualYear));
        show(FirstStartPanel.Gender);
        track.Screen("GenderSelect");
    }

    public void Man() => ChooseGender(Gender.Male, "male");

    public void Woman() => ChooseGender(Gender.Female, "female");

    /// <summary>
    /// Leaves _gender as it is, so without a choice DisclaimerOkButton reports Unknown, and no
    /// gender event is logged.
    /// </summary>
    public void SkipGender() => show(FirstStartPanel.Disclaimer);

    public void DisclaimerOkButton()
    {
        show(FirstStartPanel.Loading);
        track.Gender(_gender);
        stage.SavedSettings.SetInt(StartFlags.DisclaimerAccepted, 1);
        stage.Load(SceneNames.AvatarChoice);
    }

    public void DevButtonClicked()
    {
        // The count is not reset: the first tap logs 6 to go, the seventh logs 0 and opens the
        // developer panel.
        _devClicked++;
        stage.Log.Write($"Need to click {DeveloperTaps - _devClicked} times to open Kitchen without tutorial.");
        if (_devClicked >= DeveloperTaps)
        {
            show(FirstStartPanel.DeveloperLevel);
        }
    }

    private void ChooseGender(Gender gender, string reported)
    {
        _gender = gender;
        show(FirstStartPanel.Disclaimer);
        stage.Analytics.LogEvent("gender", ("gender", reported));
    }
}
