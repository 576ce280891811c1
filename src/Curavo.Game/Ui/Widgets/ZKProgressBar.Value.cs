using System.Globalization;

namespace Curavo.Game.Ui.Widgets;

// Turns the value into widths, colours and a number.
public sealed partial class ZKProgressBar
{
    private const float Full = 100;

    /// <summary>The last value set. Writing it shows nothing until the bar is next built.</summary>
    public float CurrentValue { get; set; } = Full;

    /// <summary>How many percent of the width the full value fills.</summary>
    public float MaxValue { get; set; } = Full;

    public bool Inverse { get; set; }

    public ZKProgressFillType FillType { get; set; }

    /// <summary>Replaces the colour of the ramps unless it is transparent black.</summary>
    public Color OverwriteColor { get; set; }

    public ColorRamp? OverwriteGradient { get; set; }

    public bool OverwriteGradientBool { get; set; }

    public Image? ProgressContour { get; set; }

    public List<Image> ImageToColorWithProgress { get; init; } = [];

    public Label? PercentText { get; set; }

    /// <summary>The number is floored to multiples of one over this.</summary>
    public float RoundNumberBy { get; set; } = 1;

    /// <summary>The number shown at the full value.</summary>
    public float TextMaxValue { get; set; } = Full;

    public bool ReverseNumber { get; set; }

    public string TextString { get; set; } = "{0}%";

    /// <summary>The width of the fill; negative when it grows to the left.</summary>
    public float ProgressBarCurrentWidth { get; private set; }

    /// <summary>Moves to a value over <paramref name="speed"/> seconds of unscaled time.</summary>
    public void SetValue(float value, float speed = Motion.Bar, bool force = false)
    {
        // Callers divide by totals that may be zero.
        value = float.IsNaN(value) ? 0 : float.IsInfinity(value) ? Math.Clamp(value, 0, Full) : value;
        if (CurrentValue == value && !force)
            return;

        CurrentValue = value;
        if (builtFrom is null)
            return;

        ShowNumber();
        ShowSteps(Inverse ? Full - value : value, speed);
    }

    public void SetNewColor(Color color)
    {
        OverwriteColor = color;
        ProgressContour?.Color = color;
        SetValue(CurrentValue, 0.1f, force: true);
    }

    public void SetNewGradient(ColorRamp? gradient)
    {
        OverwriteGradient = gradient;
        OverwriteGradientBool = gradient is not null;
        SetValue(CurrentValue, force: true);
    }

    /// <summary>The colour of the first step image on a node of that name; white if there is none.</summary>
    public Color CurrentColor(string elementName) => AllProgressBarImage
        .SelectMany(step => step.Images)
        .FirstOrDefault(part => !part.Image.IsDestroyed && part.Image.Node.Name == elementName)?.Image.Color ?? Color.White;

    private void ShowNumber()
    {
        if (PercentText is null)
            return;

        // In decimals, so that 57 reads as 57 and not as 56.999996.
        var number = Math.Floor((decimal)RoundNumberBy * (decimal)CurrentValue) / (decimal)RoundNumberBy / 100 * (decimal)TextMaxValue;
        var shown = (float)(ReverseNumber ? (decimal)TextMaxValue - number : number);
        PercentText.Text = TextString.Replace("{0}", shown.ToString(CultureInfo.CurrentCulture));
    }

    private void ShowSteps(float percent, float speed)
    {
        var (width, count) = (sizeOfEachStep.X, AllProgressBarImage.Count);
        var origin = width * count * FillType switch { ZKProgressFillType.Right => 1, ZKProgressFillType.Middle => 0.5f, _ => 0 };
        var filledSteps = percent * MaxValue * count / (Full * Full);
        var fill = (width * filledSteps) - origin;
        var rampAt = DigitalOnlyInStep ? MathF.Floor(filledSteps) / count : percent / MaxValue;
        for (var index = 0; index < count; index++)
        {
            var step = AllProgressBarImage[index];
            var shown = Math.Min(fill - (width * index), width);
            var isMirrored = shown < 0 && !Digital;
            shown = isMirrored ? Math.Min(-fill, width) : Math.Max(0, shown);

            // The tolerance keeps 2/6 of the way from lighting a third step through a rounding error.
            if (DigitalOnlyInStep)
                shown = shown > width * 0.001f ? width : 0;

            step.Node.LocalScale = step.Node.LocalScale with { X = Math.Abs(step.Node.LocalScale.X) * (isMirrored ? -1 : 1) };
            step.Node.LocalPosition = new Vector3(PaddingWidth + origin + ((width + Spacing) * index), -PaddingHeight, 0);
            foreach (var part in step.Images)
            {
                Colorize(part, rampAt);
                Resize(step, part, shown, percent / Full, speed);
            }
        }

        ProgressBarCurrentWidth = fill;
    }

    private void Colorize(ZKProgressBarStepImage part, float rampAt)
    {
        if (!part.ColorizeImage)
            return;

        var ramp = (OverwriteGradientBool ? OverwriteGradient : null) ?? part.Color;
        var color = OverwriteColor != default ? OverwriteColor : ramp.Evaluate(rampAt);
        part.Image.Color = color.WithAlpha(part.Alpha);
        foreach (var image in ImageToColorWithProgress)
            image.Color = color.WithAlpha(image.Alpha);
    }

    private void Resize(ZKProgressBarStep step, ZKProgressBarStepImage part, float width, float share, float speed)
    {
        var size = part.ResizeImage ? sizeOfEachStep with { X = width } : sizeOfEachStep;
        if (FilledImageType)
        {
            part.RectTransform.SizeDelta = sizeOfEachStep;
            part.FillTo(!part.ResizeImage ? 1 : FillType == ZKProgressFillType.Middle ? share / 2 : share, speed);
        }
        else if (!DigitalRect2D)
        {
            part.Resize(size, speed);
        }
        else if (part.RectTransformMask is { } mask && DigitalRect2DMask is { } whole)
        {
            mask.SizeDelta = size;
            mask.Position = step.Node.Position;
            part.RectTransform.SizeDelta = whole.Size;
            part.RectTransform.Position = whole.Position;
        }
    }
}
