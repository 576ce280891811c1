namespace Curavo.Model.Meta;

/// <summary>A campaign mission as the current player sees it.</summary>
public sealed class Mission(MissionData missionData) : IRewardObject, IRequireSquad
{
    public MissionData MissionData => missionData;

    public CampaignData Campaign => missionData.Campaign;

    public Mission? Prerequesiste => missionData.PrerequisiteData is { } row
        ? MetaManager.Instance?.Missions.FirstOrDefault(mission => mission.MissionData == row)
        : null;

    public StageScore BestScore => missionData.GetBestScore(CurrentPlayer.Campaign);

    public IReadOnlyList<RewardDataItem>? PotentialRewards => missionData.GetPotentialRewards(CurrentPlayer.Campaign);

    public RewardObjectType RewardObjectType => RewardObjectType.Mission;

    public bool IsAvailable => missionData.IsAvailable(CurrentPlayer.Campaign);

    public bool IsCompleted => missionData.IsCompleted(CurrentPlayer.Campaign);

    /// <summary>Missions that can be won automatically sort first.</summary>
    public int ZOrder => BestScore == StageScore.Star_3 ? 0 : 1000;

    public string SquadId => Campaign.SquadId;

    public int SlotCount => Campaign.SlotCount;

    /// <summary>The campaign's requirement, which one of its missions cannot change.</summary>
    public int StarRankRequirement
    {
        get => Campaign.StarRankRequirement;
        set { }
    }

    public List<DoctorTagRequirement> TagsRequirement => Campaign.TagsRequirement;
}
