namespace Curavo.Game.App;

/// <summary>
/// Keeps a second copy of the game off a data folder that one is using: two would overwrite each other's files.
/// The lock is the system's, so it goes with the process however that ends, and a file left behind blocks nobody.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "Curavo.lock";

    private readonly FileStream file;

    private DataFolderLock(FileStream file) => this.file = file;

    /// <summary>Makes the folder if need be and locks it; null if another process holds it.</summary>
    /// <exception cref="IOException">The folder cannot be made or written.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder may not be written.</exception>
    public static DataFolderLock? TryTake(string folder)
    {
        Directory.CreateDirectory(folder);
        try
        {
            // Sharing nothing takes the system's exclusive lock on the file, wherever .NET runs.
            return new DataFolderLock(new FileStream(
                Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException) when (CanWriteIn(folder))
        {
            return null;
        }
    }

    public void Dispose() => file.Dispose();

    // A held lock and a folder that refuses files both fail the same way; only the second refuses a new file too.
    private static bool CanWriteIn(string folder)
    {
        try
        {
            using var probe = new FileStream(
                Path.Combine(folder, Path.GetRandomFileName()), FileMode.CreateNew, FileAccess.Write, FileShare.None,
                bufferSize: 1, FileOptions.DeleteOnClose);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
