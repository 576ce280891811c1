/*
 * GetSystemByName returns null for every name, so callers must check the result.
 */
namespace Curavo.Game.PatientViews.Vitamap;

public sealed partial class Vitamap
{
    public HealthConditionSystemBase? GetSystemByName(SystemName system) => null;
}
