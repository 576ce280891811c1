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
    /// Made in place of a file that could not be read and had no good backup. The id, and the default name made from
    /// it, are new, so the name that the server holds for the player stands.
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
