namespace Curavo.Battle.Abilities;

/// <summary>Builds plays of doctors' abilities.</summary>
public static class StageAbilityFactory
{
    /// <summary>
    /// A new play with its drop rolls made, at the doctor's own level unless <paramref name="forceLevel"/> is 1 or more.
    /// </summary>
    public static StageAbility CreateStageAbility(
        this DoctorAbility ability, IStagePlayer source, SquadMember squadMember, int forceLevel = 0)
    {
        var levels = ability.AbilityData.AbilityLevelsData;
        var level = forceLevel >= 1 ? levels[Math.Min(forceLevel, levels.Count) - 1] : ability.GetAbilityDataForCurrentLevel();
        return new StageAbility(
            ability, source, squadMember, [.. level.AbilityActions.Select(row => CreateAction(ability, row))]);
    }

    private static StageAbilityAction CreateAction(DoctorAbility ability, AbilityActionData row)
    {
        try
        {
            return StageAbilityManager.Instance.GetAbility(row.AbilityAction).Create(row);
        }
        catch (GameDataException error)
        {
            // One bad row costs the ability an action, not the player a battle.
            Log.Error($"Action row {row.Id} of ability {ability.AbilityId} does nothing: {error.Message}");
            return new StageAbilityAction(row);
        }
    }
}
