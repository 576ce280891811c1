namespace Curavo.Model.Tests;

/// <summary>The tests that touch static state. They run one at a time, and never beside another test.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class StaticState
{
    public const string Name = "Static state";
}
