namespace Curavo.Game.Ui.Widgets;

/// <summary>
/// Sets the captions of buttons that stand side by side at one size, the largest at which every one of them fits: a
/// long caption that shrinks to fit its button no longer reads smaller than the short one beside it.
/// </summary>
public sealed class SharedTextSize : Component
{
    private readonly List<(Label Label, float Size)> labels = [];
    private string seen = "";

    /// <summary>Holds the captions to the size they share, each never larger than its own.</summary>
    public static SharedTextSize Of(Node holder, params Label[] captions)
    {
        var shared = new SharedTextSize();
        shared.labels.AddRange(captions.Select(label => (label, label.FontSize)));
        holder.With(shared);
        return shared;
    }

    protected override void OnLateFrame()
    {
        // A caption's own box hugs its text at the size it is set, so only the texts and the holder's size say when to look again.
        var now = $"{Node.Rect.Size}\n" + string.Join('\n', labels.Select(entry => $"{entry.Label.Text}|{entry.Label.Node.IsActiveInTree}"));
        if (now == seen)
            return;

        seen = now;
        foreach (var (label, size) in labels)
            label.FontSize = size;

        // Each caption fits first at its own size in the room its button gives it.
        LayoutQueue.Flush();
        var shown = labels.Where(entry => entry.Label.Node.IsActiveInTree && entry.Label.Text.Length > 0).ToList();
        if (shown.Count == 0)
            return;

        var least = shown.Min(entry => entry.Label.ShownFontSize);
        foreach (var (label, _) in shown)
            label.FontSize = Math.Min(label.FontSize, least);
    }
}
