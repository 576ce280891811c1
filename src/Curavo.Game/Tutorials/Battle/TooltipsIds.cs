/*
 * Supplies the ids that TooltipsManager matches and builds into text keys.
 */
namespace Curavo.Game.Tutorials.Battle;

/// <summary>The battle screen's fixed help tooltips.</summary>
public static class TooltipsIds
{
    /// <summary>
    /// InitTooltips leaves a tooltip with this id untouched.
    /// </summary>
    public const string Undefined = "Undefined";
    public const string OverallHealth = "OverallHealth";
    public const string MedicalPanel = "MedicalPanel";
    public const string Recovery = "Recovery";
}
