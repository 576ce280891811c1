/*
 * Turns each daily objective into two texts, a reward and a row. The name of the objective's type
 * serves as its id throughout, so renaming an enum member changes the text keys, the reward's name
 * and the row's id together.
 */
using Curavo.Content.Data.Notation;

namespace Curavo.Content.Data.Progress;

/// <summary>The daily objectives.</summary>
public sealed class ObjectiveSource : IDataSource
{
    public void AddTo(DataBuilder data)
    {
        foreach (var (type, objective) in data.Read<OrderedDictionary<DailyObjectiveType, Objective>>("progress/objectives.yaml"))
        {
            var id = type.ToString();
            data.Entry(id);
            data.Text($"Homescreen.DailyObjectives.{id}.Title", objective.Name);
            data.Text($"Homescreen.DailyObjectives.{id}.Desc", objective.Description);
            // The initialiser runs before Add, so the reward is made before the row that points to
            // it.
            data.Add(new DailyObjectiveData
            {
                ObjectiveId = id,
                ObjectiveType = type,
                CountRequired = objective.Count,
                LevelRequired = objective.Level,
                MissionRequired = objective.After,
                DailyObjectiveAvailabilityType = objective.Shown,
                RewardData_Id = data.AddReward(RewardType.DailyObjective, id, objective.Reward),
            });
        }
    }

    private sealed class Objective
    {
        public string Name { get; init; } = "";

        public string Description { get; init; } = "";

        /// <summary>
        /// An objective written without a count requires 1, not 0.
        /// </summary>
        public int Count { get; init; } = 1;

        public int Level { get; init; }

        /// <summary>The mission that must have been won.</summary>
        public string After { get; init; } = "";

        public DailyObjectiveAvailabilityType Shown { get; init; }

        /// <summary>
        /// When left out, AddReward is still called, with an empty list, and the row keeps the id
        /// it returns.
        /// </summary>
        public Amounts Reward { get; init; } = [];
    }
}
