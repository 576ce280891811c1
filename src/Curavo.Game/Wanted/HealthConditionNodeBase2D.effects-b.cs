/*
 * Carries a selection flag and separate effect locks for user and opponent. NodeState reads as
 * null even after SetState, which stores nothing.
 */
namespace Curavo.Game.PatientViews.Vitamap;

public partial class HealthConditionNodeBase2D
{
    public bool IsSelected { get; set; }

    public void ShowFire(StageMode mode)
    {
    }

    public bool IsLockUserDiseaseEffect { get; set; }

    public bool IsLockOpponentDiseaseEffect { get; set; }

    public HealthConditionNodeState? NodeState => default;

    public void SetLockState(float speed)
    {
    }

    public void SetState(HealthConditionNodeState? nodeState, float speed, bool force)
    {
    }
}
