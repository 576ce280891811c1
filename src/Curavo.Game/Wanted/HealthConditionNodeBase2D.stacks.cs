/*
 * UpdateHealthBar returns at once, whatever speed it is given.
 */
namespace Curavo.Game.PatientViews.Vitamap;

public partial class HealthConditionNodeBase2D
{
    public void UpdateHealthBar(float speed) { }
}
