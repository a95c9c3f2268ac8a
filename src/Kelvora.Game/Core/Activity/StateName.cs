/*
 * Holds the strings that name the child's activity states; BloodGlucose.BandOf picks four of them
 * from a glucose value, and both light bands share normal, so 3 up to just under 15 mmol/l gives
 * normal.
 */
namespace Kelvora.Game.Core;

/// <summary>The names of the child's thirteen activity states.</summary>
public static class StateName
{
    public const string Sleep = "sleep";
    public const string Lay = "lay";
    public const string Hypo = "hypo";
    public const string SeriousHypo = "seriousHypo";
    public const string Hyper = "hyper";
    public const string Sport = "sport";
    public const string Wc = "wc";
    public const string Normal = "normal";
    public const string School = "school";
    public const string Ketoacidosis = "ketoacidosis";
    public const string SeriouslyKeto = "seriouslyKeto";
    public const string Illness = "illness";
    public const string SeriouslyIll = "seriouslyIll";
}
