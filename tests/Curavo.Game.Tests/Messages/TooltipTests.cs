/*
 * Checks where tooltips are placed, what brings them up and what dismisses them. A tooltip comes
 * up either by moving the pointer over a node that carries a ZKTooltipAnchor or by adding a
 * MessageTooltip directly. The tests then compare canvas rectangles and the manager's
 * CurrentMessages. ShownSide finds the part of the panel that is on display, and it needs the
 * panel to exist, so time has to run before it is called.
 */
using Curavo.Engine.Models;
using static Curavo.Game.Ui.Messages.Tooltips.ZKTooltipPosition;

namespace Curavo.Game.Tests.Messages;

public sealed class TooltipTests : MessageFixture
{
    private const string Text = "A text that is long enough to be wrapped over more than a single line of the tooltip.";

    /// <summary>
    /// The place is a fraction of the screen with y = 1 at the top. A side without room gives way
    /// to another: asked for the right at the right edge (1, 0.5), the tooltip goes left. In the
    /// corner (1, 0) neither the bottom nor the right has room, and it goes left as well.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, RightMiddle, RightMiddle)]
    [InlineData(1, 0.5f, RightMiddle, LeftMiddle)]
    [InlineData(0, 0.5f, LeftMiddle, RightMiddle)]
    [InlineData(0.5f, 1, TopMiddle, BottomMiddle)]
    [InlineData(0.5f, 0, BottomMiddle, TopMiddle)]
    [InlineData(1, 0.5f, TopMiddle, TopMiddle)]
    [InlineData(0.5f, 0, RightMiddle, RightMiddle)]
    [InlineData(0, 1, TopMiddle, BottomMiddle)]
    [InlineData(1, 0, BottomMiddle, LeftMiddle)]
    public void It_stays_on_the_screen_with_its_tip_at_the_anchor(
        float x, float y, ZKTooltipPosition asked, ZKTooltipPosition taken)
    {
        var anchor = ButtonAt(new Vector2(x, y)).Node.WithTooltip("Title", Text, asked);

        Player.Hover(anchor);
        Player.Wait(1);

        var side = ShownSide(anchor.Require<ZKTooltipAnchor>().TooltipInfo);
        Assert.Equal(taken.ToString(), side.Name);
        Assert.True(GameWindow.CanvasArea.Contains(side.CanvasRect));
        // Shrinking or growing the anchor by one unit allows for rounding: the tooltip must not
        // cover the anchor, while its tip must touch it.
        Assert.False(anchor.CanvasRect.Expanded(-1).Overlaps(side.CanvasRect));
        Assert.True(anchor.CanvasRect.Expanded(1).Overlaps(side.Child("Tip")!.CanvasRect));
        // A tooltip above or below is laid out along its width, one at the side along its height,
        // so the room beside the tip is measured on that axis.
        var isRow = taken is TopMiddle or BottomMiddle;
        Assert.All([side.Children[0], side.Children[2]], room => Assert.True((isRow ? room.Width : room.Height) >= 24.5f));
    }

    [Fact]
    public void Two_shown_together_are_both_placed_and_an_arrow_keeps_its_side()
    {
        var flipped = Add(TooltipAt(Anchor.Right, MessageStyles.TutorialTip));
        var arrow = Add(TooltipAt(Anchor.TopRight, MessageStyles.TutorialArrow));
        // With the time scale at zero, the tooltips can only be placed if that work runs on
        // unscaled time.
        Time.Scale = 0;
        Player.Wait(0.5f);
        Assert.Equal(nameof(LeftMiddle), ShownSide(flipped).Name);
        Assert.Equal(nameof(RightMiddle), ShownSide(arrow).Name);
        var style = flipped.MessagePanel!.MessageStyle;
        // Flipped to the left, it starts 10 units further left than it rests and so moves towards
        // its anchor.
        Assert.Equal(new Vector2(-10, 0), style.StartPos - style.EndPos);

        // In the centre the right side has room again, so the tooltip has to be placed anew while
        // it is shown.
        flipped.Anchor!.At(Anchor.Center);
        Player.Wait(0.5f);

        Assert.Equal(nameof(RightMiddle), ShownSide(flipped).Name);
        Assert.Equal(flipped.Anchor!.CanvasRect.Right, ShownSide(flipped).CanvasRect.Left, 0.1f);
    }

    [Fact]
    public void Hovered_again_while_it_fades_it_still_closes_and_a_disabled_button_shows_none()
    {
        var button = ButtonAt(Anchor.Center);
        button.Node.WithTooltip("Title", Text).Require<ZKTooltipAnchor>().AppearDelay = 0;
        // The pointer returns without a pause, so a later visit can meet the panel of the one
        // before while it still fades. The message itself must leave CurrentMessages as soon as
        // the pointer does.
        for (var visit = 0; visit < 3; visit++)
        {
            Player.MoveTo(Vector2.Zero);
            Player.WaitUntil(() => Manager.CurrentMessages.Count == 1);
            Player.MoveTo(new Vector2(500, 0));
            Assert.Empty(Manager.CurrentMessages);
        }

        button.Interactable = false;
        Player.MoveTo(Vector2.Zero);
        Player.Wait(1);
        Assert.False(Player.Sees("Tooltip"));
    }

    [Fact]
    public void An_anchor_waits_for_the_pointer_to_rest_and_a_forced_one_outlasts_its_leaving()
    {
        var anchor = ButtonAt(Anchor.Center).Node.WithTooltip("Title", Text).Require<ZKTooltipAnchor>();
        Player.MoveTo(Vector2.Zero);
        // A rest of 0.2 s is too short. The long wait afterwards shows that leaving cancels the
        // tooltip and does not merely delay it.
        Player.Wait(0.2f);
        Player.MoveTo(new Vector2(500, 0));
        Player.Wait(1);
        Assert.Empty(Manager.CurrentMessages);

        anchor.ForceOn = true;
        Player.MoveTo(Vector2.Zero);
        Player.Wait(0.3f);
        Assert.Equal([anchor.TooltipInfo], Manager.CurrentMessages);
        Player.MoveTo(new Vector2(500, 0));
        Player.Wait(1);

        Assert.Equal([anchor.TooltipInfo], Manager.CurrentMessages);
    }

    [Fact]
    public void One_that_follows_the_pointer_rests_to_its_right_from_frame_to_frame()
    {
        var tooltip = Add(new MessageTooltip
        {
            Description = Text,
            Anchor = Screen,
            ToolTipPosition = FollowMouse,
            ImmediateDispatch = true,
        });
        // The distance is 20 screen pixels in canvas units. At two pixels per unit it is 10, and a
        // pointer at (-400, 100) puts the left edge at -390 and the middle of the tip at 100.
        var half = 20 / GameWindow.PixelsPerUnit;
        foreach (var pointer in (Vector2[])[new(-400, 100), new(-300, -150)])
        {
            Player.MoveTo(pointer);
            Player.Wait(0.1f);
            var side = ShownSide(tooltip);
            Assert.Equal(nameof(RightMiddle), side.Name);
            Assert.Equal(pointer.X + half, side.CanvasRect.Left, 0.5f);
            Assert.Equal(pointer.Y, side.Child("Tip")!.CanvasRect.Center.Y, 0.5f);
        }
    }

    [Fact]
    public void A_click_anywhere_dismisses_one_tooltip_at_a_time_and_reaches_nothing_else()
    {
        var clicks = 0;
        var first = TooltipAt(Anchor.Center, MessageStyles.TutorialTip);
        var second = TooltipAt(Anchor.Left, MessageStyles.TutorialTip);
        // The button lies under the point that is clicked three times. The first click dismisses
        // the first tooltip and brings the second, the next dismisses that one, and only the third
        // may reach the button.
        first.Anchor!.Require<Button>().Clicked += () => clicks++;
        first.BackClickDismiss = second.BackClickDismiss = true;
        first.OnButtonClicked = (_, _) => Add(second);
        Add(first);

        Player.ClickAt(Vector2.Zero);
        Assert.Equal([second], Manager.CurrentMessages);
        Player.ClickAt(Vector2.Zero);
        Assert.Empty(Manager.CurrentMessages);
        Player.ClickAt(Vector2.Zero);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_turned_figure_shows_its_tooltip_while_the_pointer_rests_on_it_and_the_tooltip_rests_against_its_outline()
    {
        var size = new Vector3(300, 200, 40);
        var view = Screen.AddChild(new Node("View").Sized(600, 600).At(Anchor.Center, -300, 0)).Add(new ModelView());
        var figure = view.Node.AddChild(new Node("Figure")
        {
            LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.PI / 4),
        }.With(new BoxVolume { Size = size }));
        var tooltip = figure.WithTooltip("Title", Text, RightMiddle).Require<ZKTooltipAnchor>().TooltipInfo;
        Player.MoveTo(view.ToCanvas(figure));
        Player.Wait(0.5f);

        // The bits of the number pick the corner of the box: 5 is binary 101 and gives (1, 0, 1),
        // which less one half and times the size is (150, -100, 20). The rightmost projected
        // corner is where the tooltip must begin.
        var outline = Enumerable.Range(0, 8)
            .Select(corner => view.ToCanvas(figure, (new Vector3(corner & 1, (corner >> 1) & 1, corner >> 2) - new Vector3(0.5f)) * size))
            .ToList();
        Assert.Equal(outline.Max(corner => corner.X), ShownSide(tooltip).CanvasRect.Left, 0.5f);
        Player.MoveTo(new Vector2(500, 400));
        Assert.Empty(Manager.CurrentMessages);
    }

    /// <summary>
    /// A panel has one child for each side it can take, and only the side in use is active. Single
    /// fails both when none is shown and when two are.
    /// </summary>
    private static Node ShownSide(MessageTooltip tooltip) =>
        Assert.Single(tooltip.MessagePanel!.Node.Children, child => child.Active && child.Name.EndsWith("Middle"));

    /// <summary>
    /// Makes a new button as the anchor but does not add the tooltip, so a test can hold it back
    /// until it is wanted.
    /// </summary>
    private MessageTooltip TooltipAt(Vector2 place, string style) =>
        new() { StyleName = style, Description = Text, Anchor = ButtonAt(place).Node, ImmediateDispatch = true };
}
