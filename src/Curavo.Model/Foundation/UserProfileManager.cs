using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Curavo.Model.Foundation;

/// <summary>Keeps the local profile file: loads it, saves it, and sets a damaged one aside.</summary>
public sealed class UserProfileManager
{
    // A null list is no reason to give up a profile: the game data fills it in.
    private static readonly JsonSerializerOptions Options = new(GameJson.Options) { RespectNullableAnnotations = false };

    // Worked out once, by whichever thread comes first; another that comes meanwhile waits rather than work it out again.
    private static readonly Lazy<JsonTypeInfo<UserProfileData>> FileFormat = new(() =>
    {
        Options.MakeReadOnly(populateMissingResolver: true);
        return (JsonTypeInfo<UserProfileData>)Options.GetTypeInfo(typeof(UserProfileData));
    });

    private string lastFailure = "";

    public event Action<UserProfileEvent>? OnUserProfileEvent;

    public static UserProfileManager Instance { get; } = new();

    public UserProfileData? UserProfileData { get; private set; }

    public string Filepath => AppFolders.Persistent + "/UserProfile.dat";

    private string CorruptedPath => Filepath + ".corrupted";

    private string BackupPath => Filepath + ".bak";

    /// <summary>
    /// Works out how a profile is written, which the first save or load would do, and which takes a tenth of a second:
    /// a start-up does it on a pool thread beside its window. Either may come first; the other then finds it done.
    /// </summary>
    public static void PrepareFileFormat() => _ = FileFormat.Value;

    public void Load()
    {
        if (!File.Exists(Filepath))
        {
            CreateNewUserProfile();
            Log.Info("Creating new user profile.");
            return;
        }

        UserProfileData = LoadLocalData();
        if (UserProfileData is null)
        {
            Log.Warning("Could not load UserProfileData. " + lastFailure);
            File.Move(Filepath, CorruptedPath, overwrite: true);

            // The id names the player on the server, so the last good copy beats a new profile.
            if (RestoreBackup() is not { } restored)
            {
                Raise(UserProfileEventType.UserProfileError);
                CreateNewUserProfile(keepsServerName: true);
                return;
            }

            UserProfileData = restored;
            Log.Warning("The user profile was restored from its backup.");
        }
        else
        {
            BackupLocalData();
        }

        UserProfileData.LastTimeOpen = DeviceClock.UtcNow;
        Raise(UserProfileEventType.UserProfileLoaded);
    }

    public void SaveLocal()
    {
        var profile = UserProfileData ?? throw new NotSupportedException("Cannot save null UserProfileData");
        AtomicFile.Write(Filepath, JsonSerializer.SerializeToUtf8Bytes(profile, FileFormat.Value));
        Raise(UserProfileEventType.UserProfileSaved);
        Log.Info("User profile saved.");
    }

    public void CreateNewUserProfile() => CreateNewUserProfile(keepsServerName: false);

    private void CreateNewUserProfile(bool keepsServerName)
    {
        UserProfileData = new UserProfileData { KeepsServerName = keepsServerName };
        UserProfileData.CreateNew();
        Raise(UserProfileEventType.UserProfileCreated);
        SaveLocal();

        // A profile that never loaded again would otherwise have no way back.
        BackupLocalData();
    }

    public void Reset() => CreateNewUserProfile();

    /// <summary>The record in the file; null when it cannot be read or holds no game data with settings.</summary>
    public UserProfileData? LoadLocalData() => Read(Filepath);

    private UserProfileData? RestoreBackup()
    {
        if (!File.Exists(BackupPath) || Read(BackupPath) is not { } restored)
        {
            return null;
        }

        AtomicFile.Write(Filepath, File.ReadAllBytes(BackupPath));
        return restored;
    }

    private UserProfileData? Read(string path)
    {
        try
        {
            var profile = JsonSerializer.Deserialize(File.ReadAllBytes(path), FileFormat.Value);
            return profile is { GameData.GameSettings: not null } ? profile : throw new JsonException("It holds no game data.");
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            lastFailure = failure.Message;
            Log.Warning(failure.Message);
            return null;
        }
    }

    /// <summary>Copies the file, whole or not at all, to the backup that a damaged file is restored from.</summary>
    public void BackupLocalData()
    {
        try
        {
            AtomicFile.Write(BackupPath, File.ReadAllBytes(Filepath));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Info("The profile was not backed up: " + failure.Message);
        }
    }

    private void Raise(UserProfileEventType type) => OnUserProfileEvent?.Invoke(new UserProfileEvent(type));
}
