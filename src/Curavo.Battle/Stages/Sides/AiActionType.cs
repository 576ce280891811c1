namespace Curavo.Battle.Stages.Sides;

/// <summary>What a day-by-day computer opponent is waiting for.</summary>
public enum AiActionType
{
    // Stored states use this spelling.
    Iddle = 0,
    WaitForDiagnosisResult = 1,
    WaitForItemPurchase = 2,
    WaitForTreatmentPurchase = 3,
}
