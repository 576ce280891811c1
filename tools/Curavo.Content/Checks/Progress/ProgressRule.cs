/*
 * Checks the progress tables row by row and against each other, and reports findings to the
 * CheckedContent. Check runs the level, objective and achievement checks, which do not depend on
 * one another, and then compares the score names with the game service rows. The objective check
 * goes furthest: through CheckCampaignsNamed and OpensBefore it walks mission prerequisites to
 * find campaigns that may still be locked when an objective is offered, and searches the
 * objective's texts in each language for their titles.
 */
namespace Curavo.Content.Checks.Progress;

/// <summary>Commander levels, daily objectives, achievements and the game service's names are whole, and each can be met.</summary>
public sealed class ProgressRule : IContentRule
{
    // "Claim all" waits for the day's other Default objectives but two.
    private const int FewestDefaultObjectives = 4;

    private static readonly string[] Scores = ["OverallXp", "OverallCure", "OverallKill", "VictimKilled", "PatientSaved"];

    public void Check(CheckedContent content)
    {
        CheckLevels(content);
        CheckObjectives(content);
        CheckAchievements(content);

        var services = content.Rows<GameServiceData>();
        foreach (var missing in Scores.Except(services.Select(row => row.InternalId)))
        {
            content.Fail("data/progress/game-service.yaml", missing, "the game reports scores under this name");
        }

        foreach (var row in services)
        {
            // Counts the row itself, so 1 means unique. A name listed twice is reported on both
            // rows.
            content.Require(services.Count(other => other.InternalId == row.InternalId) == 1, row, "the name is listed twice");
        }
    }

    private static void CheckLevels(CheckedContent content)
    {
        var levels = content.Rows<PlayerLevelData>();
        // Starts below zero so that the first level may require 0 experience. The comparison is
        // strict and follows row order: with 0, 100, 100 the third level fails.
        var xpBefore = -1;
        foreach (var (index, level) in levels.Index())
        {
            content.Require(level.XpRequired > xpBefore, level, "each level needs more experience than the one before");
            content.Require(level.EnergyCap > 0, level, "energy must have room to refill");
            // The first row is exempt, since a player starts at that level and does not reach it.
            content.Require(index == 0 || content.Pays(level.RewardData_Id), level, "reaching a level must pay something");
            xpBefore = level.XpRequired;
        }
    }

    private static void CheckObjectives(CheckedContent content)
    {
        var objectives = content.Rows<DailyObjectiveData>();
        foreach (var objective in objectives)
        {
            var id = objective.ObjectiveId;
            content.RequireTexts(objective, $"Homescreen.DailyObjectives.{id}.Title", $"Homescreen.DailyObjectives.{id}.Desc");
            content.Require(objective.ObjectiveType != DailyObjectiveType.Undefined, objective, "it needs a type");
            content.Require(content.Pays(objective.RewardData_Id), objective, "an objective must pay something");
            content.Require(
                objective.MissionRequired.Length == 0 || MissionData.FindCampaignMission(objective.MissionRequired, content.Tables) is not null,
                objective,
                $"there is no mission {objective.MissionRequired}");
            CheckCampaignsNamed(content, objective);
        }

        // The objective for completing all the others is left out, because it cannot count towards
        // the ones it waits for.
        var regular = objectives.Count(objective => objective is
        {
            DailyObjectiveAvailabilityType: DailyObjectiveAvailabilityType.Default,
            ObjectiveType: not DailyObjectiveType.CompleteAllObjectives,
        });
        if (regular < FewestDefaultObjectives)
            content.Fail("data/progress/objectives.yaml", "objectives", $"a day needs {FewestDefaultObjectives} objectives, not {regular}");
    }

    // An objective that is offered before a campaign opens does not send the player to it by name.
    private static void CheckCampaignsNamed(CheckedContent content, DailyObjectiveData objective)
    {
        // Null when the objective waits for no mission. OpensBefore then accepts only campaigns
        // whose first mission has no prerequisite.
        var required = MissionData.FindCampaignMission(objective.MissionRequired, content.Tables);
        foreach (var campaign in content.Rows<CampaignData>())
        {
            if (campaign.FirstMission is not { } first || OpensBefore(first, objective, required))
                continue;

            foreach (var (code, texts) in content.Languages)
            {
                // A missing or empty title must be skipped: Contains finds an empty string in any
                // text, so each objective would be reported.
                if (texts.GetValueOrDefault($"Campaign.{campaign.CampaignId}.Title") is not { Length: > 0 } title)
                    continue;

                foreach (var key in (string[])[$"Homescreen.DailyObjectives.{objective.ObjectiveId}.Title", $"Homescreen.DailyObjectives.{objective.ObjectiveId}.Desc"])
                {
                    if (texts.GetValueOrDefault(key, "").Contains(title, StringComparison.OrdinalIgnoreCase))
                        content.Fail($"lang/{code}", key, $"names the campaign \"{title}\", which is still locked when the objective is offered");
                }
            }
        }
    }

    // Whether a campaign is open by the time the objective is offered: the mission that the objective waits for is the
    // one that opens the campaign or comes after it, and the objective's level is past the campaign's.
    private static bool OpensBefore(MissionData first, DailyObjectiveData objective, MissionData? required)
    {
        // The objective's level must be strictly higher. If the campaign opens at level 5, an
        // objective for level 5 is refused here and one for level 6 goes on to the prerequisite
        // test. A requirement of 0 means no level gate.
        if (first.PlayerLevelRequired > 0 && objective.LevelRequired <= first.PlayerLevelRequired)
            return false;

        if (first.PrerequisiteData is not { } opener)
            return true;

        // Walks back from the required mission, itself included, towards the start of its chain.
        // If C needs B and B needs A, an objective that waits for C proves that a campaign opened
        // by A or B is open.
        for (var mission = required; mission is not null; mission = mission.PrerequisiteData)
        {
            // Compares instances, so it relies on the lookup and PrerequisiteData handing out the
            // same object for the same mission.
            if (ReferenceEquals(mission, opener))
                return true;
        }

        return false;
    }

    private static void CheckAchievements(CheckedContent content)
    {
        var tags = content.Rows<DoctorTag>().Select(tag => tag.TagName).ToHashSet();
        // GetValues returns the values in ascending order, so Skip(1) drops the lowest one, which
        // needs no tier.
        foreach (var type in Enum.GetValues<AchievementType>().Skip(1))
        {
            var tiers = content.Rows<AchievementData>().Where(row => row.AchievementType == type).ToList();
            if (tiers.Count == 0)
                content.Fail("data/progress/achievements.yaml", $"{type}", "every kind of achievement needs a tier");

            foreach (var tier in tiers)
            {
                content.RequireTexts(tier, $"Achievement.{type}.Text");
                content.Require(
                    content.English.GetValueOrDefault($"Achievement.{type}.Text", "").Contains("{0}"),
                    tier,
                    "its text must hold {0}, for the count or the mission");
                content.Require(tier.RequirementCount > 0, tier, "a tier must ask for something");
                content.Require(content.Pays(tier.RewardData_Id), tier, "a tier must pay something");
                // The arms compare enum values, so the declaration order of AchievementType
                // decides how Parameter is read: a doctor tag up to the first bound, a campaign
                // mission from the second on, and unchecked in between. A mission is completed
                // once, hence the count of exactly 1. A new type must be placed in the matching
                // range.
                var holds = type switch
                {
                    <= AchievementType.Collect_Vazavuv_Nanotech => tags.Contains(tier.Parameter),
                    >= AchievementType.Complete_Death_Campaign => tier.RequirementCount == 1
                        && MissionData.FindCampaignMission(tier.Parameter, content.Tables) is not null,
                    _ => true,
                };
                content.Require(holds, tier, $"it names {tier.Parameter}, which is no tag or mission that it can count");
            }
        }
    }
}
