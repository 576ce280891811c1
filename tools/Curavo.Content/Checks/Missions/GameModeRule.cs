/*
 * Checks that missions can be opened, entered and told: Check covers campaigns and their chain of
 * prerequisites, CheckExternalMissions the challenges and offline events, and CheckDialogs the
 * lines spoken in any of them. CheckSquad is shared, because campaigns and external missions both
 * carry squad requirements. Check passes the campaign mission ids on to CheckDialogs, which adds
 * the names of the external missions to know every mission a line may refer to. Problems are
 * collected as failures, and most checks go on after one.
 */
namespace Curavo.Content.Checks.Missions;

/// <summary>Every campaign, challenge and event opens, leads somewhere, and asks for a squad that a player can field.</summary>
public sealed class GameModeRule : IContentRule
{
    private const int Campaigns = 4;
    private const int FewestCampaignMissions = 100;

    // The daily objectives count plays of campaigns 1 and 4 as one kind, and of campaign 2 as the other.
    private static readonly Dictionary<int, GameMode> Sides = new() { [1] = GameMode.Death, [2] = GameMode.Life, [4] = GameMode.Death };

    public void Check(CheckedContent content)
    {
        var missions = content.Rows<MissionData>().Where(mission => mission.MissionType == MissionType.Campaign).ToList();
        // Lookup for the prerequisites below. Ids must be unique among campaign missions, as
        // ToDictionary throws on a repeat.
        var ids = missions.ToDictionary(mission => mission.MissionId);
        foreach (var campaign in content.Rows<CampaignData>())
        {
            CheckSquad(content, campaign);
            content.RequireTexts(campaign, $"Campaign.{campaign.CampaignId}.Title");
            content.RequirePicture(campaign, $"Images/Campaigns/{campaign.CampaignId}");
            // A campaign without an entry in Sides, such as 3, may be played on any side.
            if (Sides.TryGetValue(campaign.CampaignId, out var side))
                content.Require(campaign.GameMode == side, campaign, $"this campaign is played on the side {side}");

            // Without a first mission there is no gate to examine, so the rest of this campaign's
            // checks are skipped.
            if (campaign.FirstMission is not { } first)
            {
                content.Fail(campaign, $"without mission {campaign.CampaignId}.1.1 the campaign never opens");
                continue;
            }

            // A mission with no prerequisite always counts as won, so a gate on one would be open from the start.
            var gate = first.PrerequisiteData;
            // An empty prerequisite is fine, as the campaign is then open from the start on
            // purpose. Otherwise the gate must exist and have a prerequisite of its own; a null
            // gate fails the same test.
            content.Require(
                first.Prerequisite.Length == 0 || gate?.PrerequisiteData is not null,
                first,
                $"the campaign opens after {first.Prerequisite}, which is no mission that must be won");
        }

        // The loop above sees only campaigns that have a row, so absent ones are looked for by
        // number.
        for (var id = 1; id <= Campaigns; id++)
        {
            if (!content.Rows<CampaignData>().Any(campaign => campaign.CampaignId == id))
                content.Fail("data/campaigns", $"campaign {id}", "the game has campaigns 1 to 4");
        }

        // Only the existence of the prerequisite is tested here, not whether the chain leads back
        // to a first mission.
        foreach (var mission in missions.Where(mission => mission.Prerequisite.Length > 0))
        {
            content.Require(ids.ContainsKey(mission.Prerequisite), mission, $"there is no mission {mission.Prerequisite}");
        }

        if (missions.Count < FewestCampaignMissions)
            content.Fail("data/campaigns", "missions", $"the campaigns need {FewestCampaignMissions} missions, not {missions.Count}");

        CheckExternalMissions(content);
        CheckDialogs(content, ids.Keys);
    }

    private static void CheckExternalMissions(CheckedContent content)
    {
        // Both kinds are joined under their base type so that names are compared across challenges
        // and events, not just within each.
        var external = content.Rows<ChallengeDataItem>().Cast<ExternalMissionBase>()
            .Concat(content.Rows<OfflineEventDataItem>())
            .ToList();
        var eventNames = content.Rows<EventData>()
            .Where(row => row.EventType == EventType.OfflineEvent)
            .Select(row => row.EventName)
            .ToHashSet();
        foreach (var mission in external)
        {
            CheckSquad(content, mission);
            // The mission counts itself, so 1 means unique. When two share a name, both are
            // reported.
            content.Require(external.Count(other => other.Name == mission.Name) == 1, mission, "another mission has this name");
            content.RequireTexts(
                mission, $"Homescreen.ExternalMission.{mission.Name}.Title", $"Homescreen.ExternalMission.{mission.Name}.Desc");
            if (mission is OfflineEventDataItem item)
                content.Require(eventNames.Contains(item.EventId), item, $"no event on the calendar is named {item.EventId}");
        }

        var openDays = new HashSet<DayOfWeek>();
        foreach (var challenge in content.Rows<ChallengeData>())
        {
            content.RequireTexts(challenge, $"Event.{challenge.ChallengeId}.Name", $"Event.{challenge.ChallengeId}.Subtitle");
            content.Require(challenge.AllMissions.Count > 0, challenge, "a challenge needs a mission");
            content.Require(challenge.OpenOnDaysString.Length > 0, challenge, "a challenge needs a day to open on");
            // OpenOnDays is read only when the string has content; an empty one has already been
            // reported and adds no day.
            if (challenge.OpenOnDaysString.Length > 0)
                openDays.UnionWith(challenge.OpenOnDays);
        }

        // Days are pooled over all challenges, so one challenge may cover several. If they open on
        // Monday to Friday only, Saturday and Sunday each fail.
        foreach (var day in Enum.GetValues<DayOfWeek>().Except(openDays))
        {
            content.Fail("data/missions/challenges.yaml", $"{day}", "every day of the week needs a challenge");
        }
    }

    private static void CheckSquad(CheckedContent content, GameModeBase mode)
    {
        var cards = content.Rows<CardData>();
        List<DoctorTagRequirement> requirements;
        // Reading TagsRequirement can throw a GameDataException. The message becomes a failure on
        // this mode, and the star check is skipped with the rest, so that one bad string does not
        // end the whole check.
        try
        {
            requirements = mode.TagsRequirement;
        }
        catch (GameDataException unreadable)
        {
            content.Fail(mode, unreadable.Message);
            return;
        }

        foreach (var requirement in requirements)
        {
            if (requirement.DoctorTag is not { } tag)
            {
                content.Fail(mode, $"the squad requirement {mode.TagsRequirementString} names a tag that does not exist");
                continue;
            }

            var tagged = cards.Count(card => card.Tags.Contains(tag));
            // A count below 1 still asks for one doctor. With two tagged doctors, a count of 0 or
            // 2 passes and 3 fails. Each requirement is judged alone, not whether one squad meets
            // them all.
            content.Require(
                Math.Max(1, requirement.Count) <= tagged, mode, $"only {tagged} doctors have the tag {tag.TagName}");
        }

        // With no ranks the top is 0, so only a mode that asks for no stars passes.
        var topRank = content.Rows<VazavuVtarRankData>().Select(rank => rank.StarRank).DefaultIfEmpty().Max();
        content.Require(mode.StarRankRequirement <= topRank, mode, $"no doctor reaches {mode.StarRankRequirement} stars");
    }

    private static void CheckDialogs(CheckedContent content, IEnumerable<string> campaignMissions)
    {
        // A dialog line names a campaign mission by its id but a challenge or event mission by its
        // name, so both go into one set.
        var missions = campaignMissions
            .Concat(content.Rows<ChallengeDataItem>().Select(mission => mission.Name))
            .Concat(content.Rows<OfflineEventDataItem>().Select(mission => mission.Name))
            .ToHashSet();
        var doctors = content.Rows<CardData>().Select(card => card.Name).ToHashSet();
        foreach (var line in content.Rows<MissionDialogData>())
        {
            content.Require(missions.Contains(line.MissionId), line, $"there is no mission {line.MissionId}");
            // All three fields must name a doctor, including the left and right ones when they are
            // not speaking.
            foreach (var speaker in (string[])[line.SpeakerDoctorId, line.LeftDoctorId, line.RightDoctorId])
            {
                content.Require(doctors.Contains(speaker), line, $"there is no doctor {speaker} to speak");
            }

            content.RequireTexts(line, line.ResxKeyName);
        }
    }
}
