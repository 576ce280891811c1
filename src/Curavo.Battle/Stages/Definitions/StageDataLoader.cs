using System.Collections;
using System.Runtime.CompilerServices;

namespace Curavo.Battle.Stages.Definitions;

/// <summary>Reads stage definitions in the background of the game's frames.</summary>
public static class StageDataLoader
{
    /// <summary>
    /// A routine for the engine: it yields the read while it runs, then calls back with the definition, or with null when
    /// the file is missing, empty or damaged.
    /// </summary>
    public static IEnumerator LoadFilePath(string filePath, Action<StageData?> callback)
    {
        var bytes = new StrongBox<byte[]?>();
        yield return ReadAsync(filePath, bytes);
        callback(Decode(filePath, bytes.Value));
    }

    /// <summary>Unpacks the stage's packaged file if need be and loads it, calling back when done.</summary>
    public static async Task LoadStageById(string stageId, Action<StageData?> callback)
    {
        var path = PackagedPath.GetStreamingAssetsPersistantPath(StageData.GetRelativePath(stageId));
        var routine = LoadFilePath(path, callback);
        while (routine.MoveNext())
        {
            if (routine.Current is Task step)
            {
                await step.ConfigureAwait(true);
            }
        }
    }

    private static async Task ReadAsync(string filePath, StrongBox<byte[]?> bytes)
    {
        try
        {
            bytes.Value = await File.ReadAllBytesAsync(filePath).ConfigureAwait(false);
        }
        catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
        {
            Log.Warning($"There is no stage file {filePath}.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The stage file {filePath} cannot be read: {failure.Message}");
        }
    }

    private static StageData? Decode(string filePath, byte[]? bytes)
    {
        if (bytes is null)
        {
            return null;
        }

        try
        {
            return StageData.Deserialize(bytes);
        }
        catch (StageDataException failure)
        {
            Log.Error($"The stage file {filePath} is damaged: {failure.Message}");
            return null;
        }
    }
}
