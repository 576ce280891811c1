/*
 * GetAvailableBloods returns a new empty list, never null, whatever the health.
 */
namespace Curavo.Game.PatientViews.Anatomy;

public partial class SystemBloods
{
    public List<SystemBlood> GetAvailableBloods(float health, SystemBloodPosition position, bool onlySplash) => [];
}
