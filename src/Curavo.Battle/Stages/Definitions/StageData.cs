using System.Text.Json;
using System.Text.Json.Serialization;

namespace Curavo.Battle.Stages.Definitions;

/// <summary>A data-driven battle: its rules, the balance constants it changes, and its icon.</summary>
public sealed class StageData
{
    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,

        // A null where a list, a name or a trigger belongs would only fail later, in the middle of a battle.
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter() },
    };

    public StageConfig? StageConfig { get; set; }

    public List<BalanceModifierOverrideItem> BalanceModifierOverrideItem { get; set; } = [];

    public byte[] StageIcon { get; set; } = [];

    /// <summary>The file of a stage, relative to the game's folders.</summary>
    public static string GetRelativePath(string stageId) => $"StageData/{stageId}.StageData";

    /// <summary>Replaces any file at the path.</summary>
    public void SaveToFile(string filePath) => AtomicFile.Write(filePath, Serialize());

    public byte[] Serialize() => JsonSerializer.SerializeToUtf8Bytes(this, Format);

    /// <summary>Null when the file is missing or cannot be read. A damaged file is logged and left where it is.</summary>
    public static StageData? LoadFromFile(string filePath)
    {
        try
        {
            return Deserialize(File.ReadAllBytes(filePath));
        }
        catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or StageDataException)
        {
            Log.Error($"The stage file {filePath} cannot be read: {failure.Message}");
            return null;
        }
    }

    /// <summary>Null for a JSON null. Bytes that are no stage definition fail with a <see cref="StageDataException"/>.</summary>
    public static StageData? Deserialize(byte[] bytes)
    {
        if (bytes.Length == 0)
        {
            throw new StageDataException("The stage definition is empty.");
        }

        // Definitions are written by hand, and many editors begin a UTF-8 file with a byte-order mark.
        var json = bytes.AsSpan();
        if (json.StartsWith(Utf8ByteOrderMark))
        {
            json = json[Utf8ByteOrderMark.Length..];
        }

        StageData? definition;
        try
        {
            definition = JsonSerializer.Deserialize<StageData>(json, Format);
        }
        catch (JsonException failure)
        {
            var where = failure.LineNumber is { } line ? $" (line {line + 1})" : "";
            throw new StageDataException($"This is no stage definition{where}: {failure.Message}", failure);
        }

        if (definition is not null && EmptyEntryIn(definition) is { } list)
        {
            throw new StageDataException($"This is no stage definition: {list} holds an empty entry.");
        }

        return definition;
    }

    private static ReadOnlySpan<byte> Utf8ByteOrderMark => [0xEF, 0xBB, 0xBF];

    /// <summary>The name of a list that holds a null, which the reader lets through for items.</summary>
    private static string? EmptyEntryIn(StageData definition)
    {
        var config = definition.StageConfig;
        return EmptyEntries.FirstListWithOne(
            (nameof(BalanceModifierOverrideItem), definition.BalanceModifierOverrideItem),
            (nameof(config.AiCommands), config?.AiCommands),
            (nameof(config.KillAiConfig), config?.KillAiConfig),
            (nameof(config.Healths), config?.Healths),
            (nameof(config.PreExistingConditions), config?.PreExistingConditions),
            (nameof(config.LockedConditions), config?.LockedConditions),
            (nameof(config.RandomItems), config?.RandomItems));
    }
}
