namespace Curavo.Battle.Abilities.Scripts;

/// <summary>A script that takes its turn in an ability and does nothing: the place to start a new one from.</summary>
public sealed class _ActionTemplate(AbilityActionData row) : StageAbilityAction(row)
{
    public float Damage { get; } = row.MetaAttributes.Val1;
}
