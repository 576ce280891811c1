/*
 * Holds the systems in a replaceable list that starts empty; the lookup by name does not read it
 * and returns null.
 */
namespace Curavo.Game.PatientViews.Anatomy;

public partial class AnatomyManager
{
    public List<SystemBase> AllSystems { get; set; } = [];

    public SystemName CurrentOverSystem { get; set; }

    public SystemBase? GetSystemByName(SystemName systemName) => default;
}
