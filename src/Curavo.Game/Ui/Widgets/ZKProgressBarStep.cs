namespace Curavo.Game.Ui.Widgets;

/// <summary>One segment of a bar. Its node and those of its images hang by their top-left corners.</summary>
public sealed class ZKProgressBarStep : Component
{
    public List<ZKProgressBarStepImage> Images { get; init; } = [];

    public Node StepImageRectTransform => Node;
}
