namespace Curavo.Battle.Patient;

/// <summary>One change of a side's balance on a disease; heals and uncaptures are negative.</summary>
public readonly record struct DamageHistory(IStagePlayer Player, int Value);
