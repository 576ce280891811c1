namespace Curavo.Game.Modes.Squads;

// A panel with the day's attempts at the top, the rewards of the last wins in the middle, the three buttons below and
// under them a reminder of what a win brings.
public sealed partial class AutoWinPanel
{
    // The reminder takes two lines where a translation is longer than the panel is wide, rather than shrink.
    private const float FootHeight = 114;

    public required Label AttemptText { get; init; }

    public required Label AutoWinInfoText { get; init; }

    public required Label AutoWinBottomTitle { get; init; }

    public required Label AutoWinBottomInfoText { get; init; }

    public required ResourceButton Button1X { get; init; }

    public required ResourceButton Button3X { get; init; }

    public required ResourceButton Button10X { get; init; }

    public required GenericButton CloseButton { get; init; }

    public required Node RewardItemContainer { get; init; }

    public static Node Create(out AutoWinPanel panel)
    {
        var node = Kit.Panel(
                "AutoWinPanel",
                Kit.Label("Title", TextStyle.Title.Centered, Texts.Get("Homescreen.AutoWinPanel.Title")).Band(Space.Large, 44, 90),
                Kit.Label("AttemptText", TextStyle.Tag.Gold.Centered, out var attempts).Band(76, 28, 90).Hidden(),
                Kit.Well(
                        "Rewards",
                        Kit.Label("AutoWinInfoText", TextStyle.Body.Muted.Centered.Wrapped, Texts.Get("Homescreen.AutoWinPanel.Info"), out var info).Stretched(Space.Large),
                        // Lower than it is high, so that the badges on the rewards' corners stay on the well.
                        Kit.Row("RewardItemContainer", Space.Large).Aligned(Anchor.Center)
                            .Stretched(Space.Medium, Space.Large + Space.Small, Space.Medium, Space.Small).As(out var rewards))
                    .Band(118, 170, Space.Huge),
                Kit.Row(
                        "Buttons",
                        Space.Large,
                        Kit.PriceButton("Button1X", "", ButtonKind.Primary, out var one, stacked: true).Sized(230, 124),
                        Kit.PriceButton("Button3X", "", ButtonKind.Primary, out var three, stacked: true).Sized(230, 124),
                        Kit.PriceButton("Button10X", "", ButtonKind.Gold, out var ten, stacked: true).Sized(230, 124))
                    .Aligned(Anchor.Center)
                    .BandBottom(FootHeight + Space.Medium, 124, Space.Huge),
                Kit.Label("AutoWinBottomTitle", TextStyle.Strong.Centered, Texts.Get("Homescreen.AutoWinPanel.BottomTitle"), out var bottomTitle)
                    .BandBottom(Space.Large + 54, 28, 90),
                Kit.Label("AutoWinBottomInfoText", TextStyle.Caption.Centered.Wrapped, Texts.Get("Homescreen.AutoWinPanel.BottomInfo"), out var bottomInfo)
                    .BandBottom(Space.Large, 50, 90),
                Kit.CloseButton(out var close).BoxRight(Space.Medium, Space.Medium, 60, 60))
            .Sized(860, 500 + FootHeight);
        panel = new AutoWinPanel
        {
            AttemptText = attempts,
            AutoWinInfoText = info,
            AutoWinBottomTitle = bottomTitle,
            AutoWinBottomInfoText = bottomInfo,
            Button1X = one,
            Button3X = three,
            Button10X = ten,
            CloseButton = close,
            RewardItemContainer = rewards,
        };
        panel.Wire();
        return node.With(panel);
    }
}
