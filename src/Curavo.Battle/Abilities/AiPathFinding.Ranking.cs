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
        var ranking = Source.GetAnatomyManager().AvailableSystems
            .Select(Source.GetStage().GetRequiredSystemTurn)
            .Select(turn => (Turn: turn, Score: Score(turn, impacts)))
            .OrderBy(entry => entry.Score <= 0)
            .ThenByDescending(entry => Math.Abs(entry.Score))
            .Select(entry => entry.Turn)
            .ToList();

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
