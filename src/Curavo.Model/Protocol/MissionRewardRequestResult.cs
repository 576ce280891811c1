namespace Curavo.Model.Protocol;

/// <summary>The outcome of a claim, or of a mission's registration.</summary>
public sealed class MissionRewardRequestResult : GenericRequestRewardResult
{
    public StageHistory? StageHistory { get; set; }

    public void ApplyTo(MetaDataState record, CampaignDataState campaign, DataLayer tables)
    {
        ApplyTo(record.Consumables, tables);
        if (StageHistory is not null)
        {
            campaign.RecordPlay(StageHistory);
        }
    }
}
