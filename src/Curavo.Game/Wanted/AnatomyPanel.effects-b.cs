/*
 * Holds a replaceable list of bars; the lookup ignores it and returns null for every system.
 */
namespace Curavo.Game.PatientViews.Anatomy;

public sealed partial class AnatomyPanel
{
    public List<SystemBar> allSystemBar { get; set; } = [];

    public SystemBar? GetSystemBarBySystemName(SystemName system) => default;
}
