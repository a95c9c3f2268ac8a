using System.Text.Json;
using Kelvora.Platform.Logging;
using Kelvora.Platform.Storage;

namespace Kelvora.Game.Core;

/// <summary>A hub's save file. A write replaces it whole or not at all, and a file that cannot be played is set aside.</summary>
public sealed class SaveFile<TRecord>(string name, DataFolder files, TimeZoneInfo zone, DebugLog log) where TRecord : PlayerRecord
{
    private readonly SaveForm _form = new(zone);

    /// <summary>Whether the last <see cref="Load"/> found a file that it could not use.</summary>
    public bool WasUnreadable { get; private set; }

    /// <summary>Writes the record. A failure is logged and answered with false.</summary>
    public bool Save(TRecord record) => files.Write(name, _form.Save(record));

    /// <summary>The stored record, or null when there is none or it is unreadable.</summary>
    public TRecord? Load()
    {
        WasUnreadable = false;
        if (!files.Exists(name))
        {
            return null;
        }

        try
        {
            var record = _form.Load<TRecord>(files.ReadText(name) ?? throw new IOException($"{name} cannot be opened."));
            record.RequirePlayable();
            return record;
        }
        catch (Exception failure) when (failure is JsonException or InvalidDataException or IOException or ArgumentException)
        {
            log.Warn("playerInfo can not been read, creating new one. " + failure);
            files.SetAside(name);
            WasUnreadable = true;
            return null;
        }
    }
}
