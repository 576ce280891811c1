/*
 * Sorts the manifest's files into startup, game-ready and on-demand ones and downloads them. Init
 * makes the single instance if there is none and hands it the manifest; UpdateManifest has the
 * folder examine the files and fills the two queues. The queues and DownloadAsset both go through
 * StartDownload, which runs ProcessFile as a routine: it asks the backend for the file's address,
 * then fetches the body with progress. OnFileDownloaded gets each report, installs the finished
 * file and updates both the RemoteAssetDownloadInfo and the loading line.
 */
namespace Curavo.Game.Backend.Downloads;

/// <summary>Keeps the downloaded files in step with the server's manifest.</summary>
public sealed class RemoteAssetManager
{
    private const int Percent = 100;
    /// <summary>
    /// A download that starts less than this long after the previous one started first waits for
    /// SpacingSeconds.
    /// </summary>
    private const double CrowdedSeconds = 1;
    private const float SpacingSeconds = 0.6f;

    private readonly RemoteAssetFolder folder = new(BackendManager.Instance.Settings.DataFolder);
    private readonly DownloadQueue startup;
    private readonly DownloadQueue gameReady;
    /// <summary>
    /// Negative infinity makes the first gap infinite, so the first download does not wait.
    /// </summary>
    private double lastRequest = double.NegativeInfinity;
    /// <summary>
    /// Bytes received so far of a game-ready file under way. It goes back to zero when the file is
    /// done, so that they are not added on top of the file's full size.
    /// </summary>
    private long interimGameReadySizeDownloaded;

    private RemoteAssetManager()
    {
        startup = new DownloadQueue(StartDownload, () => CurrentProgress = "");
        gameReady = new DownloadQueue(StartDownload, () => CurrentProgress = "");
    }

    /// <summary>Null until the first manifest has been read.</summary>
    public static RemoteAssetManager? Instance { get; private set; }

    public AssetManifest AssetManifest { get; private set; } = new();

    public int DataVersion => AssetManifest.DataVersion;

    public IReadOnlyList<RemoteAssetInfo> StartupFiles => startup.Files;

    public IReadOnlyList<RemoteAssetInfo> OnGameReadyFiles => gameReady.Files;

    public IReadOnlyList<RemoteAssetInfo> OnDemandFiles { get; private set; } = [];

    public bool ShowGameReadyAssetsProgress { get; private set; }

    public bool IsGameReadyAssetsDownloading => gameReady.IsMissingFiles;

    /// <summary>The line that the loading screen shows.</summary>
    public string CurrentProgress { get; private set; } = "";

    /// <summary>
    /// Share of the queued bytes that have arrived, rounded up. With files of 300 and 100 bytes
    /// queued, the first one done and 50 bytes of the second received, it is (300 + 50) / 400,
    /// shown as 88. With nothing queued it is 100, which also avoids a division by zero. The cap
    /// holds when more bytes arrive than the manifest's sizes promise.
    /// </summary>
    public int CurrentGameAssetDownloadProgress
    {
        get
        {
            var missing = gameReady.Queued.Sum(asset => asset.File.Size);
            var done = gameReady.Queued.Where(asset => !asset.RequireDownload).Sum(asset => asset.File.Size);
            var share = missing > 0 ? (float)(done + interimGameReadySizeDownloaded) / missing : 1;
            return Math.Min(Percent, (int)MathF.Ceiling(share * Percent));
        }
    }

    public static RemoteAssetManager Init(AssetManifest manifest)
    {
        // A later call keeps the instance and its queues and goes through the version check of
        // UpdateManifest.
        Instance ??= new RemoteAssetManager();
        Instance.UpdateManifest(manifest);
        return Instance;
    }

    /// <summary>A manifest that is no newer than the one in use changes nothing.</summary>
    public void UpdateManifest(AssetManifest manifest)
    {
        // Versions are compared once the manifest in use has one above zero: with 5 in use, 4 and
        // 5 are ignored and 6 is taken.
        if (AssetManifest.ManifestVersion > 0 && AssetManifest.ManifestVersion >= manifest.ManifestVersion)
        {
            return;
        }

        AssetManifest = manifest;
        // This removes the entries from the caller's own manifest object, before the folder
        // examines the rest.
        manifest.Files.RemoveAll(file => file.RelativeName.Contains("iOS/", StringComparison.Ordinal));
        // OfType also drops the files for which Examine gives null, so those appear in none of the
        // three groups.
        var assets = manifest.Files.Select(folder.Examine).OfType<RemoteAssetInfo>().ToList();
        startup.Files = InGroup(MetaStateSettings.AssetManagerStartupFolder);
        gameReady.Files = InGroup(MetaStateSettings.AssetManagerOnGameReady);
        // Whatever has neither prefix is on demand. The groups hold the same objects as the full
        // list, so Except can compare by reference.
        OnDemandFiles = [.. assets.Except(startup.Files).Except(gameReady.Files)];

        List<RemoteAssetInfo> InGroup(string prefix) =>
            assets.FindAll(asset => asset.File.RelativeName.StartsWith(prefix, StringComparison.Ordinal));
    }

    /// <summary>With nothing to download, it calls back before it returns.</summary>
    public void DownloadStartupAssets(Action? onComplete) => startup.Start(onComplete);

    public void DownloadGameReadyAssets(Action? onComplete) => gameReady.Start(onComplete);

    /// <summary>Whoever asks is about to wait for them, so their progress is shown from now on.</summary>
    public bool IsMissingGameReadyAssets()
    {
        // The flag is only ever switched on here: asking again once the files have arrived leaves
        // it set.
        ShowGameReadyAssetsProgress |= gameReady.IsMissingFiles;
        return gameReady.IsMissingFiles;
    }

    /// <summary>An on-demand or game-ready file, named with or without its version.</summary>
    public RemoteAssetInfo? GetRemoteAssetInfo(string filename) => OnDemandFiles
        .Concat(OnGameReadyFiles)
        .FirstOrDefault(asset => asset.File.RelativeName == filename || asset.LocalName == filename);

    /// <summary>
    /// Null when the name matches no on-demand or game-ready file; startup files are not searched.
    /// </summary>
    public RemoteAssetDownloadInfo? DownloadAsset(string filename) => DownloadAsset(GetRemoteAssetInfo(filename));

    /// <summary>
    /// RequireDownload is not consulted, so a file with a current local copy is fetched as well.
    /// </summary>
    public RemoteAssetDownloadInfo? DownloadAsset(RemoteAssetInfo? asset) => asset is null ? null : StartDownload(asset);

    /// <summary>Forgets the manifest, so that the next one looks at every file again, as after one proved unusable.</summary>
    public static void Forget() => Reset();

    internal static void Reset() => Instance = null;

    /// <summary>
    /// Returns at once, before anything is sent; the outcome arrives later through the returned
    /// object.
    /// </summary>
    private RemoteAssetDownloadInfo StartDownload(RemoteAssetInfo asset)
    {
        var download = new RemoteAssetDownloadInfo(asset);
        WebRequestHandler.Instance.Run(ProcessFile(download));
        return download;
    }

    private IEnumerator ProcessFile(RemoteAssetDownloadInfo download)
    {
        var sinceLast = Time.UnscaledNow - lastRequest;
        // Stored before the wait, so the next download measures its gap from this start and not
        // from when this one posts its request.
        lastRequest = Time.UnscaledNow;
        Log.Info($"GetContentDownloadUrl DELAY {sinceLast * TimeSpan.MillisecondsPerSecond:0} ms.");
        // A gap of 0.2 seconds leads to a wait of 0.6, and one of 3 seconds to none.
        yield return Wait.RealSeconds(sinceLast < CrowdedSeconds ? SpacingSeconds : 0);

        var client = BackendManager.Instance.Client;
        // The manifest's relative name is exchanged for an address first, and the body is then
        // fetched from there with a GET. If no address is given, the download ends as failed
        // without a fetch.
        client.Post<ContentAddressResult>(
            Routes.ContentAddress,
            new ContentAddressRequest(download.Asset.File.RelativeName),
            address => WebRequestHandler.Instance.GetBodyFromHttpWithProgress(
                client.AddressOf(address.Url), null, request => OnFileDownloaded(download, request)),
            _ => download.Report(0, hasError: true));
    }

    private void OnFileDownloaded(RemoteAssetDownloadInfo download, WebRequest request)
    {
        var path = download.Asset.File.FileName;
        // Progress reports skip the installation, because the data is complete only when the
        // request is done. A file that arrives but cannot be installed counts as a failed
        // download.
        if (request.HasError || (request.IsDone && !folder.TryInstall(download.Asset, request.Data)))
        {
            download.Report(0, hasError: true);
            Log.Warning($"{path} FILE DOWNLOAD ERROR!");
            return;
        }

        // Reported before the loading line is updated, because that line and the log read
        // download.Progress.
        download.Report((int)MathF.Round(request.DownloadProgress * Percent), isCompleted: request.IsDone);
        UpdateCurrentProgress(download, request);
        Log.Info($"{path} {download.Progress}%");
    }

    private void UpdateCurrentProgress(RemoteAssetDownloadInfo download, WebRequest request)
    {
        // Game-ready files show the progress of their whole queue, and only after
        // IsMissingGameReadyAssets has switched it on. A startup file shows its own percentage,
        // and a file from neither queue clears the line.
        if (gameReady.Queued.Contains(download.Asset))
        {
            interimGameReadySizeDownloaded = request.IsDone ? 0 : request.DownloadedBytes;
            if (ShowGameReadyAssetsProgress)
            {
                CurrentProgress = Format("Homesreen.Loading.DownloadingAssets", CurrentGameAssetDownloadProgress);
            }
        }
        else
        {
            CurrentProgress = startup.Queued.Contains(download.Asset)
                ? Format("Homesreen.Loading.DownloadingDatabase", download.Progress)
                : "";
        }

        static string Format(string key, int percent) => string.Format(ResourceManager.GetValue(key), percent);
    }
}
