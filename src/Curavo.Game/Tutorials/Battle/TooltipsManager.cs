namespace Curavo.Game.Tutorials.Battle;

/// <summary>Fills the battle screen's fixed help tooltips with the texts of the battle's side.</summary>
public sealed class TooltipsManager : Component
{
    public List<ZKTooltipAnchor> AllTooltips { get; init; } = [];

    /// <summary>The help text of a tooltip: for one side's battles, or the general one with no side.</summary>
    public static string GetTooltipText(string tooltipId, StageMode stageMode = StageMode.Undefined)
    {
        var key = stageMode == StageMode.Undefined ? $"Tooltip.{tooltipId}" : $"Tooltip.{tooltipId}.{stageMode}";
        return ResourceManager.GetValue(key).Replace("\\n", Environment.NewLine, StringComparison.Ordinal);
    }

    public void InitTooltips()
    {
        var mode = StageManager.Instance()?.Stage?.StageMode ?? StageMode.Undefined;
        foreach (var tooltip in AllTooltips.Select(anchor => anchor.TooltipInfo))
        {
            var title = tooltip.ToolTipId switch
            {
                TooltipsIds.OverallHealth => "Tutorial.Title.VictimHealth",
                TooltipsIds.MedicalPanel or TooltipsIds.Recovery => "Tutorial.Title.Recovery",
                _ => null,
            };
            if (title is not null)
            {
                tooltip.Title = ResourceManager.GetValue(title);
                tooltip.Description = GetTooltipText(tooltip.ToolTipId!, mode);
            }
        }
    }
}
