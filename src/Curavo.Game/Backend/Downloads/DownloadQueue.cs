namespace Curavo.Game.Backend.Downloads;

/// <summary>Downloads the missing files of one group in turn, each again and again until it arrives.</summary>
internal sealed class DownloadQueue(Func<RemoteAssetInfo, RemoteAssetDownloadInfo> download, Action finished)
{
    private Action? onComplete;
    private bool isRunning;

    /// <summary>The group's files in the manifest.</summary>
    public List<RemoteAssetInfo> Files { get; set; } = [];

    /// <summary>The files that were missing when the queue last started.</summary>
    public List<RemoteAssetInfo> Queued { get; private set; } = [];

    public bool IsMissingFiles => Files.Exists(file => file.RequireDownload);

    /// <summary>Started again while it runs, as after a restart, it carries on for the new caller.</summary>
    public void Start(Action? onComplete)
    {
        this.onComplete = onComplete;
        Queued = Files.FindAll(file => file.RequireDownload);
        if (!isRunning)
        {
            Continue();
        }
    }

    private void Continue()
    {
        var next = Queued.Find(file => file.RequireDownload);
        isRunning = next is not null;
        if (next is not null)
        {
            download(next).OnStatusUpdate += OnStatusUpdate;
            return;
        }

        var callback = onComplete;
        onComplete = null;
        finished();
        callback?.Invoke();
        GameData.Save();
    }

    private void OnStatusUpdate(RemoteAssetDownloadInfo status)
    {
        if (status.IsCompleted || status.HasError)
        {
            Continue();
        }
    }
}
