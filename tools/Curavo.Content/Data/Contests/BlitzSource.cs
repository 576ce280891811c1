/*
 * Turns contests/blitz.yaml into the rows and texts of the blitz events. AddTo reads the file
 * once, then puts down each kind's texts and prizes, the ladder of multipliers, the patients'
 * names and finally the calendar, which draws on the same kinds, patients and maps. Place in the
 * file matters: it numbers the milestones and rank prizes, and it decides which patient, map and
 * featured doctor a turn gets.
 */
using Curavo.Content.Data.Missions;
using Curavo.Content.Data.Notation;

namespace Curavo.Content.Data.Contests;

/// <summary>The blitz calendar, with the prizes of both kinds and the streak multipliers.</summary>
public sealed class BlitzSource : IDataSource
{
    public const int StreakLength = 4;

    public void AddTo(DataBuilder data)
    {
        var blitz = data.Read<BlitzFile>("contests/blitz.yaml");
        foreach (var (id, kind) in blitz.Kinds)
        {
            data.Entry(id);
            data.Text($"Event.{id}.Name", kind.Name);
            data.Text($"Event.{id}.Subtitle", kind.Subtitle);
            AddPrizes(data, id, kind);
        }

        data.Entry("multipliers");
        // One counter runs through all tiers, so the multipliers keep climbing where a new tier
        // begins. Step 5 is tier 2 with a streak of 1, and a PointsStep of 0.1 makes its points
        // multiplier 1.5. Step 0 gives 1.
        for (var step = 0; step < blitz.Multipliers.Tiers * StreakLength; step++)
        {
            data.Add(new BlitzMultiplierData
            {
                Tier = (step / StreakLength) + 1,
                WinStreak = step % StreakLength,
                PointMultiplier = (float)(1 + (step * blitz.Multipliers.PointsStep)),
                EnemyMultiplier = (float)(1 + (step * blitz.Multipliers.EnemyStep)),
            });
        }

        data.Entry("patients");
        foreach (var patient in blitz.Patients.Keys)
        {
            data.Text(BlitzData.PatientNameKey(patient), patient);
        }

        AddCalendar(data, blitz);
    }

    private static void AddPrizes(DataBuilder data, string id, Kind kind)
    {
        foreach (var (index, (score, reward)) in kind.Milestones.Index())
        {
            AddPrize(new BlitzMilestoneData { Milestone = index + 1, Threshold = score }, reward);
        }

        foreach (var (index, (rank, reward)) in kind.Ranks.Index())
        {
            AddPrize(new BlitzRankRewards { RewardTier = index + 1, MaxRank = rank }, reward);
        }

        // Fills the columns that both sorts of prize share. The builder numbers a row by its
        // runtime type, so milestones and rank prizes count their ids separately although both
        // arrive here as BlitzPrize.
        void AddPrize(BlitzPrize prize, Amounts reward)
        {
            prize.BlitzEventType = kind.Type;
            prize.RewardData_Id = data.AddReward(RewardType.BlitzMilestoneReward, id, reward);
            data.Add(prize);
        }
    }

    private static void AddCalendar(DataBuilder data, BlitzFile blitz)
    {
        foreach (var (turn, row) in blitz.Calendar.AddTurns(data, EventType.Blitz, blitz.Kinds.Keys).Index())
        {
            var kind = blitz.Kinds[row.EventName];
            // Patients and maps each go round by turn: with three patients, turn 4 takes the
            // second. Neither list may be empty once the calendar has a turn, or the remainder
            // divides by zero.
            var (patient, body) = blitz.Patients.GetAt(turn % blitz.Patients.Count);
            row.StatisticSlots = $"Blitz_{row.EventId}";
            data.Entry(row.EventName);
            // The featured doctor moves on once in as many turns as there are kinds. With two
            // kinds and three doctors, turns 0 and 1 take the first, 2 and 3 the second, and turn
            // 6 the first again. A kind that features nobody gets an empty name.
            data.Add(new BlitzData
            {
                EventId = row.EventId,
                BlitzEventType = kind.Type,
                FeaturedDoctor = kind.Featured.Count == 0 ? "" : kind.Featured[turn / blitz.Kinds.Count % kind.Featured.Count],
                VitaMapConfig = blitz.Maps[turn % blitz.Maps.Count],
                BodyType = body,
                PatientName = patient,
            });
        }
    }

    private sealed class BlitzFile
    {
        public Rota Calendar { get; init; } = new();

        public OrderedDictionary<string, MissionDataBodyType> Patients { get; init; } = [];

        public List<MissionDataVitaMapConfig> Maps { get; init; } = [];

        public Ladder Multipliers { get; init; } = new();

        public OrderedDictionary<string, Kind> Kinds { get; init; } = [];
    }

    private sealed class Ladder
    {
        public int Tiers { get; init; }

        public double PointsStep { get; init; }

        public double EnemyStep { get; init; }
    }

    private sealed class Kind
    {
        public BlitzEventType Type { get; init; }

        public string Name { get; init; } = "";

        public string Subtitle { get; init; } = "";

        public List<string> Featured { get; init; } = [];

        /// <summary>
        /// Keyed by the score to reach, as Ranks is by the lowest placing that still earns the
        /// prize. Neither is sorted here, so the order written sets the tier numbers.
        /// </summary>
        public OrderedDictionary<int, Amounts> Milestones { get; init; } = [];

        public OrderedDictionary<int, Amounts> Ranks { get; init; } = [];
    }
}
