/*
 * Holds the bar's buff panel, which is null until assigned.
 */
namespace Curavo.Game.PatientViews.Anatomy;

public sealed partial class SystemBar
{
    public AbilityBuffUIPanel? AbilityBuffUIPanel { get; set; }
}
