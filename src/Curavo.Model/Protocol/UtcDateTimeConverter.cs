/*
 * Reads and writes every DateTime that passes through GameJson.Options, where it is registered.
 * Reading yields UTC values, and both ways of writing first go through ToUtc.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Curavo.Model.Protocol;

/// <summary>ISO 8601 dates, as values and as map keys, that never pass through the machine's time zone.</summary>
internal sealed class UtcDateTimeConverter : JsonConverter<DateTime>
{
    /// <summary>
    /// The F digits drop trailing zeros, and K writes "Z" for UTC but also reads an offset.
    /// </summary>
    private const string Format = "yyyy-MM-dd'T'HH:mm:ss.FFFFFFFK";
    /// <summary>
    /// Text without an offset counts as UTC; 01:00 at +02:00 becomes 23:00 of the day before.
    /// </summary>
    private const DateTimeStyles AsUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;

    public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        DateTime.TryParseExact(reader.GetString(), [Format, "yyyy-MM-dd"], CultureInfo.InvariantCulture, AsUtc, out var date)
            ? date
            : throw new JsonException("Expected an ISO 8601 date.");

    public override DateTime ReadAsPropertyName(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        Read(ref reader, typeToConvert, options);

    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
        writer.WriteStringValue(ToUtc(value));

    public override void WriteAsPropertyName(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
        writer.WritePropertyName(ToUtc(value).ToString(Format, CultureInfo.InvariantCulture));

    /// <summary>
    /// An unspecified kind is only labelled UTC, because ToUniversalTime would take it for local
    /// time and shift it.
    /// </summary>
    private static DateTime ToUtc(DateTime value) =>
        value.Kind == DateTimeKind.Local ? value.ToUniversalTime() : DateTime.SpecifyKind(value, DateTimeKind.Utc);
}
