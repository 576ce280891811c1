using System.Text;
using Curavo.Game.App.LocalRecords;

namespace Curavo.Game.App.CrashReports;

/// <summary>
/// Turns every logged exception into a crash-report item. Items are kept in a bounded local file, and posted one at
/// a time, without retry, only when an item address is set.
/// </summary>
public sealed class CrashReportNotifier : Component
{
    /// <summary>Lines of the tween system that carry this are reported although they are no exceptions.</summary>
    public const string TweenMarker = "[Tweens]";

    public const string ErrorLevel = "error";
    public const string InfoLevel = "info";

    private readonly Queue<string> queue = [];
    private readonly CrashReportSettings settings;
    private readonly HttpClient? http;
    private readonly BoundedRecordFile file;
    private Task? sending;
    private string? userEmail;
    private string? userName;

    static CrashReportNotifier() => GameLoop.Resetting += () => Instance = null;

    private CrashReportNotifier(string dataFolder, CrashReportSettings settings, HttpMessageHandler? handler)
    {
        this.settings = settings;
        ClientToken = settings.ClientToken;
        file = new BoundedRecordFile(Path.Combine(dataFolder, CrashReportSettings.FileName));
        if (settings.ItemAddress is not null)
        {
            http = handler is null ? new HttpClient() : new HttpClient(handler, disposeHandler: false);
        }
    }

    public static CrashReportNotifier? Instance { get; private set; }

    public string ClientToken { get; set; }

    /// <summary>"prod-" and the major version, or "dev"; set by the start-up.</summary>
    public string Environement { get; set; } = "dev";

    public bool IsReady { get; private set; }

    /// <summary>Items built and not yet handed to the service, oldest first.</summary>
    public IReadOnlyCollection<string> Queue => queue;

    /// <summary>The item being posted, or null.</summary>
    public string? Live { get; private set; }

    public string? UserId { get; private set; }

    public string? VersionString { get; private set; }

    /// <summary>The items kept on this machine.</summary>
    public BoundedRecordFile File => file;

    /// <summary>Starts the process's reporter on a persistent node; a reporter already running is kept and returned.</summary>
    public static CrashReportNotifier Start(string dataFolder, CrashReportSettings? settings = null, HttpMessageHandler? handler = null)
    {
        if (Instance is { } running)
        {
            return running;
        }

        var notifier = new CrashReportNotifier(dataFolder, settings ?? new CrashReportSettings(), handler);
        Scenes.Persistent.Add(new Node("CrashReportNotifier").With(notifier));
        return notifier;
    }

    public static void SetUserID(string id, string? email = null, string? username = null) => Instance?._SetUserID(id, email, username);

    public static void SetVersion(string version) => Instance?._SetVersion(version);

    /// <summary>Logs an exception; the hook then reports it like any other.</summary>
    public static void LogException(Exception exception) => EngineLog.Exception(exception);

    public void HandleException(LogEntry entry) => SendCrashReport(entry.Message, entry.Stack, entry.Kind, ErrorLevel);

    public void SendCrashReport(string condition, string stackTrace, LogKind type, string level)
    {
        ArgumentNullException.ThrowIfNull(condition);
        if (type != LogKind.Exception && !condition.Contains(TweenMarker, StringComparison.Ordinal))
        {
            return;
        }

        var fields = new CrashReportFields(
            CrashReportItem.Clean(ClientToken),
            CrashReportItem.Clean(Environement),
            Quality.DeviceProfile.ThisPlatform(),
            DeviceClock.Source.GetUtcNow(),
            UserId,
            userEmail,
            userName,
            VersionString);
        var item = CrashReportItem.Build(fields, condition, stackTrace, level);

        // The log is raised on the thread that writes it, and a background request may fail and say so.
        lock (queue)
        {
            file.Append(item);
            if (http is not null)
            {
                queue.Enqueue(item);
            }
        }
    }

    public void _SetUserID(string id, string? email, string? username)
    {
        ArgumentNullException.ThrowIfNull(id);
        UserId = CrashReportItem.Clean(id);
        userEmail = email is null ? null : CrashReportItem.Clean(email);
        userName = username is null ? null : CrashReportItem.Clean(username);
    }

    public void _SetVersion(string version) => VersionString = CrashReportItem.Clean(version);

    /// <summary>The person an item is about, or null while no user id is set.</summary>
    public IReadOnlyDictionary<string, string>? GetUserFragment()
    {
        if (UserId is null)
        {
            return null;
        }

        var person = new Dictionary<string, string>();
        if (userEmail is not null)
        {
            person["email"] = userEmail;
        }

        if (userName is not null)
        {
            person["username"] = userName;
        }

        person["id"] = UserId;
        return person;
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            return;
        }

        Instance = this;
        EngineLog.Logged += HandleException;
        IsReady = true;
    }

    protected override void OnFrame()
    {
        if (sending is { IsCompleted: true })
        {
            // The answer is not read, and a failed post is not repeated: the item is in the local file anyway.
            _ = sending.Exception;
            sending = null;
            Live = null;
        }

        if (Live is null && http is not null && settings.ItemAddress is { } address)
        {
            lock (queue)
            {
                Live = queue.TryDequeue(out var item) ? item : null;
            }

            if (Live is not null)
            {
                sending = http.PostAsync(address, new StringContent(Live, Encoding.UTF8, "application/json"));
            }
        }
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            EngineLog.Logged -= HandleException;
            Instance = null;
            IsReady = false;
        }

        http?.Dispose();
    }
}
