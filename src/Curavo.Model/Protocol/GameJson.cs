using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Curavo.Model.Protocol;

/// <summary>The one JSON format of all that client and server exchange and store.</summary>
public static class GameJson
{
    /// <summary>Exact member names, enumerations as numbers, dates in UTC. A null where none belongs is an error.</summary>
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        Converters = { new UtcDateTimeConverter() },
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <exception cref="JsonException">The text is malformed, null, or of another shape.</exception>
    public static T Read<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException($"Expected {typeof(T).Name}, but found null.");

    public static bool TryRead<T>(string? json, [NotNullWhen(true)] out T? value)
    {
        try
        {
            value = Read<T>(json ?? "")!;
            return true;
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException)
        {
            value = default;
            return false;
        }
    }
}
