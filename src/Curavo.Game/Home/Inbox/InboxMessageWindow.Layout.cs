/*
 * Builds the message window's node tree with no message in it, and hands back both the root node
 * and the component bound to its parts. Each part that the window's logic must reach is captured
 * while the tree is built, then passed on through a required property. SetMessage fills those
 * parts and, like the claim, shows or hides them, so a message without rewards needs no layout of
 * its own.
 */
namespace Curavo.Game.Home.Inbox;

// A sheet of paperwork between the paging arrows: subject and dates, the body, and at the foot the rewards and the claim.
public sealed partial class InboxMessageWindow
{
    private const float Width = 1200;
    private const float Height = 800;
    private const float Inset = 56;
    /// <summary>
    /// Enters only the body's height: 540 - 56 - 148 = 336, so the body runs from 184 down to 520.
    /// The reward panel is placed from the sheet's foot instead, by its own band.
    /// </summary>
    private const float RewardTop = 540;

    public required GenericButton PreviousButton { get; init; }

    public required GenericButton NextButton { get; init; }

    public required GenericButton CloseButton { get; init; }

    public required Label Subject { get; init; }

    public required Label DateText { get; init; }

    public required Label ExpireOn { get; init; }

    public required Label BodyText { get; init; }

    /// <summary>
    /// Hidden for a message without rewards. RewardPanelInside is switched separately, so that a
    /// granted claim takes away the rewards and the button but leaves the divider.
    /// </summary>
    public required Node RewardPanel { get; init; }

    public required Node RewardPanelInside { get; init; }

    public required Node RewardList { get; init; }

    public required GenericButton ClaimButton { get; init; }

    public static Node Create(out InboxMessageWindow window)
    {
        var sheet = Kit.Paper(
                "Sheet",
                Kit.Label("Subject", TextStyle.Title.OnPaper.Literal, out var subject).Band(Inset, 44, Inset, 100),
                Kit.Row(
                        "Dates",
                        Space.Large,
                        Kit.Label("DateText", TextStyle.Strong.OnPaper, out var date).Sized(360, 30),
                        Kit.Label("ExpireOn", TextStyle.Body.Muted.OnPaper, out var expire).Sized(560, 30))
                    .Band(Inset + 56, 30, Inset, Inset),
                Kit.DashedDivider().Band(Inset + 104, 2, Inset, Inset),
                Kit.Label("BodyText", TextStyle.Paragraph.OnPaper.Literal, out var body).Band(Inset + 128, RewardTop - Inset - 148, Inset, Inset),
                Kit.Stack(
                        "RewardPanel",
                        Kit.DashedDivider().Band(0, 2),
                        Kit.Row(
                                "RewardPanelInside",
                                Space.Large,
                                Kit.Row("RewardList", Space.Medium).Aligned(Anchor.Left).Sized(760, 100).As(out var rewards),
                                Kit.Spacer(),
                                Kit.Button("ClaimButton", Texts.Get("Homescreen.DailyObjectives.ClaimButton"), ButtonKind.Gold, out var claim).Sized(260, 88))
                            .Aligned(Anchor.Center)
                            .Band(24, 120)
                            .As(out var inside))
                    .BandBottom(Inset, 160, Inset, Inset)
                    .As(out var rewardPanel),
                Kit.CloseButton(out var close).CenteredOn(Anchor.TopRight, -Space.Huge - 14, Space.Huge + 14))
            .Sized(Width, Height);
        // The arrows lie outside the sheet: centred 90 past its edge and 96 wide, each leaves a
        // gap of 42 and reaches 138 out. The extra 400 of width gives 200 on each side to hold
        // them.
        var node = Kit.Stack(
                nameof(InboxMessageWindow),
                sheet.CenteredOn(Anchor.Center),
                Kit.IconButton("PreviousButton", Sprites.Glyph("Back"), out var previous, size: 96).CenteredOn(Anchor.Center, -(Width / 2) - 90),
                Kit.IconButton("NextButton", Sprites.Glyph("Next"), out var next, size: 96).CenteredOn(Anchor.Center, (Width / 2) + 90))
            .Sized(Width + 400, Height);
        // The buttons must be set here, since OnCreate subscribes to them.
        window = new InboxMessageWindow
        {
            PreviousButton = previous,
            NextButton = next,
            CloseButton = close,
            Subject = subject,
            DateText = date,
            ExpireOn = expire,
            BodyText = body,
            RewardPanel = rewardPanel,
            RewardPanelInside = inside,
            RewardList = rewards,
            ClaimButton = claim,
        };
        return node.With(window);
    }
}
