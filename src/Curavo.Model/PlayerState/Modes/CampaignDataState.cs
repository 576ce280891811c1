namespace Curavo.Model.PlayerState.Modes;

/// <summary>The missions that a player has finished, and the one that is open.</summary>
public sealed class CampaignDataState
{
    public string? CurrentMatch { get; set; }

    public DateTime CurrentMatchStart { get; set; }

    public List<StageHistory> StageHistory { get; set; } = [];

    public string ToJson() => GameJson.Write(this);
}
