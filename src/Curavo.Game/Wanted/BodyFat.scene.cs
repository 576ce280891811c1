/*
 * Offers an Init that does nothing, so repeated calls change nothing.
 */
namespace Curavo.Game.PatientViews.Body;

public sealed partial class BodyFat
{
    public void Init() { }
}
