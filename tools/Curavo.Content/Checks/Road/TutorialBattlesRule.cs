using Curavo.Battle.Abilities;

namespace Curavo.Content.Checks.Road;

/// <summary>The scripted opening of the first campaign finds the battles, the opponents and the quiet that it counts on.</summary>
public sealed class TutorialBattlesRule : IContentRule
{
    public const string File = "data/campaigns/1-natural-causes.yaml";

    /// <summary>The battles that the tutorials lead, and start again after every restart of the game.</summary>
    public static IReadOnlyList<string> Scripted { get; } = ["1.1.1", "1.1.2", "1.1.3"];

    private const int OpeningMissions = 6;

    // The tutorials speak over the loading and the end of these, and a dialog would cover them.
    private static readonly string[] Narrated = ["1.1.4", "1.1.6"];

    public void Check(CheckedContent content)
    {
        if (content.Rows<CampaignData>().FirstOrDefault(campaign => campaign.CampaignId == 1) is not { } campaign)
        {
            content.Fail(File, "campaign 1", "the tutorials play the first campaign");
            return;
        }

        content.Require(
            campaign is { TagsRequirementString: "", StarRankRequirement: 0 }, campaign, "the first campaign must ask for no tag or stars");
        var opening = content.Rows<MissionData>().Count(mission => mission is { CampaignId: 1, ChapterId: 1 });
        if (opening < OpeningMissions)
            content.Fail(File, "chapter 1", $"the tutorials lead through {OpeningMissions} missions, and it has {opening}");

        foreach (var id in Scripted)
        {
            if (Mission(content, id) is { } mission)
                CheckScripted(content, mission);
        }

        foreach (var line in content.Rows<MissionDialogData>())
        {
            var isScripted = Scripted.Contains(line.MissionId);
            var isNarrated = Narrated.Contains(line.MissionId) && line.Trigger != MissionDialogTrigger.MissionSelect;
            content.Require(!isScripted && !isNarrated, line, $"the tutorial speaks at this point of {line.MissionId}");
        }

        if (Mission(content, "1.1.1") is { } first)
        {
            content.Require(first.Prerequisite.Length == 0, first, "the first mission must need nothing");
            content.Require(
                first.MissionDataVitaMapConfig == MissionDataVitaMapConfig.Onboarding3,
                first,
                "the first battle reveals two more systems after the first collapse, so it needs the layout Onboarding3");
        }

        if (Mission(content, "1.1.3") is { } third)
        {
            var bots = third.MissionDataDoctorItem;
            content.Require(
                bots is [{ DoctorId: "StaceyTwoScoops", Ability1Level: >= 1 }],
                third,
                "the third battle is against StaceyTwoScoops alone, who must have her first ability");
        }

        CheckFirstRecruit(content);
    }

    /// <summary>A mission of a campaign, or null after reporting that the tutorials miss it.</summary>
    public static MissionData? Mission(CheckedContent content, string id)
    {
        var mission = MissionData.FindCampaignMission(id, content.Tables);
        if (mission is null)
            content.Fail(File, id, "the tutorials need this mission");

        return mission;
    }

    private static void CheckScripted(CheckedContent content, MissionData mission)
    {
        content.Require(mission.EnergyCost == 0, mission, "a tutorial battle must be free, or a player out of energy is stuck");
        content.Require(mission.BodyType == MissionDataBodyType.Female, mission, "start-up into a tutorial battle has a woman's voice");
    }

    // The second battle asks the player to play it: it must come with the doctor, be affordable at once, and need no aim.
    private static void CheckFirstRecruit(CheckedContent content)
    {
        var card = content.Rows<CardData>().FirstOrDefault(card => card.Name == NewPlayer.FirstRecruit);
        if (card?.Abilities.FirstOrDefault()?.AbilityLevelsData.FirstOrDefault() is not { } level)
            return;

        content.Require(
            level.EnergyCost <= MetaStateSettings.EnergyStartAt, level, "the tutorial plays it with the energy that a battle starts with");
        foreach (var action in level.AbilityActions.Where(action => StageAbilityManager.Instance.FindProblem(action) is null))
        {
            var pick = StageAbilityManager.Instance.GetAbility(action.AbilityAction).Create(action).StageAbilityInputType;
            content.Require(pick == StageAbilityInputType.Undefined, level, $"the tutorial plays it without a pick, not {pick}");
        }
    }
}
