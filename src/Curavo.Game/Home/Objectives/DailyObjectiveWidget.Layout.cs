namespace Curavo.Game.Home.Objectives;

// The objective's line over a bar with its count; the owner places it and gives the width.
public sealed partial class DailyObjectiveWidget
{
    private const float LineHeight = 34;
    private const float BarHeight = 22;
    private const float CountWidth = 90;

    /// <summary>What a newcomer is steered to first: the campaign, then training, gear and kits.</summary>
    public static IReadOnlyList<DailyObjectiveType> NewcomerObjectives { get; } =
    [
        DailyObjectiveType.CampaignMissions, DailyObjectiveType.DeathCampaign, DailyObjectiveType.TrainCharacter,
        DailyObjectiveType.EquipGear, DailyObjectiveType.OpenKits, DailyObjectiveType.AutoWin, DailyObjectiveType.SupplyPurchases,
    ];

    /// <param name="onPaper">Lettered in ink, for a place on cream paperwork.</param>
    public static Node Create(
        string name, float width, out DailyObjectiveWidget widget, IReadOnlyList<DailyObjectiveType>? tracked = null, bool onPaper = false)
    {
        TextStyle Ink(TextStyle style) => onPaper ? style.OnPaper : style;

        var node = Kit.Stack(
                name,
                Kit.Label("ObjectiveText", Ink(TextStyle.Name), out var objective).Band(0, LineHeight),
                Kit.Bar("ProgressBar", Palette.Good, out var bar).Box(0, LineHeight + 14, width - CountWidth - Space.Medium, BarHeight),
                Kit.Label("CountText", Ink(TextStyle.SmallFigure).Right, out var count).BoxRight(0, LineHeight + 8, CountWidth, 32))
            .Sized(width, LineHeight + 14 + BarHeight);
        widget = new DailyObjectiveWidget
        {
            ObjectiveText = objective,
            CountText = count,
            ProgressBar = bar,
            ObjectivesToTrack = tracked ?? NewcomerObjectives,
        };
        return node.With(widget);
    }
}
