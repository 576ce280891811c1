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

    private const int ReadAttempts = 3;

    private string lastFailure = "";

    // The file could not be read at the last load, so nothing is written over it until the next.
    private bool isFileHeld;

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
        isFileHeld = false;
        if (!File.Exists(Filepath))
        {
            CreateNewUserProfile();
            Log.Info("Creating new user profile.");
            return;
        }

        UserProfileData = ReadFile();
        if (UserProfileData is not null)
        {
            BackupLocalData();
        }
        else if (RestoreBackup() is { } restored)
        {
            UserProfileData = restored;
        }
        else
        {
            Raise(UserProfileEventType.UserProfileError);
            CreateNewUserProfile(keepsServerName: true);
            return;
        }

        UserProfileData.LastTimeOpen = DeviceClock.UtcNow;
        Raise(UserProfileEventType.UserProfileLoaded);
    }

    public void SaveLocal()
    {
        var profile = UserProfileData ?? throw new NotSupportedException("Cannot save null UserProfileData");
        if (isFileHeld)
        {
            Log.Info("The user profile is not saved in this run, so as to leave the file that could not be read.");
            return;
        }

        AtomicFile.Write(Filepath, JsonSerializer.SerializeToUtf8Bytes(profile, FileFormat.Value));
        Raise(UserProfileEventType.UserProfileSaved);
        Log.Info("User profile saved.");
    }

    /// <summary>Begins a new profile on purpose, over whatever file there is.</summary>
    public void CreateNewUserProfile()
    {
        isFileHeld = false;
        CreateNewUserProfile(keepsServerName: false);
    }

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
    public UserProfileData? LoadLocalData() => ReadBytes(Filepath) is { } bytes ? Parse(bytes) : null;

    // Only a file that was read and holds no profile is damaged. One that cannot be read may be held by another
    // program for a moment: it stays as it is, and this run plays on from the backup and saves nothing over it.
    private UserProfileData? ReadFile()
    {
        byte[]? bytes = null;
        for (var attempt = 1; bytes is null && attempt <= ReadAttempts; attempt++)
        {
            bytes = ReadBytes(Filepath);
        }

        if (bytes is null)
        {
            Log.Warning("The user profile could not be read, and is left as it is. " + lastFailure);
            isFileHeld = true;
            return null;
        }

        if (Parse(bytes) is { } profile)
        {
            return profile;
        }

        Log.Warning("Could not load UserProfileData. " + lastFailure);
        try
        {
            File.Move(Filepath, CorruptedPath, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning("The damaged user profile could not be set aside: " + failure.Message);
        }

        return null;
    }

    // The id names the player on the server, so the last good copy beats a new profile.
    private UserProfileData? RestoreBackup()
    {
        if (ReadBytes(BackupPath) is not { } bytes || Parse(bytes) is not { } restored)
        {
            return null;
        }

        if (!isFileHeld)
        {
            try
            {
                AtomicFile.Write(Filepath, bytes);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Log.Warning("The user profile could not be restored from its backup on disk: " + failure.Message);
            }
        }

        Log.Warning("The user profile was restored from its backup.");
        return restored;
    }

    private byte[]? ReadBytes(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            lastFailure = failure.Message;
            Log.Warning(failure.Message);
            return null;
        }
    }

    private UserProfileData? Parse(byte[] bytes)
    {
        try
        {
            var profile = JsonSerializer.Deserialize(bytes, FileFormat.Value);
            return profile is { GameData.GameSettings: not null } ? profile : throw new JsonException("It holds no game data.");
        }
        catch (JsonException failure)
        {
            lastFailure = failure.Message;
            Log.Warning(failure.Message);
            return null;
        }
    }

    /// <summary>Copies the file, whole or not at all, to the backup that a damaged file is restored from.</summary>
    public void BackupLocalData()
    {
        if (isFileHeld)
        {
            return;
        }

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
