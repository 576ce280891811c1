namespace Curavo.Game.PatientViews.Vitamap;

// Each system's damage per day: what each side's captured diseases do there, in thousandths of the other side's health.
public sealed partial class HealthConditionPanel
{
    private const float PerMille = 100 * 10;

    public AnatomyPoints UserAnatomyPoints { get; private set; } = new();

    public AnatomyPoints OpponentAnatomyPoints { get; private set; } = new();

    public List<Disease> AllDiseaseForPlayer { get; private set; } = [];

    public List<Disease> AllDiseaseForOpponent { get; private set; } = [];

    /// <summary>Feeds each group's read-out after every step of the stage.</summary>
    public void ManualUpdate()
    {
        if (Stage is not { } battle)
        {
            return;
        }

        AllDiseaseForPlayer = Sum(battle, battle, out var user);
        AllDiseaseForOpponent = Sum(battle, battle.Opponent, out var opponent);
        UserAnatomyPoints = user.Multiply(PerMilleOf(battle.GetOpponentAnatomyManager().TotalHealth));
        OpponentAnatomyPoints = opponent.Multiply(PerMilleOf(battle.GetAnatomyManager().TotalHealth));
        foreach (var group in Vitamap?.AllSystems ?? [])
        {
            if (group.InfoPanel is not { } readOut)
            {
                continue;
            }

            var mine = UserAnatomyPoints.GetPointsBySystem(group.SystemName);
            var theirs = OpponentAnatomyPoints.GetPointsBySystem(group.SystemName);
            readOut.UpdateStat(battle.StageMode == StageMode.Cure ? theirs - mine : mine - theirs);
            readOut.ShowRates(mine, theirs);
        }
    }

    // A side without doctors has no health to take a share of; its read-out stays at 0 rather than showing NaN.
    private static float PerMilleOf(float health) => health > 0 ? PerMille / health : 0;

    private static List<Disease> Sum(Stage battle, IStagePlayer side, out AnatomyPoints points)
    {
        var manager = battle.ConditionManager;
        var held = manager.ActiveDisease.Where(pair => pair.Value == side).Select(pair => pair.Key).ToList();
        points = new AnatomyPoints();
        foreach (var disease in held)
        {
            points.AddValueBySystem(disease.TargetSystem, manager.GetDiseaseDamageIncludingBuffs(side, disease).DamagePerDay);
        }

        return held;
    }
}
