/*
 * Wears the body down for as long as it has dead systems, harder the more there are. Each second
 * OnUpdate counts them, and if there are any it extends the order of deaths and executes the hit.
 * OnExecute takes its strength from that stored count, so the count has to come first.
 */
namespace Curavo.Battle.Stages.Events;

/// <summary>Dead body systems drag the others down, a little every second.</summary>
public sealed class SystemsCollapse : GameEvent
{
    private const float SecondsPerHit = 1;

    private int systemsDead;
    private bool evaluatedAchievement;

    public SystemsCollapse(string id, Stage stage)
        : base(id, stage)
    {
        MaxRandomOccurrences = Unlimited;
        // The hit repeats every second, so only the first one is announced.
        DispatchAllOccurences = false;
        Init(Endless, SecondsPerHit);
    }

    /// <summary>The systems in the order they died.</summary>
    public List<SystemName> CollaspeOrder { get; set; } = [];

    public override void OnExecute()
    {
        var balance = Stage.BalanceModifier;
        // With a base of 2 and 3 for each dead system, two dead systems give 2 + 3 * 2 = 8, dealt
        // as -8.
        var hit = balance.SystemsCollapseBaseHit + (balance.SystemsCollapseHitPerDeadSystem * systemsDead);
        Stage.GetAnatomyManager().HitAnatomy(new AnatomyPoints(-hit), forceUpdate: false);
    }

    protected override void OnUpdate()
    {
        var dead = Stage.GetAnatomyManager().GetSystemsInfoList(SystemName.Skin).FindAll(system => system.Hp <= 0);
        systemsDead = dead.Count;
        if (systemsDead == 0)
        {
            return;
        }

        // Union keeps the names already listed in their places and appends only new ones.
        CollaspeOrder = [.. CollaspeOrder.Union(dead.Select(system => system.Name))];
        Execute(fromRandomizer: false);
        if (!evaluatedAchievement)
        {
            evaluatedAchievement = true;
            Stage.EvaluateAchievements(AchievementEventType.OnSystemFailure);
        }
    }
}
