/*
 * Holds the one process-wide GameData instance, which also hangs on the user profile that the
 * profile manager saves. Load subscribes to that manager once and asks it to load; the event
 * handler then installs a new or stored instance as Current, fills gaps and raises
 * OnGameDataReady. Call Load first, and test IsLoaded before relying on Current. Members marked
 * JsonIgnore are not serialized, so the records attached there must be attached again in each
 * session.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Curavo.Model.PlayerState;

/// <summary>All that the client knows of the player: what it saves on the device, and the records attached after login.</summary>
public sealed class GameData
{
    private static GameData? current;
    /// <summary>
    /// Stops a second Load from subscribing the handler again, which would make each profile event
    /// run twice.
    /// </summary>
    private static bool initialized;

    /// <summary>
    /// The attribute makes the serializer store this private field, while the public UserId is
    /// ignored. It stays -1 until SetUserId is called.
    /// </summary>
    [JsonInclude]
    private long userId = -1;

    public static event Action? OnGameDataReady;

    /// <summary>
    /// Null, with a warning, before <see cref="Load"/>; code that may run so early asks <see cref="IsLoaded"/>.
    /// </summary>
    [AllowNull]
    public static GameData Current
    {
        get
        {
            if (current is null)
            {
                Log.Warning("GameData is null. Make sure to call Load() before using current data.");
            }

            return current!;
        }

        set => current = value;
    }

    public static bool IsLoaded => current is not null;

    /// <summary>The client's gateway, which hears of the changes to every record that is attached from now on.</summary>
    public static IBackOffice? BackOffice { get; set; }

    /// <summary>
    /// Reading JSON that lacks this property throws, whereas the other stored properties keep their
    /// initial values when absent.
    /// </summary>
    [JsonRequired]
    public GameSettings GameSettings { get; set; } = new();

    public List<StateInboxMessage> InboxMessages { get; set; } = [];

    public OfferDataState OfferDataState { get; set; } = new();

    /// <summary>The version last downloaded of each remote asset.</summary>
    public Dictionary<string, int> RemoteAssetManagerState { get; set; } = [];

    public DateTime RatePanel_LastTimeShown { get; set; }

    public bool RatePanel_UserRatedApp { get; set; }

    public int RatePanel_ShowCount { get; set; }

    public bool NotificationEnabled { get; set; }

    public int LastLoadingScreenHint { get; set; }

    [JsonIgnore]
    public long UserId => userId;

    /// <summary>Null until login.</summary>
    [JsonIgnore]
    [AllowNull]
    public MetaDataState MetaDataState
    {
        get => field!;
        set
        {
            field = value;
            // The gateway is copied at this moment, so BackOffice must be set before the record is
            // attached. Detaching with null skips the copy.
            value?.BackOffice = BackOffice;
        }
    }

    [JsonIgnore]
    public CampaignDataState CampaignDataState { get; set; } = new();

    [JsonIgnore]
    public EventManagerState? EventManagerState { get; set; }

    public static void Load()
    {
        if (!initialized)
        {
            UserProfileManager.Instance.OnUserProfileEvent += Instance_OnUserProfileEvent;
            initialized = true;
        }

        // This comes after the subscription, so an event raised during the load still finds the
        // handler. It is outside the guard, so a repeated Load does load again.
        UserProfileManager.Instance.Load();
    }

    public static void Save() => UserProfileManager.Instance.SaveLocal();

    public void SetUserId(long value) => userId = value;

    private static void Instance_OnUserProfileEvent(UserProfileEvent e)
    {
        Log.Info("OnUserProfileEvent!!!" + e.EventType);
        var profile = UserProfileManager.Instance.UserProfileData;
        if (e.EventType == UserProfileEventType.UserProfileError || profile is null)
        {
            Log.Warning("ERROR Instance_OnUserProfileEvent");
            // Leaving here keeps whatever instance was current before the error.
            return;
        }

        if (e.EventType == UserProfileEventType.UserProfileCreated)
        {
            // Profile and Current share one instance, so later changes made through Current are in
            // the profile when it is saved.
            profile.GameData = current = new GameData();
            Save();
            OnGameDataReady?.Invoke();
        }
        else if (e.EventType == UserProfileEventType.UserProfileLoaded)
        {
            current = profile.GameData;
            current?.FillMissingParts();
            OnGameDataReady?.Invoke();
        }

        current?.SetUserId(profile.Id);
    }

    /// <summary>
    /// Initialisers cover properties that are absent from the JSON, but an explicit null overwrites
    /// them, hence these checks after loading.
    /// </summary>
    private void FillMissingParts()
    {
        InboxMessages ??= [];
        OfferDataState ??= new OfferDataState();
        OfferDataState.Init();
        RemoteAssetManagerState ??= [];
    }
}
