/*
 * Turns each campaign file into a campaign row and one row for each mission, with its opponents
 * and reward. AddTo reads the shared settings once and passes them, with a single rewards helper,
 * to AddMissions for every campaign. Missions form a chain in which each names the one before it
 * as its prerequisite, so moving a mission in the file also changes what unlocks it.
 */
namespace Curavo.Content.Data.Missions;

/// <summary>The campaigns and their missions.</summary>
public sealed class CampaignSource : IDataSource
{
    public void AddTo(DataBuilder data)
    {
        var settings = MissionSettings.Read(data);
        var rewards = new CampaignRewards(data, settings);
        foreach (var (name, campaign) in data.ReadFolder<CampaignEntry>("campaigns"))
        {
            data.Text($"Campaign.{campaign.Id}.Title", campaign.Title);
            data.Add(new CampaignData
            {
                CampaignId = campaign.Id,
                Name = name,
                GameMode = campaign.Side,
                TagsRequirementString = campaign.Tags,
                StarRankRequirement = campaign.Stars,
            });
            AddMissions(data, campaign, settings, rewards);
        }
    }

    private static void AddMissions(DataBuilder data, CampaignEntry campaign, MissionSettings settings, CampaignRewards rewards)
    {
        // The chain runs on across chapters: only the very first mission takes campaign.After, and
        // the first of chapter 2 waits for the last of chapter 1.
        var previous = campaign.After;
        foreach (var (chapterIndex, chapter) in campaign.Chapters.Index())
        {
            foreach (var (index, mission) in chapter.Missions.Index())
            {
                var row = new MissionData
                {
                    CampaignId = campaign.Id,
                    ChapterId = chapterIndex + 1,
                    Number = index + 1,
                    Prerequisite = previous,
                    EnergyCost = mission.Scripted ? 0 : chapter.Energy,
                };
                data.Entry(row.MissionId);
                // AddBattle picks body and tactics from the row's Id, so the override for scripted
                // missions below must come after it.
                settings.AddBattle(data, row, mission, mission.Against);
                row.RewardData_Id = rewards.Add(row, mission, isFinale: mission == chapter.Missions[^1]);

                // A battle that start-up leads straight into always has a woman's voice.
                if (mission.Scripted)
                    (row.BodyType, row.AiDiseaseSelectionType) = (MissionDataBodyType.Female, DiseaseSelectionType.Default);

                previous = row.MissionId;
            }
        }
    }
}
