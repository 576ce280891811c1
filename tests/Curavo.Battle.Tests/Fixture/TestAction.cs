namespace Curavo.Battle.Tests.Fixture;

/// <summary>One action row: the script's name, its parameter text and its values from Val1 on.</summary>
public sealed record TestAction(string Script, string Parameter = "", params float[] Values)
{
    public int DropRate { get; init; }

    public int RunTimeDropRate { get; init; }

    public TestCondition? Condition { get; init; }
}
