/*
 * Pairs a number with the kind of thing it counts; the parameterless constructor and setters let
 * the JSON reader fill it in.
 */
namespace Curavo.Battle.Stages.Definitions;

/// <summary>One argument of a stage's objective.</summary>
public sealed record StageArgument
{
    public StageArgument()
    {
    }

    public StageArgument(StageArgumentType argumentType, float argumentValue)
    {
        ArgumentType = argumentType;
        ArgumentValue = argumentValue;
    }

    public StageArgumentType ArgumentType { get; set; }

    public float ArgumentValue { get; set; }
}
