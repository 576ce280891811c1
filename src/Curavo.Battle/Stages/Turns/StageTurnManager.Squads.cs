/*
 * Places a battle's doctors into the two squads and tells which mission rows have been placed.
 * FieldSquads, called from the constructor, fills allDoctors and both squads, while SpawnInto
 * notes each placed row in spawnedDoctors. SpawnNewWave later swaps the opponents for those of
 * CurrentWave; EvaluateCurrentWaveNewSpawn reports conditional rows but does not place them. The
 * doctors list, shared with the rest of the class, has to follow each squad change, because the
 * meters advance from it.
 */
using System.Globalization;

namespace Curavo.Battle.Stages.Turns;

public sealed partial class StageTurnManager
{
    private const float ResearchSecondsPerDoctor = 5;

    private readonly List<SquadDoctorInfo> allDoctors = [];
    private readonly List<SquadDoctorInfo> spawnedDoctors = [];

#pragma warning disable CS0067 // The battle's wave listeners wait on these; no battle brings in waves.
    public event Action<int>? OnNewWaveReady;

    public event Action<IReadOnlyList<SquadDoctorInfo>>? OnNewPlayersSpawned;
#pragma warning restore CS0067

    public IReadOnlyList<MissionDataDoctorItem> MissionDoctorItems { get; }

    /// <summary>Every doctor of the battle, placed or not: the player's own, then those of the mission's rows.</summary>
    public IReadOnlyList<SquadDoctorInfo> AllVazavuvInMission => allDoctors;

    /// <summary>The doctors of the mission's rows that have been placed in a squad.</summary>
    public IReadOnlyList<SquadDoctorInfo> AllSpawnedVazavuv => spawnedDoctors;

    /// <summary>A battle stays in the first wave.</summary>
    public int CurrentWave { get; set; } = 1;

    public bool IsAllOpponentsSpawned => IsAllSpawned(MissionDataDoctorItemTeam.Opponent);

    public bool IsAllAllysSpawned => IsAllSpawned(MissionDataDoctorItemTeam.Ally);

    public void RefreshAnatomyManagerHealth()
    {
        stage.GetAnatomyManager().TotalHealth = stage.Squad.GetTotalHealth();
        stage.GetOpponentAnatomyManager().TotalHealth = stage.Opponent.Squad.GetTotalHealth();
    }

    /// <summary>Replaces the opponent's doctors with those of <see cref="CurrentWave"/>.</summary>
    public void SpawnNewWave()
    {
        var squad = stage.Opponent.Squad;
        // Runs before Clear because the test reads squad.Members: on an emptied squad it would
        // match nobody, and the old doctors would keep taking turns.
        doctors.RemoveAll(squad.Members.Contains);
        squad.Members.Clear();
        SpawnInto(squad, OpensCurrentWave);
        doctors.AddRange(squad.Members);
    }

    /// <summary>The doctors of the current wave that wait on a condition which now holds.</summary>
    public List<SquadDoctorInfo> EvaluateCurrentWaveNewSpawn() =>
        allDoctors.FindAll(info => info.MissionDataDoctorItem is { } row
            && row.Wave == CurrentWave
            && !spawnedDoctors.Contains(info)
            && SpawnConditionHolds(row));

    private static Doctor CreateDoctor(MissionDataDoctorItem row)
    {
        // A doctor that the row already holds is reused as the same instance, with its abilities
        // refreshed; otherwise one is built from DoctorData.
        if (row.DoctorFromState is not { } stored)
        {
            return new Doctor(row.DoctorData, row);
        }

        stored.RefreshAbilities();
        return stored;
    }

    /// <summary>
    /// Wave is not looked at: an unconditional ally joins at the start even if its row names wave
    /// 3.
    /// </summary>
    private static bool JoinsPlayer(MissionDataDoctorItem row) =>
        row is { Team: MissionDataDoctorItemTeam.Ally, SpawnConditionType: SpawnConditionType.Undefined };

    private bool OpensCurrentWave(MissionDataDoctorItem row) =>
        row is { Team: MissionDataDoctorItemTeam.Opponent, SpawnConditionType: SpawnConditionType.Undefined }
        && row.Wave == CurrentWave;

    private void FieldSquads(Squad userSquad)
    {
        // Must come before SpawnInto adds allied rows to this same squad, or those doctors would
        // be listed twice.
        allDoctors.AddRange(
            userSquad.Members.Select(member => new SquadDoctorInfo(member.Doctor, MissionDataDoctorItemTeam.Ally)));
        allDoctors.AddRange(MissionDoctorItems.Select(row => new SquadDoctorInfo(CreateDoctor(row), row.Team, row)));

        var opponentSquad = new Squad();
        SpawnInto(opponentSquad, OpensCurrentWave);
        SpawnInto(userSquad, JoinsPlayer);
        stage.Squad = userSquad;
        stage.Opponent.Squad = opponentSquad;

        // A smaller squad takes longer per doctor, so that both sides get through all their doctors in the same time.
        var round = Math.Max(userSquad.Members.Count, opponentSquad.Members.Count) * ResearchSecondsPerDoctor;
        foreach (var squad in (Squad[])[userSquad, opponentSquad])
        {
            // With 4 doctors against 2, round is 20: the larger squad gets 5 and the smaller 10.
            // An empty squad gets 5, as a float division by zero would give infinity or NaN.
            squad.ResearchLenght = squad.Members.Count > 0 ? round / squad.Members.Count : ResearchSecondsPerDoctor;
            doctors.AddRange(squad.Members);
        }
    }

    private void SpawnInto(Squad squad, Func<MissionDataDoctorItem, bool> enters)
    {
        foreach (var info in allDoctors)
        {
            if (info.MissionDataDoctorItem is { } row && enters(row))
            {
                squad.AddMember(info.Doctor, row);
                spawnedDoctors.Add(info);
            }
        }
    }

    /// <summary>
    /// The player's own doctors are not in spawnedDoctors, so both counts cover rows alone. A team
    /// without rows gives 0 == 0 and counts as spawned.
    /// </summary>
    private bool IsAllSpawned(MissionDataDoctorItemTeam team) =>
        MissionDoctorItems.Count(row => row.Team == team) == spawnedDoctors.Count(info => info.Team == team);

    private bool SpawnConditionHolds(MissionDataDoctorItem row)
    {
        // A missing or unreadable parameter counts as 0. With "30", HealthLowerThan holds at 29
        // but not at 30, while HealthZero holds at 30 too.
        var limit = int.TryParse(row.SpawnConditionParam, CultureInfo.InvariantCulture, out var parsed) ? parsed : 0;
        return row.SpawnConditionType switch
        {
            SpawnConditionType.HealthLowerThan => stage.GetAnatomyManager().OverallProgress() < limit,
            SpawnConditionType.HealthZero => stage.GetAnatomyManager().OverallProgress() <= limit,
            SpawnConditionType.OpponentHealthLowerThan => stage.GetOpponentAnatomyManager().OverallProgress() < limit,
            SpawnConditionType.OpponentHealthZero => stage.GetOpponentAnatomyManager().OverallProgress() <= limit,
            SpawnConditionType.TotalTurnCountGreater => TotalTurnCount > limit,
            _ => false,
        };
    }
}
