namespace Curavo.Model.PlayerState.Modes;

/// <summary>The result of one finished mission.</summary>
public sealed class StageHistory
{
    /// <summary>The mission's id.</summary>
    public string StageId { get; set; } = "";

    public bool UserWon { get; set; }

    public StageScore Score { get; set; }

    /// <summary>As the server stamps it.</summary>
    public long Date { get; set; }
}
