namespace Curavo.Game.App.LocalRecords;

/// <summary>
/// A local file that records stay in instead of leaving the machine. It holds at most two generations: when the
/// current one grows past its limit it replaces the older one, so the disk use stays bounded however long the game runs.
/// </summary>
public sealed class BoundedRecordFile
{
    public const long DefaultLimit = 512 * 1024;

    public BoundedRecordFile(string path, long limit = DefaultLimit)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(limit);
        Path = path;
        Limit = limit;
    }

    public string Path { get; }

    public string OlderPath => Path + ".old";

    public long Limit { get; }

    /// <summary>Adds one record as a line. A disk that refuses is logged as a warning, never thrown at the caller.</summary>
    public void Append(string record)
    {
        try
        {
            if (System.IO.Path.GetDirectoryName(Path) is { Length: > 0 } folder)
            {
                Directory.CreateDirectory(folder);
            }

            if (File.Exists(Path) && new FileInfo(Path).Length >= Limit)
            {
                File.Move(Path, OlderPath, overwrite: true);
            }

            File.AppendAllText(Path, record.ReplaceLineEndings(" ") + "\n");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A warning and not an error: an error would be reported as a crash and land here again.
            EngineLog.Warning($"A local record could not be written to {Path}: {failure.Message}");
        }
    }

    /// <summary>The records of both generations, oldest first.</summary>
    public IReadOnlyList<string> ReadAll()
    {
        var lines = new List<string>();
        foreach (var path in new[] { OlderPath, Path })
        {
            if (File.Exists(path))
            {
                lines.AddRange(File.ReadAllLines(path).Where(line => line.Length > 0));
            }
        }

        return lines;
    }
}
