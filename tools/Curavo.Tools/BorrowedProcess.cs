namespace Curavo.Tools;

/// <summary>
/// What a game played inside a tool's process takes from the process: a new data folder and the device's clock. At the
/// end it gives back the folder and clocks the process had before, forgets the game's data and deletes the folder.
/// </summary>
public sealed class BorrowedProcess : IDisposable
{
    private readonly string folderBefore = AppFolders.Persistent;

    public BorrowedProcess(string prefix, TimeProvider clock)
    {
        Folder = Directory.CreateTempSubdirectory(prefix).FullName;
        DeviceClock.Source = clock;
    }

    public string Folder { get; }

    public void Dispose()
    {
        GameData.Current = null;
        DeviceClock.Source = TimeProvider.System;
        ServerClock.ServerUTCDiff = TimeSpan.Zero;
        AppFolders.Persistent = folderBefore;
        Directory.Delete(Folder, recursive: true);
    }
}
