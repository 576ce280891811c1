/*
 * Plays random squads against each other at several levels and reports how often each doctor is on
 * the winning side. Create builds the command, whose action opens the data tables and calls Run.
 * For each level, Run plays many pairings in parallel, checks the median length of the battles and
 * collects the matches. It then rates each doctor over all of them, and a median or rate outside
 * the limits is reported as a failure. Each pairing depends only on its level and seed, so a run
 * can be repeated.
 */
using System.CommandLine;
using Curavo.Battle.Stages;
using Curavo.Battle.Stages.Play;
using Curavo.Model.Foundation;
using Curavo.Model.Meta;
using Curavo.Model.Tables;
using Curavo.Model.Tables.Doctors;
using Curavo.Model.Tables.Missions;

namespace Curavo.Tools.Simulation;

/// <summary>The <c>simulate doctors</c> verb: random squads of equal level, to show whether any one doctor decides battles.</summary>
public sealed class DoctorBalance(DataLayer tables)
{
    private const int SquadSize = 5;
    private const int LeastWinRate = 35;
    private const int GreatestWinRate = 65;
    private const int LeastMedianDays = 45;
    private const int GreatestMedianDays = 200;

    private static readonly int[] Levels = [1, 10, 20, 30, 45, 60];

    /// <summary>
    /// Keeps the layouts from CircRespNerv upwards, by the numeric order of the enum; a value added
    /// below it is left out.
    /// </summary>
    private static readonly MissionDataVitaMapConfig[] Layouts =
        [.. Enum.GetValues<MissionDataVitaMapConfig>().Where(layout => layout >= MissionDataVitaMapConfig.CircRespNerv)];

    public static Command Create()
    {
        var pairings = new Option<int>("--pairings") { Description = "Pairs of squads per level.", DefaultValueFactory = _ => 300 };
        pairings.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() < 1)
                result.AddError("--pairings must be at least 1.");
        });
        var command = new Command("doctors", "Play random squads of equal level; win rates per doctor.") { pairings };
        command.SetAction(parsed =>
        {
            var tables = DataLayer.Open(Path.Combine(AppFolders.Packaged, "Data", DataLayer.FileName));
            return new DoctorBalance(tables).Run(parsed.GetValue(pairings));
        });
        return command;
    }

    /// <summary>
    /// Percentage of the doctor's matches that its squad won: 3 of 4 gives 75. A doctor with no
    /// matches gets NaN, which sorts last and fails neither limit in Run, since comparisons with
    /// NaN are false.
    /// </summary>
    private static double WinRate(IEnumerable<Match> matches, CardData doctor) =>
        matches.Where(match => match.Holds(doctor)).Select(match => match.WonBy(doctor) ? 100.0 : 0).DefaultIfEmpty(double.NaN).Average();

    private int Run(int pairings)
    {
        var report = new Report();
        var matches = new List<Match>();
        foreach (var level in Levels)
        {
            Report.Progress($"Playing level {level}...");
            // Seeds run from level times pairings, so no two levels share one: with 300 pairings,
            // level 1 uses 300 to 599 and level 10 uses 3000 to 3299. The parallel order may vary,
            // but the figures below do not depend on it.
            var played = Enumerable.Range(level * pairings, pairings).AsParallel().SelectMany(seed => PlayPairing(level, seed)).ToList();
            // Each pairing gives two matches, so the count is even and this takes the upper of the
            // two middle values: the 301st of 600.
            var median = played.Select(match => (int)match.Outcome.Seconds).Order().ElementAt(played.Count / 2);
            report.Add($"level {level} median days", median);
            if (median is < LeastMedianDays or > GreatestMedianDays)
                report.Fail($"Battles at level {level} last {median} days, not {LeastMedianDays} to {GreatestMedianDays}.");

            matches.AddRange(played);
        }

        foreach (var doctor in tables.GetTable<CardData>().OrderByDescending(doctor => WinRate(matches, doctor)))
        {
            var rate = WinRate(matches, doctor);
            // Groups come in order of first appearance, and matches are added level by level, so
            // the rates follow the order of Levels.
            var byLevel = matches.GroupBy(match => match.Level).Select(group => $"{WinRate(group, doctor):0}");
            report.Add($"{doctor.Name} wins", $"{rate:0.0} % (by level {string.Join(' ', byLevel)})");
            if (rate is < LeastWinRate or > GreatestWinRate)
                report.Fail($"Squads with {doctor.Name} win {rate:0} %, not {LeastWinRate} to {GreatestWinRate} %.");
        }

        report.Add("battles", matches.Count);
        // Undecided battles stay in the divisor, so they lower this share.
        report.Add("won by the player's side", $"{100.0 * matches.Count(match => match.Outcome.UserWon == true) / matches.Count:0} %");
        report.Add("undecided", matches.Count(match => match.Outcome.UserWon is null));
        return report.Finish();
    }

    /// <summary>Automatic play acts faster than the opponent, so the two squads play once from each side.</summary>
    private Match[] PlayPairing(int level, int seed)
    {
        var random = new Random(seed);
        var doctors = tables.GetTable<CardData>().ToArray();
        // Shuffles a copy, so the shared table keeps its order while other pairings read it in
        // parallel.
        random.Shuffle(doctors);
        // The squads have no doctor in common. This needs at least ten doctors in the table, or
        // the slice throws.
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
            // Both battles of a pairing get the same seed and systems, so only the sides differ.
            return new Match(level, players, opponents, BattleSimulation.Run(setup, seed));
        }
    }

    /// <summary>With all the gear and ability levels that the level allows, and stars in proportion to it.</summary>
    private MissionDataDoctorItem GrownTo(int level, CardData card)
    {
        var row = MissionDataDoctorItem.CreateGenericBotItem(card.Name);
        row.Tables = tables;
        row.Level = level;
        // Whole-number division: with 6 ranks and 60 levels, level 30 gives 1 + 150 / 60 = 3, and
        // the top level gives all 6.
        row.StarRank = 1 + ((tables.GetTable<VazavuVtarRankData>().Count - 1) * level / card.LevelsData.Count);
        // One tier more than the number whose slots are all open at this level. It must be set
        // before the ability levels, which are limited by it.
        row.GearTier = 1 + card.GearSlotData.GroupBy(slot => slot.Tier).Count(tier => tier.All(slot => slot.LevelGate <= level));
        (row.Ability1Level, row.Ability2Level) = (LevelsInReach(0), LevelsInReach(1));
        return row;

        int LevelsInReach(int ability) => card.Abilities[ability].AbilityLevelsData
            .Count(step => step.AbilityDataCost!.DoctorLevelRequired <= level && step.AbilityDataCost.GearTierRequired <= row.GearTier);
    }

    private sealed record Match(int Level, CardData[] Players, CardData[] Opponents, BattleOutcome Outcome)
    {
        public bool Holds(CardData doctor) => Players.Contains(doctor) || Opponents.Contains(doctor);

        /// <summary>
        /// Only meaningful for a doctor that Holds accepts. An opponent wins when UserWon is false,
        /// and an undecided battle, where it is null, is a win for neither side.
        /// </summary>
        public bool WonBy(CardData doctor) => Outcome.UserWon == Players.Contains(doctor);
    }
}
