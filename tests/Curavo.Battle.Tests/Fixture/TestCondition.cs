namespace Curavo.Battle.Tests.Fixture;

/// <summary>The condition of an action, with the values that replace the action's own when it holds.</summary>
public sealed record TestCondition(AbilityActionConditionType Type, string Argument = "", params float[] Values)
{
    public int DropRate { get; init; }
}
