namespace Curavo.Game.Ui.Widgets;

/// <summary>The one bar of the interface, continuous or in steps, showing a value from 0 to 100.</summary>
public sealed partial class ZKProgressBar : Component
{
    private Func<ZKProgressBarStep>? builtFrom;
    private Vector2 measuredSize;
    private Vector2 sizeOfEachStep;

    /// <summary>Makes one step on a node of its own.</summary>
    public Func<ZKProgressBarStep>? ProgressBarImagePrefabs { get; set; }

    /// <summary>The parent of the steps, with its pivot on the bar's top-left corner.</summary>
    public Node? ProgressBarContainer { get; set; }

    public CanvasGroup ProgressCanvasGroup => Node.GetOrAdd<CanvasGroup>();

    public Node ProgressBarRectTransform => Node;

    public bool Digital { get; set; }

    /// <summary>Whether a step is either empty or whole.</summary>
    public bool DigitalOnlyInStep { get; set; }

    /// <summary>Whether each step's image covers the whole bar and its mask shows the step's part of it.</summary>
    public bool DigitalRect2D { get; set; }

    public Node? DigitalRect2DMask { get; set; }

    public int NumberOfDigitalStep { get; set; } = 10;

    /// <summary>Whether the width is nudged so that every step is a whole number of units wide.</summary>
    public bool PixelPerfect { get; set; } = true;

    /// <summary>Whether the images are uncovered instead of resized.</summary>
    public bool FilledImageType { get; set; }

    public float PaddingWidth { get; set; } = 2;

    public float PaddingHeight { get; set; } = 2;

    public float Spacing { get; set; } = 2;

    public List<ZKProgressBarStep> AllProgressBarImage { get; } = [];

    private int NumberOfStep => Digital ? Math.Max(1, NumberOfDigitalStep) : 1;

    /// <summary>Measures the bar, makes its steps unless it has the right ones, and shows the value at once.</summary>
    public void CreateProgressBar()
    {
        if (ProgressBarImagePrefabs is not { } template || ProgressBarContainer is not { } container)
            return;

        Measure();
        if (builtFrom != template || AllProgressBarImage.Count != NumberOfStep || AllProgressBarImage[0].IsDestroyed)
            MakeSteps(template, container);
        builtFrom = template;
        SetValue(CurrentValue, 0, force: true);
    }

    protected override void OnCreate() => CreateProgressBar();

    protected override void OnResized()
    {
        if (builtFrom is not null && Node.Size != measuredSize)
            CreateProgressBar();
    }

    protected override void OnLateFrame()
    {
        if (builtFrom != ProgressBarImagePrefabs || AllProgressBarImage.Count != NumberOfStep)
            CreateProgressBar();
    }

    private void Measure()
    {
        measuredSize = Node.Size;
        var size = PixelPerfect ? Vector2.Round(measuredSize) : measuredSize;
        var stepWidth = (size.X - (2 * PaddingWidth) - (Spacing * (NumberOfStep - 1))) / NumberOfStep;
        var stepHeight = size.Y - (2 * PaddingHeight);

        // The nearest width that divides into whole steps; a tie goes to the wider one.
        var step = PixelPerfect ? new Vector2(MathF.Floor(stepWidth + 0.5f), MathF.Round(stepHeight)) : new Vector2(stepWidth, stepHeight);
        sizeOfEachStep = Vector2.Max(Vector2.Zero, step);
    }

    private void MakeSteps(Func<ZKProgressBarStep> template, Node container)
    {
        container.DestroyChildrenNow();
        AllProgressBarImage.Clear();
        for (var index = 0; index < NumberOfStep; index++)
        {
            var step = template();
            container.AddChild(step.Node);
            step.Node.Active = true;
            AllProgressBarImage.Add(step);
            foreach (var image in step.Images)
                image.RectTransform.SizeDelta = DigitalRect2D ? measuredSize : sizeOfEachStep;
        }
    }
}
