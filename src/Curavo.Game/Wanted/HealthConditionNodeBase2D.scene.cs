/*
 * UseGaugeMode is static, so all nodes share one setting, on at first.
 */
namespace Curavo.Game.PatientViews.Vitamap;

public partial class HealthConditionNodeBase2D
{
    public static bool UseGaugeMode { get; set; } = true;
}
