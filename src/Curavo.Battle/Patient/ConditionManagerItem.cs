namespace Curavo.Battle.Patient;

/// <summary>A condition waiting to be committed to the patient.</summary>
public sealed record ConditionManagerItem(
    HealthConditionBase Condition, bool ShowMessage, bool InitCondition, bool FromMultiplayerClient = false);
