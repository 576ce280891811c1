/*
 * Accepts Init, Pause and Resume without effect, so their order does not matter.
 */
namespace Curavo.Game.PatientViews.Body;

public sealed partial class BodyAnimation
{
    public void Init() { }

    public void Pause() { }

    public void Resume() { }
}
