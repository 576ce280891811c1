namespace Curavo.Game.Tests.Effects;

// "389+20": the research total and the payout of the study under way touched, and read as one figure.
public sealed class ResearchPillTests : ScreenFixture
{
    [Theory]
    [InlineData(true, "389", "+20")]
    [InlineData(false, "389", "+20")]
    [InlineData(true, "1,250", "+125")]
    [InlineData(false, "1,250", "+125")]
    public void The_research_total_and_its_coming_payout_stand_apart_inside_the_pill(bool userSide, string total, string payout)
    {
        var display = RealtimeSquadEffectWatchUI.Create(isUser: userSide);
        Screen.AddChild(display.Node);
        Host.Step();

        display.ResearchPoints.Text = total;
        display.ResearchPointsNext.Text = payout;
        Host.Step();

        Area Ink(Label label) => label.InkArea.Transformed(label.Node.CanvasMatrix);
        var (points, next) = (Ink(display.ResearchPoints), Ink(display.ResearchPointsNext));
        var gap = userSide ? next.Left - points.Right : points.Left - next.Right;
        Assert.True(gap >= Space.Small, $"{total} and {payout} stand {gap:0} apart");
        // A figure's foot may dip onto the pill's rim by as much as the layout check lets a mark stray.
        var pill = display.ResearchPoints.Node.Parent!.CanvasRect.Expanded(3);
        Assert.True(pill.Contains(points) && pill.Contains(next), $"{total} or {payout} leaves the pill at {pill}");
    }
}
