/*
 * Holds the keys that a PageRedirector takes as its pageName and hands, with the player's
 * language, to Stage.Web.OpenPage.
 */
namespace Kelvora.Game.Core.Links;

/// <summary>The keys of the web pages that help buttons lead to.</summary>
public static class Pages
{
    public const string Home = "home";
    public const string DiabetesAbout = "diabetes_about";
    public const string Glucometer = "glucometer";
    public const string InsulinPen = "insulin_pen";
    public const string SensorCGM = "sensor_cgm";
    public const string InsulinPump = "insulin_pump";
    public const string DailyProgram = "daily_program";
    public const string Complications = "complications";
    public const string Sport = "sport";
    public const string GlycemiaLevels = "glycemia_levels";
    /// <summary>
    /// This key and the next have the same value as Home, so all three lead to the same page.
    /// </summary>
    public const string Illness = Home;
    public const string KetoMeasurement = Home;
}
