/*
 * Turns the action names in game data rows into objects of the matching script classes. The
 * scripts are indexed by name once, when the single instance is created. GetAbility then looks a
 * name up and falls back to an entry that does nothing, so a caller has something to build from
 * either way. FindProblem tests a row by building its action and parsing its condition, without
 * playing either. A new script needs its own line in the list, or its rows resolve to the
 * fallback.
 */
namespace Curavo.Battle.Abilities;

/// <summary>The registry of action scripts. It never changes, so all battles share it.</summary>
public sealed class StageAbilityManager
{
    private readonly Dictionary<string, StageAbilityInfo> scriptsByName;

    /// <summary>
    /// Property initializers run before the constructor body, so AbilityInfos is already filled
    /// here. ToDictionary throws on a repeated name, so listing a script twice would stop the
    /// registry from being created at all.
    /// </summary>
    private StageAbilityManager() => scriptsByName = AbilityInfos.ToDictionary(info => info.Name);

    public static StageAbilityManager Instance { get; } = new();

    public IReadOnlyList<StageAbilityInfo> AbilityInfos { get; } =
    [
        Script(row => new HitDisease(row)),
        Script(row => new ChainDisease(row)),
        Script(row => new ActivateDisease(row)),
        Script(row => new HealDisease(row)),
        Script(row => new Assist(row)),
        Script(row => new LockDisease(row)),
        Script(row => new ClearLockDisease(row)),
        Script(row => new Uncapture(row)),
        Script(row => new RealtimeUncapture(row)),
        Script(row => new RealtimeDiseaseEffect(row)),
        Script(row => new DoctorTurnMeter(row)),
        Script(row => new DoctorTurnMeterPerCapture(row)),
        Script(row => new GiveEnergy(row)),
        Script(row => new DoctorBuff(row)),
        Script(row => new DoctorRemoveBuff(row)),
        Script(row => new CopyBuff(row)),
        Script(row => new SystemEffect(row)),
        Script(row => new SystemTurnMeter(row)),
        Script(row => new RemoveSystemEffect(row)),
        Script(row => new RealtimeSystemEffect(row)),
        Script(row => new RealtimeCleanSystem(row)),
        Script(row => new RealtimeHealthEffect(row)),
        Script(row => new RealtimeReviveSystem(row)),
        Script(row => new RealtimeEnergyEffect(row)),
        Script(row => new RealtimeMute(row)),
        Script(row => new RealtimeResearchEffect(row)),
        Script(row => new RealtimeResearchProgress(row)),
        Script(row => new _ActionTemplate(row)),
    ];

    /// <summary>The script of that name, or an entry for the action that does nothing.</summary>
    public StageAbilityInfo GetAbility(AbilityAction abilityAction) =>
        scriptsByName.GetValueOrDefault(abilityAction.Name)
            ?? new(abilityAction.Name, typeof(StageAbilityAction), Generic: true, row => new StageAbilityAction(row));

    /// <summary>What would keep a row from working in battle, or null for a sound row.</summary>
    public string? FindProblem(AbilityActionData row)
    {
        try
        {
            // Building the action is itself the test: a constructor that rejects the row's
            // parameters throws, and the message is returned below.
            if (GetAbility(row.AbilityAction).Create(row).IsGeneric)
            {
                return $"There is no action script named \"{row.AbilityAction.Name}\".";
            }

            if (row.AbilityActionDataCondition is { } condition)
            {
                // The results of both calls are dropped, since all that counts here is whether
                // they throw.
                ActionCondition.Parse(condition);
                DropRoll.GetRateCondition(row);
            }

            return null;
        }
        catch (GameDataException error)
        {
            return error.Message;
        }
    }

    /// <summary>
    /// The key is the simple class name, matched with its case, so renaming a script class cuts it
    /// off from the rows that name it.
    /// </summary>
    private static StageAbilityInfo Script<T>(Func<AbilityActionData, T> create)
        where T : StageAbilityAction =>
        new(typeof(T).Name, typeof(T), Generic: false, create);
}
