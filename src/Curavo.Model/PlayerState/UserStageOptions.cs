namespace Curavo.Model.PlayerState;

/// <summary>What the home screens hand to a battle, to one another, and get back from it. Never saved or sent.</summary>
public sealed class UserStageOptions
{
    public string? PatientName { get; set; }

    public string? PatientName2 { get; set; }

    public GenderType Gender { get; set; } = GenderType.Male;

    public string? BodyPath { get; set; }

    public StageMode StageMode { get; set; }

    /// <summary>What is played; its selected squad takes the field.</summary>
    public GameModeBase? GameMode { get; set; }

    public bool IsInTutorial { get; set; }

    public StageId StageId { get; set; }

    public int StageNumber { get; set; }

    public StageDifficulty StageDifficulty { get; set; } = StageDifficulty.Medium;

    public List<string> Boosters { get; set; } = [];

    public bool LoadFromLastCureGame { get; set; }

    public bool LoadFromLastKillGame { get; set; }

    /// <summary>The battle was played to its end.</summary>
    public bool FinishStage { get; set; }

    public int StarsAcquiredLastGame { get; set; }

    public Doctor? CurrentDoctor { get; set; }

    public CampaignData? CurrentCampaign { get; set; }

    /// <summary>-1 for a challenge or event mission.</summary>
    public int CurentChapter { get; set; }

    public Mission? CurrentMission { get; set; }

    public ExternalMissionBase? ExternalMissionData { get; set; }

    public GearSlotData? CurrentGear { get; set; }

    public ConsumableCostItem? CurrentConsumableCostItem { get; set; }

    public DoctorAbility? CurrentDoctorAbility { get; set; }

    public ArenaOpponentInfo? ArenaOpponentInfo { get; set; }

    /// <summary>The player's rank when the arena battle began.</summary>
    public int ArenaLatestRank { get; set; }

    public BlitzData? CurrentBlitzEvent { get; set; }

    /// <summary>0 until a blitz squad is chosen.</summary>
    public float CurrentSquadPower { get; set; }

    public bool BlitzReloadSquadOpponent { get; set; }

    /// <summary>The power from which the doctor screen counts up after an upgrade; -1 for no counting.</summary>
    public float Animate_DoctorLastPower { get; set; } = -1;

    /// <summary>The home scene opens <see cref="GotoScreen"/> and not the hub.</summary>
    public bool ComeFromStage { get; set; }

    public ScreenName GotoScreen { get; set; } = ScreenName.Main;

    public List<BlitzOpponentInfo>? BlitzOpponent { get; set; }

    public int BlitzOpponentIndex { get; set; }

    /// <summary>The event that <see cref="BlitzOpponent"/> was offered for.</summary>
    public string? BlitzOpponentEventId { get; set; }

    /// <summary>The score before the battle.</summary>
    public int CurrentBlitzScore { get; set; }

    public int CurrentBlitzMilestone { get; set; }

    public IMission? GetIMissionObject() => CurrentMission is null ? ExternalMissionData : CurrentMission.MissionData;

    public void SetMission(Mission mission)
    {
        GameMode = CurrentCampaign = mission.Campaign;
        CurrentMission = mission;
        CurentChapter = mission.MissionData.ChapterId;
    }

    public void SetExternalMission(ExternalMissionBase mission)
    {
        GameMode = ExternalMissionData = mission;
        CurrentCampaign = null;
        CurrentMission = null;
        CurentChapter = -1;
    }
}
