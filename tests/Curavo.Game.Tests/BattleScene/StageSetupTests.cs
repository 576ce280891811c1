/*
 * Checks how a battle's options decide the patient's body, the map, the defaults for a record
 * without a battle, and whether the system bars may resize. Options turns a short label into a
 * UserStageOptions for a campaign mission, the arena, a blitz event or no mode at all. Each test
 * passes such options to a static StageSetup method; Complete changes them in place, and the
 * others return their answer.
 */
namespace Curavo.Game.Tests.BattleScene;

public sealed class StageSetupTests
{
    private static readonly CampaignData Campaign = new() { CampaignId = 1 };

    /// <summary>
    /// The first value is more than a title: Options reads the mode from its start and the sex from
    /// its end, so a new case must follow the same wording.
    /// </summary>
    public static TheoryData<string, string, MissionDataVitaMapConfig> Battles => new()
    {
        { "campaign, female", StageSetup.FemaleBody, MissionDataVitaMapConfig.Onboarding1 },
        { "campaign, male", StageSetup.MaleBody, MissionDataVitaMapConfig.Onboarding4 },
        { "arena", StageSetup.MaleBody, MissionDataVitaMapConfig.Undefined },
        { "blitz, female", StageSetup.FemaleBody, MissionDataVitaMapConfig.DigMuscSkel },
        { "no mode", StageSetup.MaleBody, MissionDataVitaMapConfig.Undefined },
    };

    [Theory]
    [MemberData(nameof(Battles))]
    public void Missions_and_blitz_events_choose_the_body_and_map_and_every_other_battle_has_the_first_body(
        string battle, string body, MissionDataVitaMapConfig map)
    {
        var options = Options(battle);

        Assert.Equal((body, map), (StageSetup.BodyPath(options), StageSetup.MapConfig(options)));
    }

    [Theory]
    [InlineData(StageId.Undefined, StageId.CureStageTest, StageDifficulty.Hard, GenderType.Female)]
    [InlineData(StageId.KillStageTutorial, StageId.KillStageTutorial, StageDifficulty.Medium, GenderType.Male)]
    [InlineData(StageId.MobileStage, StageId.MobileStage, StageDifficulty.Easy, GenderType.Male)]
    public void A_record_without_a_battle_becomes_a_hard_test_battle_of_a_female_patient_and_a_tutorial_a_medium_one(
        StageId given, StageId stageId, StageDifficulty difficulty, GenderType gender)
    {
        // Starts from Easy and Kill, so each change shows. The mode becomes Cure in all three
        // cases, whereas MobileStage keeps its id and its Easy setting.
        var options = new UserStageOptions { StageId = given, StageDifficulty = StageDifficulty.Easy, StageMode = StageMode.Kill };

        StageSetup.Complete(options);

        Assert.Equal((StageMode.Cure, stageId, difficulty, gender), (options.StageMode, options.StageId, options.StageDifficulty, options.Gender));
    }

    /// <summary>
    /// The bars keep their size for campaign ids 0 and 1 alike, in chapter 1 up to mission 3.
    /// Mission 4, chapter 2 or campaign 2 each lets them resize. A campaign of -1 means that no
    /// mission is set, which also allows it.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, false)]
    [InlineData(1, 1, 3, false)]
    [InlineData(1, 1, 4, true)]
    [InlineData(1, 2, 1, true)]
    [InlineData(2, 1, 1, true)]
    [InlineData(-1, 0, 0, true)]
    public void The_first_three_missions_of_the_first_campaign_keep_the_system_bars_from_resizing(
        int campaign, int chapter, int number, bool resize)
    {
        var options = new UserStageOptions();
        if (campaign >= 0)
        {
            var data = new MissionData { CampaignId = campaign, ChapterId = chapter, Number = number };
            // The returned layer is dropped: the call is made for its effect on the rows, which
            // are put together before the Mission is created from them.
            _ = DataLayer.FromRows(new CampaignData { CampaignId = campaign }, data);
            options.SetMission(new Mission(data));
        }

        Assert.Equal(resize, StageSetup.UseProgressResize(options));
    }

    private static UserStageOptions Options(string battle)
    {
        // Looks for "female" because "male" is also the end of "female" and would match both.
        // Labels that name neither, such as "arena", come out as male.
        var female = battle.EndsWith("female", StringComparison.Ordinal);
        var bodyType = female ? MissionDataBodyType.Female : MissionDataBodyType.Male;
        var options = new UserStageOptions();
        if (battle.StartsWith("campaign", StringComparison.Ordinal))
        {
            // Each sex gets a different map, so a mission whose map was ignored or mixed up would
            // fail the comparison.
            var config = female ? MissionDataVitaMapConfig.Onboarding1 : MissionDataVitaMapConfig.Onboarding4;
            var data = new MissionData { CampaignId = 1, ChapterId = 1, Number = 1, BodyType = bodyType, MissionDataVitaMapConfig = config };
            _ = DataLayer.FromRows(Campaign, data);
            options.SetMission(new Mission(data));
        }
        else if (battle == "arena")
        {
            options.GameMode = ArenaInfo.Instance;
        }
        else if (battle.StartsWith("blitz", StringComparison.Ordinal))
        {
            options.GameMode = BlitzManager.Instance;
            options.CurrentBlitzEvent = new BlitzData { BodyType = bodyType, VitaMapConfig = MissionDataVitaMapConfig.DigMuscSkel };
        }

        // "no mode" matches none of the branches and comes back as a fresh, unchanged record,
        // which stands for the fallback case.
        return options;
    }
}
