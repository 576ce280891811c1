namespace Curavo.Model.Tables.Missions;

/// <summary>A mission of a challenge. A win costs one of the challenge's attempts.</summary>
public sealed class ChallengeDataItem : ExternalMissionBase
{
    public int Challenge_Id { get; set; }

    public ChallengeData Challenge => Tables.Get<ChallengeData>(Challenge_Id);

    public override RewardObjectType RewardObjectType => RewardObjectType.Challenge;

    public override ExternalMissionBase? Prerequesiste => MissionNumberRequirement < 1
        ? null
        : Tables.GetTable<ChallengeDataItem>().SingleOrDefault(mission =>
            mission.Challenge_Id == Challenge_Id && mission.MissionNumber == MissionNumberRequirement);

    /// <summary>Null when the challenge has no attempts, which leaves its missions without a price.</summary>
    public Consumable? AttemptConsumable => Challenge.AttemptConsumable;

    public override ConsumableCost MissionCost => field ??= ConsumableCost.Of(
        AttemptConsumable ?? throw new GameDataException($"The challenge {Challenge.ChallengeId} has no attempts."),
        1);

    public override bool AutoWinEnabled => true;
}
