/*
 * Plays automatic battles between random squads at fixed levels, and fails the report when battles
 * run too short or too long or a doctor's win rate leaves its band. Run hands out the seeds of
 * each level, PlayPairing turns each seed into two matches, and WinRate boils the collected
 * matches down to one number per doctor. The pairings run in parallel: they share the data tables,
 * but each builds its own random source, squads and setups. At least one pairing is needed, as the
 * median of no matches throws.
 */
using Curavo.Battle.Stages;
using Curavo.Battle.Stages.Play;

namespace Curavo.Tools.Simulation;

/// <summary>Random squads of equal level, to show whether any one doctor decides battles.</summary>
public sealed class DoctorSurvey(DataLayer tables)
{
    private const int SquadSize = SquadState.MaxSize;
    private const double LowestWinRate = 0.35;
    private const double HighestWinRate = 0.65;

    private static readonly int[] Levels = [1, 10, 20, 30, 45, 60];

    /// <summary>
    /// Picked by numeric value, so a layout added to the enum below CircRespNerv stays out of the
    /// survey.
    /// </summary>
    private static readonly MissionDataVitaMapConfig[] Layouts =
        [.. Enum.GetValues<MissionDataVitaMapConfig>().Where(layout => layout >= MissionDataVitaMapConfig.CircRespNerv)];

    public void Run(int pairings, int firstSeed, Report report)
    {
        var matches = new List<Match>();
        foreach (var level in Levels)
        {
            Report.Progress($"Playing level {level}...");
            // Each level gets its own block of seeds: with firstSeed 0 and 100 pairings, level 1
            // takes 100 to 199 and level 10 takes 1000 to 1099.
            var seeds = Enumerable.Range(firstSeed + (level * pairings), pairings);
            var played = seeds.AsParallel().AsOrdered().SelectMany(seed => PlayPairing(level, seed)).ToList();
            // Two matches per pairing make an even count, so this is the upper of the two middle
            // values: index 100 of 200.
            var median = played.Select(match => (int)match.Outcome.Seconds).Order().ElementAt(played.Count / 2);
            report.Add($"level {level} median days", median);
            if (median is < MissionTrial.FewestDays or > MissionTrial.MostDays)
                report.Fail($"Level {level}: lasts {median} days, not {MissionTrial.FewestDays} to {MissionTrial.MostDays}");

            matches.AddRange(played);
        }

        foreach (var doctor in tables.GetTable<CardData>().OrderByDescending(doctor => WinRate(matches, doctor)))
        {
            var rate = WinRate(matches, doctor);
            var byLevel = matches.GroupBy(match => match.Level).Select(group => $"{WinRate(group, doctor):0%}");
            report.Add($"{doctor.Name} wins", $"{rate:0.0%} (by level {string.Join(' ', byLevel)})");
            // The rate of a doctor that was never drawn is NaN, which fails both comparisons, so
            // it is listed last and passes.
            if (rate is < LowestWinRate or > HighestWinRate)
                report.Fail($"{doctor.Name}: wins {rate:0%} of the time, not {LowestWinRate:0%} to {HighestWinRate:0%}");
        }

        report.Add("battles", matches.Count);
        report.Add("won by the player's side", $"{matches.Average(match => match.Outcome.UserWon == true ? 1.0 : 0):0%}");
        report.Add("undecided", matches.Count(match => match.Outcome.UserWon is null));
    }

    private static double WinRate(IEnumerable<Match> matches, CardData doctor) =>
        matches.Where(match => match.Holds(doctor))
            .Select(match => match.WonBy(doctor) ? 1.0 : 0)
            .DefaultIfEmpty(double.NaN)
            .Average();

    /// <summary>Automatic play acts faster than the opponent, so the two squads play once from each side.</summary>
    private Match[] PlayPairing(int level, int seed)
    {
        var random = new Random(seed);
        // ToArray gives the shuffle a copy of its own, leaving the shared table in order for the
        // other threads.
        var doctors = tables.GetTable<CardData>().ToArray();
        random.Shuffle(doctors);
        // The two slices cannot overlap, so a doctor is on one side only. Fewer than two full
        // squads of cards would throw here.
        var (first, second) = (doctors[..SquadSize], doctors[SquadSize..(2 * SquadSize)]);
        var systems = BattleSetup.GetSystems(Layouts[random.Next(Layouts.Length)]);
        return [Play(first, second), Play(second, first)];

        Match Play(CardData[] players, CardData[] opponents)
        {
            var setup = new BattleSetup
            {
                DataLayer = tables,
                Systems = systems,
                Squad = [.. players.Select(card => new Doctor(card, GrownTo(level, card)))],
                MissionDoctors = [.. opponents.Select(card => GrownTo(level, card))],
            };
            return new Match(level, players, opponents, BattleSimulation.Run(setup, seed));
        }
    }

    /// <summary>With all the gear and ability levels that the level allows, and stars in proportion to it.</summary>
    private MissionDataDoctorItem GrownTo(int level, CardData card)
    {
        var row = MissionDataDoctorItem.CreateGenericBotItem(card.Name);
        row.Tables = tables;
        row.Level = level;
        // Integer division rounds down: with 6 rank rows and 60 levels, level 30 gives 1 + 150 /
        // 60 = 3 stars.
        row.StarRank = 1 + ((tables.GetTable<VazavuVtarRankData>().Count - 1) * level / card.LevelsData.Count);
        // A tier counts only when the level opens all its slots. This must be set before the
        // abilities, as LevelsInReach reads it.
        row.GearTier = 1 + card.GearSlotData.GroupBy(slot => slot.Tier).Count(tier => tier.All(slot => slot.LevelGate <= level));
        (row.Ability1Level, row.Ability2Level) = (LevelsInReach(0), LevelsInReach(1));
        return row;

        int LevelsInReach(int ability) => card.Abilities[ability].AbilityLevelsData
            .Select(step => step.AbilityDataCost!)
            .Count(price => price.DoctorLevelRequired <= level && price.GearTierRequired <= row.GearTier);
    }

    private sealed record Match(int Level, CardData[] Players, CardData[] Opponents, BattleOutcome Outcome)
    {
        public bool Holds(CardData doctor) => Players.Contains(doctor) || Opponents.Contains(doctor);

        /// <summary>
        /// Holds must be checked first, or a doctor in neither squad would count as a winner
        /// whenever the opponents won. An undecided outcome is null, which equals neither true nor
        /// false, so both squads lose it.
        /// </summary>
        public bool WonBy(CardData doctor) => Outcome.UserWon == Players.Contains(doctor);
    }
}
