namespace Curavo.Game.PatientViews.Vitamap;

/// <summary>One row of the impact tooltip: a body system's icon and how hard the disease hits it.</summary>
public sealed class VitamapNodeImpactTooltipItem : Component
{
    public required Image Icon { get; init; }

    public required Label Text { get; init; }

    /// <summary>A row: the system's icon beside its percentage.</summary>
    public static readonly NodeTemplate Template = new("VitamapNodeImpactTooltipItem", () =>
        Kit.Row(
                "VitamapNodeImpactTooltipItem",
                Space.Tiny,
                Kit.Icon("Icon", null, 40, out var icon),
                Kit.Label("Text", TextStyle.SmallFigure, out var text).Sized(70, 40))
            .With(new VitamapNodeImpactTooltipItem { Icon = icon, Text = text }));
}
