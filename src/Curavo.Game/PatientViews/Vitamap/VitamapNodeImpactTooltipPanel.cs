using System.Globalization;

namespace Curavo.Game.PatientViews.Vitamap;

/// <summary>How hard one disease hits each body system, as a row of system icons with percentages.</summary>
public sealed class VitamapNodeImpactTooltipPanel : Component
{
    /// <summary>The points a system takes over the outlook that count as 100 %.</summary>
    public float MaxSystemImpact { get; set; } = 75;

    public NodeTemplate VitamapNodeImpactTooltipItemPrefabs { get; init; } = VitamapNodeImpactTooltipItem.Template;

    /// <summary>The shown percentage of so many points: rounded to the nearest whole, halves to even, without its sign.</summary>
    public static int ImpactPercent(float points, float maxSystemImpact) =>
        (int)Math.Abs(Math.Round(points / maxSystemImpact * 100, MidpointRounding.ToEven));

    /// <summary>Empties the panel and lists each system the disease hits by at least 1 % over the next 100 seconds.</summary>
    public void Init(HealthConditionBase selectedNode)
    {
        foreach (var child in Node.Children.ToList())
            child.Destroy();
        if (selectedNode is not Disease disease)
            return;

        var points = disease.GetCulmulativeAnatomyPoints(100);
        foreach (var system in Enum.GetValues<SystemName>())
        {
            var percent = ImpactPercent(points.GetPointsBySystem(system), MaxSystemImpact);
            if (percent < 1)
                continue;

            var item = VitamapNodeImpactTooltipItemPrefabs.Build().Require<VitamapNodeImpactTooltipItem>();
            Node.AddChild(item.Node);
            item.Icon.Sprite = StageManager.GetHealthConditionIconByName(system.ToString());
            item.Text.Text = percent.ToString(CultureInfo.InvariantCulture) + "%";
        }
    }
}
