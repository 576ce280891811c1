namespace Curavo.Game.Home;

/// <summary>The frame around screens drawn over the blurred hub, with their title and a close button that goes back.</summary>
public sealed class OverCanvasPanel : Component
{
    public required Label Title { get; init; }

    public required GenericButton CloseButton { get; init; }

    /// <param name="blur">The hub's blurred picture, laid under the frame's dimmed back.</param>
    public static Node Create(Node blur, out OverCanvasPanel panel)
    {
        var node = Kit.Screen(
            "OverCanvasPanel",
            blur,
            Kit.Scrim(Palette.BlurScrim),
            Kit.Panel(
                    "Border",
                    Kit.Label("Title", TextStyle.Title.Centered, out var title).Band(Space.Large, 48, Space.Huge),
                    Kit.CloseButton(out var close).CenteredOn(Anchor.TopRight, -Space.Large, Space.Large))
                .Box(Space.Margin, Space.TopBarHeight + Space.Medium, Space.FrameWidth - (2 * Space.Margin), Space.FrameHeight - Space.TopBarHeight - Space.Huge));
        panel = new OverCanvasPanel { Title = title, CloseButton = close };
        return node.With(panel);
    }

    public void SetTitle(string title) => Title.Text = title.ToUpperInvariant();

    /// <summary>Goes back to the last screen of the history, or to the screen before when the history is empty.</summary>
    public void CloseButtonClicked(GenericButton button) => HomescreenManager.Instance?.GoBack();
}
