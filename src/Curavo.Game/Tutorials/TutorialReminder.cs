/*
 * Builds a hidden label with its own canvas and fade group, then shows it with a fade or hides it
 * at once. Create must come first, because it binds the label and the group that Show drives.
 */
namespace Curavo.Game.Tutorials;

/// <summary>A line on the screen that repeats what a tutorial asked the player to do.</summary>
public sealed class TutorialReminder : Component
{
    private const float FadeIn = 0.5f;
    private const float FromBottom = 150;
    private const float Height = 60;

    public required Label Text { get; init; }

    public required CanvasGroup Fade { get; init; }

    public static Node Create(out TutorialReminder reminder)
    {
        var node = Kit.Label("TutorialReminder", TextStyle.Strong.Centered, out var text)
            .BandBottom(FromBottom, Height).Hidden()
            .With(new Canvas { SortingLayer = SortingLayers.Default, Order = 30001 })
            .With(new CanvasGroup(), out var fade);
        reminder = new TutorialReminder { Text = text, Fade = fade };
        return node.With(reminder);
    }

    public void Show(string text)
    {
        Node.Active = true;
        // Ends a fade left from an earlier call, which would otherwise go on writing the same
        // alpha.
        Tweens.Kill(Fade);
        Fade.Alpha = 0;
        Tweens.To(() => Fade.Alpha, alpha => Fade.Alpha = alpha, 1, FadeIn).Unscaled().For(Fade);
        Text.Text = text;
    }

    public void Hide() => Node.Active = false;
}
