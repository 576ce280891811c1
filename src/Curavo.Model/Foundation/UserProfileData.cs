namespace Curavo.Model.Foundation;

/// <summary>The record in the local profile file.</summary>
public sealed class UserProfileData
{
    private const int IdDigits = 10;

    public long Id { get; set; }

    public DateTime CreatedDate { get; set; }

    public DateTime LastTimeOpen { get; set; }

    /// <summary>Set on creation only: a save does not update it.</summary>
    public DateTime LastTimeSave { get; set; }

    public DateTime LastTimeSaveOnline { get; set; }

    public GameData? GameData { get; set; }

    /// <summary>
    /// The name that the server holds for the player stands, and the profile's default name is not sent: set once the
    /// server holds the default name, and on a profile made in place of a file that could not be read and had no good
    /// backup, whose id, and the default name made from it, are new.
    /// </summary>
    public bool KeepsServerName { get; set; }

    public void CreateNew()
    {
        Id = Utils.RandomLong(IdDigits);
        CreatedDate = DeviceClock.UtcNow;
        LastTimeOpen = DeviceClock.UtcNow;
        LastTimeSave = DeviceClock.UtcNow;
    }
}
