/*
 * Builds the panel's node tree and, through the out arguments, fills the fields that the panel's
 * other methods use. The panel itself is attached last, once those fields are set.
 */
namespace Curavo.Game.App.Ads;

// A poster on cream paper inside a plum panel, a gold bar for the time left and the button that collects.
public sealed partial class AdPanel
{
    public const float Width = 880;
    public const float Height = 620;

    /// <summary>
    /// Children centre themselves by hand from Width: the button starts at 880 / 2 - 160 = 280 and
    /// is 320 wide, leaving 280 on either side. The icon also subtracts Space.Huge, the paper's own
    /// inset.
    /// </summary>
    private static Node Build(AdPanel panel) => Kit.TitledPanel(
            "AdPanel",
            Texts.Get("Ads.Panel.Heading"),
            Kit.Paper(
                    "Poster",
                    Kit.Icon(Sprites.Emblem("Gift"), 132).Box((Width / 2) - Space.Huge - 66, 28, 132, 132),
                    Kit.Label("Slogan", TextStyle.Title.Centered.OnPaper, out panel.slogan).Band(182, 48, Space.Huge),
                    Kit.Label("Line", TextStyle.Body.Centered.Wrapped.Muted.OnPaper, out panel.line).Band(240, 70, Space.Huge))
                .Band(72, 330, Space.Huge),
            Kit.Bar("Time", Palette.Gold, out panel.bar).Band(426, 28, Space.Huge),
            Kit.Label("Countdown", TextStyle.Caption.Centered, out panel.countdown).Band(464, 30, Space.Huge),
            Kit.Button("Collect", Texts.Get("Ads.Panel.Collect"), ButtonKind.Primary, out panel.collect).Box(Width / 2 - 160, 516, 320, 80))
        .Sized(Width, Height)
        .With(panel);
}
