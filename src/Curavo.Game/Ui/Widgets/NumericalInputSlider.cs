using System.Globalization;

namespace Curavo.Game.Ui.Widgets;

/// <summary>A slider coupled with a whole-number input: each writes the other, clamped to the slider's range.</summary>
public sealed class NumericalInputSlider : Component
{
    private int min;
    private int max;

    public required Slider Slider { get; init; }

    /// <summary>Takes digits and a leading sign only.</summary>
    public required TextField InputField { get; init; }

    /// <summary>The slider's value; writing it also writes the input.</summary>
    public float Value
    {
        get => Slider.Value;
        set
        {
            Slider.Value = value;
            OnSliderValueChanged(Slider.Value);
        }
    }

    /// <summary>Whether a character can be part of a whole number, as the input takes it.</summary>
    public static bool IsIntegerCharacter(char character) => char.IsAsciiDigit(character) || character is '-' or '+';

    /// <summary>The input shows the value with its fraction dropped.</summary>
    public void OnSliderValueChanged(float value) =>
        InputField.Text = ((int)MathF.Truncate(value)).ToString(CultureInfo.InvariantCulture);

    /// <summary>A whole number moves the slider, raised or lowered into its range; anything else changes nothing.</summary>
    public void OnEndEdit(string text)
    {
        if (!int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number))
            return;

        Slider.Value = Math.Clamp(number, min, Math.Max(min, max));
    }

    protected override void OnCreate()
    {
        InputField.Accepts = IsIntegerCharacter;
        // The clamp applies at every keystroke, because the text change is followed as well as the end of the edit.
        InputField.EditEnded += OnEndEdit;
        InputField.Changed += OnEndEdit;
        Slider.ValueChanged += OnSliderValueChanged;
        (min, max) = ((int)MathF.Truncate(Slider.Min), (int)MathF.Truncate(Slider.Max));
        OnSliderValueChanged(Slider.Value);
    }
}
