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

    public void CreateNew()
    {
        Id = Utils.RandomLong(IdDigits);
        CreatedDate = DeviceClock.UtcNow;
        LastTimeOpen = DeviceClock.UtcNow;
        LastTimeSave = DeviceClock.UtcNow;
    }
}
