/*
 * Holds a system's health, 0 at first, and its bloods, null until set.
 */
namespace Curavo.Game.PatientViews.Anatomy;

public partial class SystemBase
{
    public SystemInfo SystemInfo => default!;

    public float SystemHealth { get; set; }

    public SystemBloods? Bloods { get; set; }
}
