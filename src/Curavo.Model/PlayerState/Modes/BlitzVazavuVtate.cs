namespace Curavo.Model.PlayerState.Modes;

/// <summary>One blitz battle of one doctor since the daily reset.</summary>
public sealed class BlitzVazavuVtate
{
    public string DoctorId { get; set; } = "";
}
