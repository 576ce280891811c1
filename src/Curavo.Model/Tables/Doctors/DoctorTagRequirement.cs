namespace Curavo.Model.Tables.Doctors;

/// <summary>A tag that a game mode asks of its squad.</summary>
public sealed class DoctorTagRequirement
{
    public DoctorTag? DoctorTag { get; set; }

    /// <summary>0 when the requirement names no count.</summary>
    public int Count { get; set; }
}
