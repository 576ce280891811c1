namespace Curavo.Battle.Stages.Sides;

/// <summary>The disease that a computer player means to buy, or its finding that there is none.</summary>
public sealed record NextDiseaseAction(Disease? Disease);
