using System.Globalization;

namespace Curavo.Game.Ui.Widgets;

/// <summary>
/// Counts a number down (or up) at one unit a second, as one text or one text per character place, and pulses a
/// warning once it falls under a threshold.
/// </summary>
public sealed partial class ZKTimer : Component
{
    private readonly List<Label> allText = [];
    private Label? template;
    private float lastPlayedWarning;

    /// <summary>Raised once when the countdown reaches <see cref="EndTime"/>.</summary>
    public event Action? OnTimerComplete;

    /// <summary>Rebuild the character texts when the timer is created.</summary>
    public bool UpdateTimer { get; set; } = true;

    /// <summary>One text per character place, rather than one text that holds the whole number.</summary>
    public bool SeparateEachCharacter { get; set; } = true;

    /// <summary>Makes the text that every place copies; its colour is the resting colour.</summary>
    public required Func<Label> TimerText { get; init; }

    /// <summary>Holds the texts; the warning pulse scales it.</summary>
    public required Node TextContainer { get; init; }

    public float TextWidth { get; set; } = 20;

    public float StartTime { get; set; } = 30;

    public float EndTime { get; set; }

    /// <summary>1 shows whole numbers rounded up; otherwise the value in steps of one over this.</summary>
    public float RoundNumberBy { get; set; } = 1;

    public string AddToText { get; set; } = "";

    /// <summary>In one-text mode, pads with leading "0" up to <see cref="NumberOfDigit"/> places.</summary>
    public bool AddDigitIfMissing { get; set; } = true;

    /// <summary>How many character places are written; 0 writes nothing.</summary>
    public int NumberOfDigit { get; set; }

    public bool StartOnCreation { get; set; }

    /// <summary>Without it there is no warning at all.</summary>
    public Sound? WarningSound { get; set; }

    public float PlayWarningUnder { get; set; }

    public float PlayWarningEach { get; set; } = 1;

    public float WarningDuration { get; set; } = 0.5f;

    public Color WarningColor { get; set; } = new(1, 0, 0, 1);

    public float WarningScale { get; set; } = 1.1f;

    /// <summary>The character texts, in order of their places.</summary>
    public IReadOnlyList<Label> AllText => allText;

    /// <summary>The running countdown.</summary>
    public Tween? TimerTween { get; private set; }

    /// <summary>Rebuilds the character texts and shows <see cref="StartTime"/>.</summary>
    public void CreateTimer()
    {
        template ??= MakeTemplate();
        if (UpdateTimer && (!SeparateEachCharacter || allText.Count != NumberOfDigit))
        {
            ClearTexts();
            var count = SeparateEachCharacter ? NumberOfDigit : 1;
            for (var place = 0; place < count; place++)
            {
                var copy = TimerText();
                TextContainer.AddChild(copy.Node);
                copy.Node.Active = true;
                allText.Add(copy);
            }
        }

        foreach (var text in allText)
            text.Node.Width = TextWidth;
        SetTimeInText(StartTime);
    }

    /// <summary>Starts the countdown afresh from <see cref="StartTime"/>.</summary>
    public void StartTimer()
    {
        TimerTween?.Kill();
        TimerTween = Tweens.Between(StartTime, EndTime, MathF.Abs(StartTime - EndTime), SetTimeInText)
            .Eased(Ease.Linear)
            .OnComplete(() => OnTimerComplete?.Invoke())
            .For(this);
    }

    /// <summary>Stops where it is, without raising <see cref="OnTimerComplete"/>.</summary>
    public void StopTimer()
    {
        TimerTween?.Kill();
        TimerTween = null;
    }

    /// <summary>Shows one value, and pulses the warning when it is due.</summary>
    public void SetTimeInText(float value)
    {
        var text = NumberText(value, RoundNumberBy) + AddToText;
        foreach (var place in allText)
            place.Text = "";

        if (SeparateEachCharacter)
        {
            var places = Places(text, NumberOfDigit, allText.Count);
            for (var place = 0; place < places.Count; place++)
                allText[place].Text = places[place].Character.ToString();
        }
        else if (allText.Count > 0)
        {
            allText[0].Text = OneText(text, NumberOfDigit, allText.Count, AddDigitIfMissing);
        }

        Warn(value);
    }

    protected override void OnCreate()
    {
        CreateTimer();
        if (StartOnCreation)
            StartTimer();
    }

    private Label MakeTemplate()
    {
        var label = TimerText();
        TextContainer.AddChild(label.Node);
        label.Node.Active = false;
        return label;
    }

    private void ClearTexts()
    {
        foreach (var text in allText)
            text.Node.DestroyNow();
        allText.Clear();
        foreach (var stray in TextContainer.GetAllInChildren<Label>().ToList())
        {
            if (stray != template && stray.Node.IsActiveInTree)
                stray.Node.DestroyNow();
        }
    }

    private void Warn(float value)
    {
        if (WarningSound is null || value > PlayWarningUnder || MathF.Abs(lastPlayedWarning - value) < PlayWarningEach)
            return;

        lastPlayedWarning = NextWarningMark(value, PlayWarningEach);
        SoundManager.Instance?.PlaySoundFx(WarningSound);
        var resting = template!.Color;
        foreach (var text in allText)
        {
            Tweens.Kill(text);
            text.Color = WarningColor;
            Tweens.To(() => text.Color, color => text.Color = color, resting, WarningDuration).For(text);
        }

        Tweens.Kill(TextContainer);
        TextContainer.LocalScale = new Vector3(WarningScale);
        Tweens.To(() => TextContainer.LocalScale, scale => TextContainer.LocalScale = scale, Vector3.One, WarningDuration)
            .For(TextContainer);
    }

    /// <summary>The next multiple of the step above the value; the value plus a step when it lies on a multiple.</summary>
    public static float NextWarningMark(float value, float step) => value + step - (value % step);

    /// <summary>The number as shown: rounded up to whole units, or to steps of one over <paramref name="roundBy"/>.</summary>
    public static string NumberText(float value, float roundBy)
    {
        if (roundBy == 1)
            return Unsigned(MathF.Ceiling(value)).ToString(CultureInfo.CurrentCulture);

        // Formed in single precision, as the halves that go to the even neighbour are tested on that product.
        var product = value * roundBy;
        var shown = Unsigned(MathF.Round(product, MidpointRounding.ToEven) / roundBy);
        if (shown != MathF.Floor(shown))
            return shown.ToString(CultureInfo.CurrentCulture);

        var decimals = roundBy.ToString(CultureInfo.InvariantCulture).Length - 1;
        return string.Format(CultureInfo.CurrentCulture, "{0:0." + new string('0', decimals) + "}", shown);
    }

    // Rounding a small negative value gives a negative zero, which would be written "-0" in the last second of a count up.
    private static float Unsigned(float number) => number == 0 ? 0 : number;
}
