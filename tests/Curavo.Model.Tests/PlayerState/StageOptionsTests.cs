/*
 * Checks which mission UserStageOptions reports, from the defaults of a new record to switches
 * between a campaign mission and an external one. SetMission and SetExternalMission change the
 * same options object, and GetIMissionObject, GameMode and CurrentCampaign show which of the two
 * is in force.
 */
namespace Curavo.Model.Tests.PlayerState;

public sealed class StageOptionsTests
{
    private readonly DataLayer tables = DataLayer.FromRows(
        new CampaignData { CampaignId = 1 },
        new MissionData { CampaignId = 1, ChapterId = 4, Number = 2 },
        new ChallengeDataItem { Name = "R1" });

    [Fact]
    public void A_new_record_plays_nothing_on_medium_and_returns_to_the_hub()
    {
        var options = new UserStageOptions();

        Assert.Null(options.GetIMissionObject());
        Assert.Equal(
            (StageMode.Undefined, StageId.Undefined, GenderType.Male, StageDifficulty.Medium, ScreenName.Main, -1f),
            (options.StageMode, options.StageId, options.Gender, options.StageDifficulty, options.GotoScreen,
                options.Animate_DoctorLastPower));
        Assert.Empty(options.Boosters);
    }

    [Fact]
    public void The_campaign_mission_decides_while_set_and_an_external_one_replaces_it()
    {
        var mission = new Mission(tables.GetTable<MissionData>()[0]);
        var challenge = tables.GetTable<ChallengeDataItem>()[0];
        var options = new UserStageOptions();

        options.SetMission(mission);
        Assert.Equal((4, mission.Campaign), (options.CurentChapter, options.GameMode));
        Assert.Same(mission.Campaign, options.CurrentCampaign);
        Assert.Same(mission.MissionData, options.GetIMissionObject());

        // Setting the external mission must clear CurrentMission, or the campaign mission would
        // still win; the chapter falls back to -1.
        options.SetExternalMission(challenge);
        Assert.Equal(
            (-1, challenge, null, null),
            (options.CurentChapter, options.GameMode, options.CurrentCampaign, options.CurrentMission));
        Assert.Same(challenge, options.GetIMissionObject());

        // The challenge stays stored after this call, yet the campaign mission is returned, so a
        // set campaign mission takes precedence over ExternalMissionData.
        options.SetMission(mission);
        Assert.Same(mission.MissionData, options.GetIMissionObject());
        Assert.Same(challenge, options.ExternalMissionData);
    }
}
