/*
 * Turns moments of the game into lines of the debug log. Each public instance method hands its
 * argument, or a tuple of two, to Note, which adds the name of the calling method and writes one
 * line. Nothing is remembered between calls, so they need no order. GetDeviceID stands apart and
 * only cuts a string: "abcdef" with 3 gives "cde", and a text no longer than the number asked for
 * throws.
 */
using System.Runtime.CompilerServices;
using Kelvora.Game.Core.Catalogues;
using Kelvora.Platform.Logging;

namespace Kelvora.Game.Core.Analytics;

/// <summary>The moments worth reporting. Nothing is sent: they only show in the debug log.</summary>
public sealed class Track(DebugLog log)
{
    /// <summary>
    /// A label reaches the log as its name, not its number. The type does not tie labels to
    /// methods, so the caller must pick a fitting one.
    /// </summary>
    public enum EventLabel
    {
        SmallCart = 11,
        MediumCart = 12,
        BigCart = 13,
        Stripes = 14,
        LancetsPack = 15,
        Insulin = 16,
        InsulinLancet = 17,
        CGMSensor = 18,
        PumpInfusionSet = 19,
        Thumb = 20,
        IndexFinger = 21,
        MiddleFinger = 22,
        RingFinger = 23,
        LittleFinger = 24,
        GameSort = 25,
        GameInfiniteRunner = 26,
        GameBaloon = 27,
        AmbulanceHyper = 28,
        AmbulanceHypo = 29,
    }

    /// <summary>The <paramref name="numberLastCharacters"/> characters before the last one of the device's identifier.</summary>
    public static string GetDeviceID(string deviceId, int numberLastCharacters) => deviceId[^(numberLastCharacters + 1)..^1];

    public void FirstStart() => Note("");

    public void Gender(Gender gender) => Note(gender);

    /// <param name="year">0 when not given.</param>
    public void BirthYear(int year) => Note(year);

    public void PrivacyPolicy() => Note("");

    public void Screen(string name) => Note(name);

    public void TaskDone(TaskDBItem task) => Note(task);

    public void TaskSkipped(TaskDBItem task) => Note(task);

    public void ShopFood(EventLabel cart, int price) => Note((cart, price));

    public void ShopPharmacy(EventLabel item) => Note(item);

    public void ShopClothes(ClothesDBItem clothes) => Note(clothes.Name);

    public void ShopFurniture(FurnitureDBItem furniture) => Note(furniture.Name);

    public void FingerPrick(EventLabel finger) => Note(finger);

    public void InsulineLocation(string site, bool longActing) => Note((site, longActing));

    /// <summary>How long a step of the guided day took.</summary>
    public void MeassureIntro(string step, long milliseconds) => Note((step, milliseconds));

    public void SportRunning(string length) => Note(length);

    public void SportStopped() => Note("");

    public void SportFinished() => Note("");

    public void LevelDone(int level) => Note(level);

    public void GameScore(EventLabel game, int score) => Note((game, score));

    public void AmbulaceShown(EventLabel state, double glycemia) => Note((state, glycemia));

    public void ApplicationQuitByButton() => Note("");

    public void ApplicationPaused() => Note("");

    /// <summary>
    /// The compiler fills in moment with the caller's name, so BirthYear(2010) writes "Track
    /// BirthYear 2010", and renaming a public method changes its log line. A pair is printed in
    /// parentheses, as in "Track ShopFood (SmallCart, 5)".
    /// </summary>
    private void Note<T>(T detail, [CallerMemberName] string moment = "") => log.Write($"Track {moment} {detail}");
}

/// <summary>What the player said on the first-start screens.</summary>
public enum Gender
{
    Male = 0,
    Female = 1,
    Unknown = 2,
}
