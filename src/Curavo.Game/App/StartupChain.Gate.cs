/*
 * Decides whether a start-up may end in the ready event, once the flags set by the chain's earlier
 * callbacks are all true. The database is opened afresh and its version compared with the one the
 * remote assets announce: a match leads through PassGate, anything else to the unavailable
 * message. PassGate sets up the managers, then lets the state of the downloaded files decide when
 * the ready event is raised. The gate passes once per chain, while the session part inside it runs
 * once per process.
 */
using System.Globalization;
using Curavo.Game.App.Reminders;
using Curavo.Game.App.Settings;

namespace Curavo.Game.App;

// The ready gate: the local profile, the player's records and the title data with its downloads are all there.
public sealed partial class StartupChain
{
    /// <summary>
    /// Prefers the name that the startup files list for the database and falls back to a fixed
    /// place below the persistent folder, so there is a path even without a manager.
    /// </summary>
    private static string DatabasePath => RemoteAssetManager.Instance?.StartupFiles
            .FirstOrDefault(asset => asset.File.FileName.EndsWith(DataLayer.FileName, StringComparison.Ordinal))?.File.FileName
        ?? Path.Combine(AppFolders.Persistent, "RemoteAssets", "Startup", DataLayer.FileName);

    private void OnGameDataAndGameServiceReady()
    {
        if (!IsGameDataReady || !IsGameServiceReady || !IsTitleGameDataReady || IsReadyGateExecuted)
        {
            return;
        }

        var remoteVersion = RemoteAssetManager.Instance!.DataVersion;
        var tables = OpenDatabase();
        if (tables is not null && tables.DataVersion.Version == remoteVersion)
        {
            PassGate(tables);
        }
        else
        {
            Fail(GameUnavailableMessageType.BACKOFFICE_ERROR);
        }

        // A database that did not open is shown as local version 0.
        WriteEnvironment(remoteVersion, tables?.DataVersion.Version ?? 0);
        // Cleared after a failed gate too, so the next chain goes straight to the login instead of
        // loading the profile again.
        IsFirstStart = false;
    }

    private static void WriteEnvironment(int remoteVersion, int localVersion)
    {
        var environment = Backend.BackOfficeEnvironement;
        if (environment is BackOfficeEnvironement.Staging or BackOfficeEnvironement.Dev && Loading.LoadingScreen.Instance is { } loading)
        {
            var version = Settings.Version.FormattedVersionNumber();
            loading.ShowEnvironment(UseStagingForProd
                ? string.Format(CultureInfo.InvariantCulture, GameManager.ReleaseCandidateDebugText, version, environment, remoteVersion)
                : string.Format(CultureInfo.InvariantCulture, GameManager.DebugText, version, environment, remoteVersion, localVersion));
        }
    }

    private static DataLayer? OpenDatabase()
    {
        DataLayer.Instance.Kill();
        try
        {
            return DataLayer.Instance = DataLayer.Open(DatabasePath);
        }
        catch (GameDataException failure)
        {
            // Removed, so that the next start downloads it again rather than trusting a file of the right size.
            Log.Warning($"The game database does not open: {failure.Message}");
            // DatabasePath is looked up through the manager a second time here, so the delete
            // comes before Forget.
            File.Delete(DatabasePath);
            RemoteAssetManager.Forget();
            return null;
        }
    }

    private void PassGate(DataLayer tables)
    {
        var record = GameData.Current.MetaDataState;
        // The state was set when the title data arrived, before the downloads that this gate waits
        // for.
        GameData.Current.EventManagerState!.SyncState(tables.GetTable<EventData>());
        MetaManager.Kill();
        MetaManager.Init();
        IsReadyGateExecuted = true;
        RoutineTasksManager.Instance.Start();
        LocalNotificationManager.Clear();

        // Once a process, at the first gate that opened the database, whatever failed before it.
        if (!hasSessionBegun)
        {
            hasSessionBegun = true;
            Chat.ChatManager.Instance.SetupChat(ChatLine.Signed(record.ProfileName ?? Backend.PlayerName, Backend.BackendPlayerId));
            Log.Info($"A new session of player {Backend.BackendPlayerId}.");
            BeginSessionServices();
        }

        SettingsPanel.Instance?.SetSettings();
        SyncResourceExtensions(tables);
        record.SyncLoginCalendar();

        var assets = RemoteAssetManager.Instance!;
        // With the tutorial done and files missing, the ready event waits for the download.
        // Otherwise it is raised without waiting, so a player still in the tutorial is not held up
        // by missing files.
        if (record.IsTutorialCompleted && assets.IsMissingGameReadyAssets())
        {
            assets.DownloadGameReadyAssets(() => OnGameReadyAssetsDownloaded(mustInvokeBackOfficeReady: true));
        }
        else
        {
            assets.DownloadGameReadyAssets(() => OnGameReadyAssetsDownloaded(mustInvokeBackOfficeReady: false));
            manager.RaiseBackOfficeReady();
        }
    }

    private void OnGameReadyAssetsDownloaded(bool mustInvokeBackOfficeReady)
    {
        // The download can end after the game manager is gone.
        if (isDetached)
        {
            return;
        }

        manager.OnGameReadyAssetsCompleted = true;
        if (mustInvokeBackOfficeReady)
        {
            manager.RaiseBackOfficeReady();
        }
    }

    private static void SyncResourceExtensions(DataLayer tables)
    {
        if (ResourceManager.Content is { } texts)
        {
            ResourcesExtension.ApplyTo(texts, ResourceManager.CurrentCulture, tables);
        }
    }
}
