/*
 * Play returns at once and starts nothing.
 */
namespace Curavo.Game.PatientViews.Anatomy;

public partial class SystemBlood
{
    public void Play()
    {
    }
}
