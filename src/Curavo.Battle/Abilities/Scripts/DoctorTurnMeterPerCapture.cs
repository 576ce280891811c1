namespace Curavo.Battle.Abilities.Scripts;

/// <summary>Moves doctors' turn meters once for every disease captured on this play.</summary>
public sealed class DoctorTurnMeterPerCapture(AbilityActionData row) : DoctorTurnMeter(row)
{
    protected override int MultiplyValueBy => StageAbility.GetAllCapturedDiseasesOnTurn().Count;
}
