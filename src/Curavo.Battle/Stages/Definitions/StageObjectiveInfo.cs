namespace Curavo.Battle.Stages.Definitions;

/// <summary>The kinds of argument that an objective takes.</summary>
public sealed record StageObjectiveInfo(
    StageConfigObjectiveType Objective, StageArgumentType Argument1, StageArgumentType Argument2);
