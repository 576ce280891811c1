// Stands in for a member of another part of the battle screen until that part arrives.
#pragma warning disable IDE0130

namespace Curavo.Game.PatientViews.Vitamap;

public partial class HealthConditionNodeBase2D
{
    public void UpdateDamage(bool showEffect, float barSpeed, HealthConditionNodeState? nodeState) { }
}
