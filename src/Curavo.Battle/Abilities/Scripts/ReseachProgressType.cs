namespace Curavo.Battle.Abilities.Scripts;

/// <summary>What a timed research effect changes.</summary>
public enum ReseachProgressType
{
    Undefined,
    Income,
    Speed,
}
