/*
 * Represents a body system among the battle's members and passes the day and turn hooks of
 * TurnBasedObject on to its diseases. In both hooks the inherited buff handling runs first, then
 * the diseases are told. CheckBuffStatus weighs taunt and stealth once for each side, using path
 * finding to see whether that side still has a target.
 */
namespace Curavo.Battle.Stages.Turns;

/// <summary>One body system in play, shared by both sides: who collapsed it, and the buffs laid on it.</summary>
public sealed class SystemTurn : TurnBasedObject
{
    private readonly IReadOnlyList<Disease> diseases;

    public SystemTurn(Stage stage, SystemName system, int speed, int startTurnMeter)
    {
        diseases = stage.HealthConditionDictionary.GetDiseasesBySystem(system);
        // Not being a SquadMember, it makes the inherited TurnCompleted skip the cooldown and
        // squad rotation.
        Object = this;
        System = system;
        Speed = speed;
        Current = startTurnMeter;
    }

    public IStagePlayer? CollapsedBy { get; set; }

    public SystemName System { get; }

    public bool IsCollapsed => CollapsedBy is not null;

    public override void UpdateDate(int currentDay)
    {
        base.UpdateDate(currentDay);
        // Count is read again on each pass, so a disease whose update changes the list does not
        // make the loop throw, as a foreach over a List would.
        for (var index = 0; index < diseases.Count; index++)
        {
            diseases[index].UpdateDate(currentDay);
        }
    }

    public override void TurnCompleted()
    {
        base.TurnCompleted();
        foreach (var disease in diseases)
        {
            disease.OnSystemTurnCompleted();
        }
    }

    public override void CheckBuffStatus(IStagePlayer stage, AiPathFinding aiPathFinding)
    {
        CheckBuffStatusForPlayer(stage, aiPathFinding);
        CheckBuffStatusForPlayer(stage.Opponent, aiPathFinding);
    }

    /// <summary>Switches off as little of the other side's taunt and stealth as leaves the player something to aim at.</summary>
    public void CheckBuffStatusForPlayer(IStagePlayer player, AiPathFinding aiPathFinding)
    {
        // A switched-off buff stays in ActiveBuffs and GetBuffInfo still finds it, so a later
        // check can switch it on again.
        var taunt = GetBuffInfo(player.Opponent, RealTimeSystemEffectType.Taunt);
        var stealth = GetBuffInfo(player.Opponent, RealTimeSystemEffectType.Stealth);
        if (taunt is null && stealth is null)
        {
            return;
        }

        // If ignoring taunt alone finds a target, stealth keeps its flag as it was. If even
        // ignoring both finds none, neither flag changes.
        if (FindsTarget(ignoreTaunt: false, ignoreStealth: false))
        {
            taunt?.Disabled = false;
            stealth?.Disabled = false;
        }
        else if (taunt is not null && FindsTarget(ignoreTaunt: true, ignoreStealth: false))
        {
            taunt.Disabled = true;
        }
        else if (stealth is not null && FindsTarget(ignoreTaunt: false, ignoreStealth: true))
        {
            stealth.Disabled = true;
        }
        else if (taunt is not null && stealth is not null && FindsTarget(ignoreTaunt: true, ignoreStealth: true))
        {
            taunt.Disabled = true;
            stealth.Disabled = true;
        }

        bool FindsTarget(bool ignoreTaunt, bool ignoreStealth) =>
            aiPathFinding.FindNextDiseaseForPlayer(player, ignoreTaunt, ignoreStealth) is not null;
    }

    // Diseases deal their damage continuously, through the condition manager, so a system's own turn deals and heals nothing.
    public SystemTurnDiseaseInfo GetNextDamage(IStagePlayer player, Disease? diseaseActivated) => new();

    public SystemTurnDiseaseInfo GetDamageForDisease(Disease disease, IStagePlayer player) => GetNextDamage(player, disease);

    public void HitSystem(IStagePlayer player, float damage)
    {
    }

    public List<SystemRegenerationInfo> ApplySystemRegeneration(IStagePlayer player, bool applyDamageToDiseases) => [];

    /// <summary>
    /// Works from the shared BuffInfo alone; the buffs on this system play no part.
    /// </summary>
    public int ApplyBuffToValue(int value, BuffType buffType) => BuffInfo.Instance.GetChange(value, buffType);

    /// <summary>
    /// Object is this same instance, so the inherited version, which prints Object, would call
    /// itself without end.
    /// </summary>
    public override string ToString() => System.ToString();
}
