/*
 * Holds a settable link to the anatomy manager, null until assigned, which the animation calls do
 * not read.
 */
namespace Curavo.Game.PatientViews.Body;

public sealed partial class BodyAnimation
{
    public AnatomyManager? AnatomyManager { get; set; }

    public void Death() { }

    public void Survive() { }

    public void StopCurrentAnimation() { }
}
