using Curavo.Content.Data.Goods;
using Curavo.Content.Data.Notation;

namespace Curavo.Content.Data.Missions;

/// <summary>A challenge or an event: ever harder stages against one squad, paid for with attempts.</summary>
public abstract class SeriesEntry
{
    public string Name { get; init; } = "";

    public string Subtitle { get; init; } = "";

    public string Tags { get; init; } = "";

    public int Stars { get; init; }

    public List<string> Against { get; init; } = [];

    public List<Stage> Stages { get; init; } = [];

    /// <summary>Adds the texts, the attempts, and a row with its battle for each stage, named "Id-1", "Id-2" and so on.</summary>
    public void AddTo(DataBuilder data, MissionSettings settings, string id, MissionType type, Func<ExternalMissionBase> newRow)
    {
        var (nameKey, subtitleKey) = ($"Event.{id}.Name", $"Event.{id}.Subtitle");
        data.Text(nameKey, Name);
        data.Text(subtitleKey, Subtitle);

        var attempts = data.AddConsumable(id + MetaStateSettings.ChallengeAttemptConsumableSuffix, Rarity.Green).Name;
        data.PatternText($"Consumable.{attempts}.Name", "Attempt.Name", nameKey);
        data.PatternText($"Consumable.{attempts}.Description", $"Attempt.{type}", nameKey);

        // Battles outside the campaigns have negative campaign numbers, and a chapter for each series.
        var chapter = data.Rows<MissionData>().Count(battle => battle.MissionType == type && battle.Number == 1) + 1;
        var rewardType = type == MissionType.Challenge ? RewardType.Challenges : RewardType.OfflineEvent;
        foreach (var (index, stage) in Stages.Index())
        {
            var name = $"{id}-{index + 1}";
            data.Entry(name);
            data.PatternText($"Homescreen.ExternalMission.{name}.Title", nameKey);
            data.PatternText($"Homescreen.ExternalMission.{name}.Desc", subtitleKey);

            var battle = new MissionData { CampaignId = -(int)type, ChapterId = chapter, Number = index + 1, MissionType = type };
            var row = data.Add(newRow());
            row.Name = battle.Name = name;
            row.MissionSquadId = id;
            row.MissionData_Id = settings.AddBattle(data, battle, stage, Against).Id;
            row.RewardData_Id = battle.RewardData_Id = data.AddReward(rewardType, name, stage.Reward);
            (row.MissionNumber, row.MissionNumberRequirement) = (index + 1, index);
            (row.TagsRequirementString, row.StarRankRequirement) = (Tags, Stars);
            row.PlayerLevelRequired = stage.Level;
        }
    }

    /// <summary>One battle of a series. It opens at its level, once the stage before it is won.</summary>
    public sealed class Stage : BattleEntry
    {
        public Amounts Reward { get; init; } = [];
    }
}
