using Curavo.Battle.Stages;

namespace Curavo.Tools.Simulation;

/// <summary>One mission played with a squad at par and with one of half its power, and the bounds that both must keep.</summary>
public sealed record MissionTrial(string MissionId, MissionData Battle, BattleSeries AtPar, BattleSeries AtHalfPower)
{
    public const string Heading = "mission          level  wins  3 stars  days  wins at half power";
    public const int FewestDays = 45;
    public const int MostDays = 200;

    private const double LowestWinRate = 0.6;
    private const double HalfPowerLimit = 0.25;

    /// <summary>Past the first chapter of the first campaign, where a weak squad is no longer let through.</summary>
    public bool DemandsPower => Battle is not { CampaignId: 1, ChapterId: 1 };

    /// <summary>Null when no squad may enter.</summary>
    public static MissionTrial? Play(IMission mission, FreeSquads squads, int battles, int seed)
    {
        if (squads.AtPar(mission) is not { } squad)
            return null;

        var battle = mission.GetMissionData()!;
        return new MissionTrial(mission.MissionId, battle, Series(squad), Series(squads.Halve(squad)));

        BattleSeries Series(List<Doctor> doctors) => BattleSeries.Play(BattleSetup.ForMission(battle, doctors), battles, seed);
    }

    public IEnumerable<string> Breaches()
    {
        var isTutorial = Battle is { CampaignId: 1, ChapterId: 1, Number: <= 3 };
        var wanted = isTutorial ? 1 : LowestWinRate;
        if (AtPar.WinRate < wanted)
            yield return $"{MissionId}: won {AtPar.WinRate:0%} of the time, not {wanted:0%}";

        if (DemandsPower && AtHalfPower.WinRate >= HalfPowerLimit)
            yield return $"{MissionId}: won {AtHalfPower.WinRate:0%} of the time with half the power";

        if (AtPar.MedianDays is < FewestDays or > MostDays)
            yield return $"{MissionId}: lasts {AtPar.MedianDays:0} days, not {FewestDays} to {MostDays}";
    }

    public override string ToString() =>
        $"{MissionId,-16} {FreeSquads.LevelOf(Battle),5} {AtPar.WinRate,5:0%} {AtPar.ThreeStarRate,8:0%} "
        + $"{AtPar.MedianDays,5:0} {AtHalfPower.WinRate,19:0%}";
}
