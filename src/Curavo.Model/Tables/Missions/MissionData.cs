namespace Curavo.Model.Tables.Missions;

/// <summary>One battle: its patient, disease map, opponents, cost and rewards.</summary>
public sealed class MissionData : TableRow, IMission
{
    public int RewardData_Id { get; set; }

    /// <summary>Negative for the battles of external missions.</summary>
    public int CampaignId { get; set; }

    public int ChapterId { get; set; }

    public int Number { get; set; }

    /// <summary>The id of the mission to win first.</summary>
    public string Prerequisite { get; set; } = "";

    public string Name { get; set; } = "";

    public MissionObjectiveType ObjectiveType { get; set; }

    public string ObjectiveParams { get; set; } = "";

    /// <summary>On a campaign's first mission: the campaign opens above this commander level.</summary>
    public int PlayerLevelRequired { get; set; }

    public MissionDataVitaMapConfig MissionDataVitaMapConfig { get; set; }

    public MissionDataBodyType BodyType { get; set; }

    public MissionType MissionType { get; set; }

    public DiseaseSelectionType AiDiseaseSelectionType { get; set; }

    public int EnergyCost { get; set; }

    public string MissionId => FormattableString.Invariant($"{CampaignId}.{ChapterId}.{Number}");

    public IReadOnlyList<MissionDialogData> MissionDialogs => field ??= MissionDialogData.Of(MissionId, Tables);

    public RewardData? RewardData => Tables.Find<RewardData>(RewardData_Id);

    public IReadOnlyList<MissionDataDoctorItem> MissionDataDoctorItem =>
        field ??= [.. Tables.GetTable<MissionDataDoctorItem>().Where(item => item.MissionData_Id == Id)];

    public ConsumableCost? MissionCost =>
        EnergyCost < 1 ? null : ConsumableCost.Of(Consumable.Named(MetaStateSettings.EnergyId, Tables), EnergyCost);

    public bool AutoWinEnabled => true;

    public bool PayCostOnWinOnly => false;

    public CampaignData Campaign => field ??=
        Tables.GetTable<CampaignData>().SingleOrDefault(campaign => campaign.CampaignId == CampaignId)
        ?? throw new GameDataException($"The mission {MissionId} belongs to no campaign.");

    public MissionData? PrerequisiteData => field ??= FindCampaignMission(Prerequisite, Tables);

    public static MissionData? FindCampaignMission(string? missionId, DataLayer tables) => string.IsNullOrEmpty(missionId)
        ? null
        : tables.GetTable<MissionData>().FirstOrDefault(mission => mission.CampaignId >= 0 && mission.MissionId == missionId);

    public MissionData GetMissionData() => this;

    /// <summary>A random draw of the rewards. Entries are never combined.</summary>
    public List<RewardDataItem> GetReward(bool isFirstTime, bool combineResults = false) => RewardData?.Draw(isFirstTime) ?? [];

    public StageScore GetBestScore(CampaignDataState campaign) => campaign.BestScoreOf(MissionId);

    public bool IsAvailable(CampaignDataState campaign) => PrerequisiteData is null || campaign.HasWon(Prerequisite);

    /// <summary>A mission without a prerequisite always counts as completed.</summary>
    public bool IsCompleted(CampaignDataState campaign) => PrerequisiteData is null || campaign.HasWon(MissionId);

    /// <summary>What the mission can still give. Any recorded play, even a lost one, hides the first-time rewards.</summary>
    public List<RewardDataItem>? GetPotentialRewards(CampaignDataState campaign)
    {
        var unplayed = GetBestScore(campaign) == StageScore.Undefined;
        return RewardData?.RewardItems
            .Where(item => unplayed || !item.FirstTimeOnly)
            .OrderByDescending(item => item.FirstTimeOnly)
            .ThenBy(item => item.Id)
            .ToList();
    }
}
