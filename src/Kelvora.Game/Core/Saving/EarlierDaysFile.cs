using System.Text.Json;
using Kelvora.Platform.Logging;
using Kelvora.Platform.Storage;

namespace Kelvora.Game.Core;

/// <summary>Keeps <see cref="EarlierDays"/> beside the save file, whose form has no room for them. The game plays on without it.</summary>
public sealed class EarlierDaysFile(DataFolder files, TimeZoneInfo zone, DebugLog log)
{
    /// <summary>The file in the data folder.</summary>
    public const string FileName = "/earlierDays.json";

    private readonly SaveForm _form = new(zone);
    private EarlierDays? _written;

    /// <summary>Writes the days unless they are those written last. A failure is logged, and the next save tries again.</summary>
    public void Save(EarlierDays? days)
    {
        if (days is not null && !ReferenceEquals(days, _written) && files.Write(FileName, _form.Save(days)))
        {
            _written = days;
        }
    }

    /// <summary>The days before a saved game; null when there are none, or when the file belongs to another save.</summary>
    public EarlierDays? Load(MyAvatar saved)
    {
        if (files.ReadText(FileName) is not { } text)
        {
            return null;
        }

        try
        {
            var days = _form.Load<EarlierDays>(text);
            if (IsPlayable(days))
            {
                return days.followedBy == saved.appliedInsulins.FirstOrDefault() ? days : null;
            }
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException)
        {
            log.Write(failure.Message);
        }

        log.Warn($"{FileName} cannot be read and was set aside.");
        files.SetAside(FileName);
        return null;
    }

    public void Delete() => files.Delete(FileName);

    /// <summary>Moves the file out of the way with the save that it belongs to, so that both can be put back together.</summary>
    public void SetAside() => files.SetAside(FileName);

    private static bool IsPlayable(EarlierDays days) =>
        days is { doses: not null, meals: not null, followedBy: not null }
        && (days.followedBy.applicationTime - days.start).Duration() <= 2 * EarlierDays.Memory
        && days.doses.All(dose => dose is not null && PlayerRecord.IsDose(dose))
        && days.meals.All(meal => meal is not null && PlayerRecord.IsPortion(meal.grams));
}
