namespace Curavo.Battle.Abilities;

// Which body system to fight in.
public sealed partial class AiPathFinding
{
    private const int LeastWhim = 35;
    private const int GreatestWhim = 40;
    private const int PointsPerStake = 20;
    private const int CollapsePointsPerBuff = 30;
    private const int CollapsePointsPerDisease = 15;
    private const int FollowPointsPerDisease = 10;
    private const int DecidedSystemScore = 1;
    private const float HopelessDeficit = 0.25f;
    private const float SafeLead = 0.2f;

    /// <summary>The open systems: positive scores from the highest down, then the rest from the lowest up.</summary>
    public List<SystemName> GetTargetSystems(
        bool ignoreTaunt = false, bool ignoreStealth = false, bool ignoreDisabledBuff = false)
    {
        // The squads' impacts cannot change while the systems are weighed, so they are summed once for all of them.
        var impacts = (Own: Source.GetTotalImpact(), Theirs: Source.Opponent.GetTotalImpact());
        var stage = Source.GetStage();
        var systems = Source.GetAnatomyManager().AvailableSystems;
        var scored = new List<(SystemTurn Turn, int Score)>(systems.Count);
        foreach (var system in systems)
        {
            var turn = stage.GetRequiredSystemTurn(system);
            scored.Add((turn, Score(turn, impacts)));
        }

        // An insertion sort keeps systems of equal rank in the order they were scored.
        for (var i = 1; i < scored.Count; i++)
        {
            var entry = scored[i];
            var j = i - 1;
            for (; j >= 0 && RanksBefore(entry.Score, scored[j].Score); j--)
            {
                scored[j + 1] = scored[j];
            }

            scored[j + 1] = entry;
        }

        var ranking = scored.ConvertAll(entry => entry.Turn);

        // These are the turn-based buffs. The timed Taunt and Stealth that abilities lay do not steer the computer.
        Predicate<SystemTurn> hidden = turn => turn.ContainBuff(Source.Opponent, BuffType.SystemStealth, ignoreDisabledBuff);
        Predicate<SystemTurn> taunting = turn => turn.ContainBuff(Source.Opponent, BuffType.SystemTaunt, ignoreDisabledBuff);
        if (!ignoreStealth && ranking.Exists(hidden))
        {
            ranking.RemoveAll(hidden);
        }
        else if (!ignoreTaunt && ranking.Exists(taunting))
        {
            ranking = ranking.FindAll(taunting);
        }
        else
        {
            ranking.RemoveAll(turn => turn.IsCollapsed);
        }

        return ranking.ConvertAll(turn => turn.System);
    }

    /// <summary>Positive scores come first, and within each half the greater magnitude.</summary>
    private static bool RanksBefore(int score, int other) =>
        (score > 0) != (other > 0) ? score > 0 : Math.Abs(score) > Math.Abs(other);

    private static int DrawWhim() => ZKRandom.GetRandomNumberByMinMax(LeastWhim, GreatestWhim);

    private static float GetPressure(List<Disease> held, int impact) =>
        Math.Abs(held.SumInOrder(disease => disease.DiseaseMetaData.Damage) * impact);

    private int Score(SystemTurn turn, (int Own, int Theirs) impacts)
    {
        var own = GetHeld(Source, turn.System);
        var theirs = GetHeld(Source.Opponent, turn.System);
        var buffs = 0;
        foreach (var buff in turn.ActiveBuffs)
        {
            buffs += buff.Source == Source ? 1 : 0;
        }

        switch (DiseaseSelectionType)
        {
            case DiseaseSelectionType.Default:
                var score = DrawWhim() + (PointsPerStake * (buffs + own.Count + theirs.Count));
                return IsDecided(own, theirs, impacts) ? DecidedSystemScore : score;
            case DiseaseSelectionType.Collaspe:
                return DrawWhim() + (CollapsePointsPerBuff * buffs) + (CollapsePointsPerDisease * own.Count);
            case DiseaseSelectionType.FollowOpponent:
                return FollowPointsPerDisease * (theirs.Count - own.Count);
            default:
                return 0;
        }
    }

    /// <summary>Whether one side is so far ahead in a system that points are better spent elsewhere.</summary>
    private static bool IsDecided(List<Disease> own, List<Disease> theirs, (int Own, int Theirs) impacts)
    {
        var lead = GetPressure(own, impacts.Own) - GetPressure(theirs, impacts.Theirs);
        return -lead > impacts.Theirs * HopelessDeficit || lead > impacts.Own * SafeLead;
    }

    private List<Disease> GetHeld(IStagePlayer side, SystemName system) => Conditions.GetDiseasesHeldBy(side, system);
}
