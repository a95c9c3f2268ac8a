using System.Globalization;
using System.Numerics;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Kelvora.Game.Intro;

namespace Kelvora.Game.Core;

/// <summary>The text form of a save file: one JSON object on one line.</summary>
/// <param name="zone">The device's time zone, whose offset the date-times carry.</param>
public sealed class SaveForm(TimeZoneInfo zone)
{
    private readonly JsonSerializerOptions _options = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new RealConverter<double>(), new RealConverter<float>(), new LocalTimeConverter(zone) },

        // The saves' own forms are compiled with the game; looking them up by reflection costs the first save some milliseconds.
        TypeInfoResolver = JsonTypeInfoResolver.Combine(SaveFormTypes.Default, new DefaultJsonTypeInfoResolver()),
    };

    /// <summary>The record's text, with the line break that ends the file.</summary>
    public string Save<TRecord>(TRecord record) => JsonSerializer.Serialize(record, _options) + "\n";

    /// <summary>Parses one record.</summary>
    /// <exception cref="JsonException">The text is not such a record.</exception>
    public TRecord Load<TRecord>(string text) =>
        JsonSerializer.Deserialize<TRecord>(text.TrimStart('\uFEFF'), _options) ?? throw new JsonException("The file holds no record.");

    /// <summary>Writes a real in its shortest exact form, and a whole one with ".0".</summary>
    private sealed class RealConverter<T> : JsonConverter<T> where T : IFloatingPointIeee754<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number && T.TryParse(reader.ValueSpan, CultureInfo.InvariantCulture, out var value) && T.IsFinite(value)
                ? value
                : throw new JsonException("A finite number was expected.");

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
        {
            var text = value.ToString("R", CultureInfo.InvariantCulture);
            writer.WriteRawValue(text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0");
        }
    }

    /// <summary>Writes a wall-clock time with the local offset, and the date that means "never" without one.</summary>
    private sealed class LocalTimeConverter(TimeZoneInfo zone) : JsonConverter<DateTime>
    {
        private const string WallClock = "yyyy-MM-dd'T'HH:mm:ss.FFFFFFF";

        public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.GetDateTime() is { Kind: DateTimeKind.Unspecified } withoutOffset)
            {
                return withoutOffset;
            }

            // The game clock runs through the hour that daylight saving skips, so our own times are taken as written.
            var time = reader.GetDateTimeOffset();
            return time.Offset == OffsetAt(time.DateTime) ? time.DateTime : TimeZoneInfo.ConvertTime(time, zone).DateTime;
        }

        public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options)
        {
            var offset = OffsetAt(value);
            var suffix = value == default ? "" : (offset < TimeSpan.Zero ? "-" : "+") + offset.ToString(@"hh\:mm", CultureInfo.InvariantCulture);
            writer.WriteStringValue(value.ToString(WallClock, CultureInfo.InvariantCulture) + suffix);
        }

        private TimeSpan OffsetAt(DateTime wallClock) => zone.GetUtcOffset(DateTime.SpecifyKind(wallClock, DateTimeKind.Unspecified));
    }
}

/// <summary>The records that are saved, whose reading and writing is generated when the game is built.</summary>
[JsonSerializable(typeof(PlayerData))]
[JsonSerializable(typeof(PlayerDataIntro))]
[JsonSerializable(typeof(EarlierDays))]
internal sealed partial class SaveFormTypes : JsonSerializerContext;
