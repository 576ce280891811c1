/*
 * Keeps a list of captioned values about the window, sound device and clipboard up to date. The
 * constructor places the lines and two chips in the given section; each line stores a label with a
 * function that reads its value. OnFrame calls those functions anew each frame, so a change made
 * by a chip or from elsewhere shows without any event.
 */
using System.Numerics;
using Curavo.Engine;
using Curavo.Engine.Audio;
using Curavo.Engine.Text;
using Curavo.Engine.Ui;
using static Curavo.Tools.Sample.SampleKit;

namespace Curavo.Tools.Sample;

/// <summary>Lists what the game knows of its window and desktop; two chips change the frame cap and render scale.</summary>
public sealed class WindowReadout : Component
{
    private const float LineHeight = 84;

    // Frame times swing; an average over a second or so reads steadily.
    private const float Smoothing = 0.05f;

    private readonly List<(Label Value, Func<string> Read)> lines = [];
    /// <summary>
    /// Smoothed frame time in seconds; 0 means that no frame has been measured yet.
    /// </summary>
    private float frameSeconds;

    public WindowReadout(Node section)
    {
        Line(section, "Drawn in pixels", () => Size(GameWindow.PixelSize));
        Line(section, "Canvas units", () => Size(GameWindow.CanvasSize));
        Line(section, "Pixels per unit", () => $"{GameWindow.PixelsPerUnit:0.00}");
        Line(section, "Frames a second", () => $"{1 / frameSeconds:0}, {Cap}");
        Line(section, "Render scale", () => $"{GameWindow.RenderScale:0.##}");
        Line(section, "Minimised", () => GameWindow.IsMinimised ? "Yes, drawing nothing" : "No");
        Line(section, "Sound device", () => Mixer.Current is null ? "None, so all is silent" : "Open");
        Line(section, "Clipboard", () => GameWindow.Clipboard is "" ? "Empty" : $"“{GameWindow.Clipboard}”");

        // Eight lines put the chips at y 752, ending at 808. A ninth would move them down to 836,
        // where SoundPage places its text field.
        var y = 80 + (lines.Count * LineHeight);
        section.Place(Chip("Cap at 30", Gold), 24, y, 200, 56).Add(new Button()).Clicked +=
            () => GameWindow.FrameCap = GameWindow.FrameCap == 30 ? 0 : 30;
        section.Place(Chip("Half scale", Gold), 240, y, 200, 56).Add(new Button()).Clicked +=
            () => GameWindow.RenderScale = GameWindow.RenderScale < 1 ? 1 : 0.5f;
    }

    private static string Cap => GameWindow.FrameCap > 0 ? $"capped at {GameWindow.FrameCap}" : "as the host likes";

    protected override void OnFrame()
    {
        // The first frame is taken whole, so the average need not climb from zero. It must be
        // updated before the lines are read, because one of them divides by it.
        frameSeconds = frameSeconds == 0 ? Time.UnscaledDelta : float.Lerp(frameSeconds, Time.UnscaledDelta, Smoothing);
        foreach (var (value, read) in lines)
            value.Text = read();
    }

    private static string Size(Vector2 size) => $"{size.X:0} × {size.Y:0}";

    private void Line(Node section, string caption, Func<string> read)
    {
        // The count is read before this line is added, so the first line is at 76 and the second
        // at 160.
        var y = 76 + (lines.Count * LineHeight);
        section.Place(new Label { Text = caption, FontSize = 22, Color = Muted }, 24, y, 624, 32);
        lines.Add((section.Place(new Label { FontSize = 34, Bold = true, Color = Cream }, 24, y + 32, 624, 48), read));
    }
}
