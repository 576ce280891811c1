namespace Curavo.Battle.Abilities;

/// <summary>The rolls that decide whether an action, or one doctor in it, takes part in a play.</summary>
internal static class DropRoll
{
    private const int Always = 100;

    /// <summary>The roll made when the ability is built. A drop rate of 0 means always, like 100.</summary>
    public static bool Keeps(StageAbilityAction action)
    {
        var row = action.AbilityActionData;
        var forced = action is ChainDisease && action.Stage.Rules.ForceChainLightning;
        if (forced || !IsChance(row.DropRate))
        {
            return true;
        }

        var odds = GetRateCondition(row) is { } condition && StageAbilityAction.EvaluateCondition(action, row)
            ? condition.DropRate
            : row.DropRate;
        return ZKRandom.DealRandomBasedOnOdds(odds, Always);
    }

    /// <summary>The roll made when the action's turn comes.</summary>
    public static bool Runs(AbilityActionData row) =>
        !IsChance(row.RunTimeDropRate) || ZKRandom.DealRandomBasedOnOdds(row.RunTimeDropRate, Always);

    /// <summary>Rolls a share from 0 to 1, in whole percent. No share at all means always.</summary>
    public static bool Passes(float odds) => odds is <= 0 or >= 1 || ZKRandom.DealRandomBasedOnOdds((int)(odds * Always), Always);

    /// <summary>The row's condition, if it can replace the row's drop rate.</summary>
    /// <exception cref="GameDataException">The condition cannot be decided before targets are chosen.</exception>
    public static AbilityActionDataCondition? GetRateCondition(AbilityActionData row)
    {
        if (!IsChance(row.DropRate) || row.AbilityActionDataCondition is not { } condition || !IsChance(condition.DropRate))
        {
            return null;
        }

        return condition.ConditionType is AbilityActionConditionType.Is or AbilityActionConditionType.IsSystem
            or AbilityActionConditionType.SystemMeterGreater or AbilityActionConditionType.SystemMeterLower
            or AbilityActionConditionType.Previous
            ? throw new GameDataException($"Cannot EvaluateCondition on {condition.ConditionType} for DropRate.")
            : condition;
    }

    private static bool IsChance(int rate) => rate is > 0 and < Always;
}
