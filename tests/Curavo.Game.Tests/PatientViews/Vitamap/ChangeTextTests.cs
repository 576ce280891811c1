namespace Curavo.Game.Tests.PatientViews.Vitamap;

// A change of a system's balance was seen straddling two systems' groups ("-7" at their gutter), and cut by the window's
// edge beside the first group; the layout check, which let a floating text lie across any panel, found neither.
public sealed class ChangeTextTests : MapFixture
{
    [Theory]
    [InlineData(0, -1)] // at the first group's outer edge, by the window's
    [InlineData(1, -1)] // at the second group's left edge, over the gutter
    [InlineData(0, 1)] // at the first group's right edge
    public void A_change_shown_at_a_groups_edge_stays_inside_the_group_and_one_put_across_it_is_found(int system, int side)
    {
        Show(new TestBattle
        {
            Systems = [SystemName.Nervous, SystemName.Skeletal],
            Diseases = [.. Chain(SystemName.Nervous, "N1"), .. Chain(SystemName.Skeletal, "S1")],
        });
        var texts = Screen.AddChild(EffectManager.Create().Node).Require<EffectManager>().TextEffectManager!;
        Host.Step();
        var rect = Map.Vitamap!.AllSystems[system].Node.CanvasRect;
        var edge = new Vector2(side < 0 ? rect.Left + 2 : rect.Right - 2, rect.Center.Y);

        texts.ShowInfoTextOnSystemInfoPanel(CanvasSpace.ToWorld(edge), TextDirection.Up, "<color=#FF3E00>-7", 1, StageMode.Kill, true);
        Host.Step(10);

        var panel = texts.UITextContainer!.Children.Single(child => child.Active && child.Get<InfoPanel>() is not null);
        var label = panel.Require<InfoPanel>().UseText!;
        Area Ink() => label.InkArea.Transformed(label.Node.CanvasMatrix);
        Assert.True(rect.Expanded(1).Contains(Ink()), $"{Ink()} leaves the group at {rect}");
        Assert.DoesNotContain(LayoutCheck.Run(), finding => finding.First.IsWithin(panel));

        // Put back on the edge where it was asked for, it crosses the group's panel. The texts' overlay has a scale of
        // its own: one step of the panel, measured on the canvas, says how far to go.
        panel.KillTweens();
        var from = Ink().Center;
        panel.Position += Vector3.One;
        Host.Step();
        var unit = Ink().Center - from;
        panel.Position += new Vector3((edge - Ink().Center) / unit, 0);
        Host.Step();

        Assert.Contains(LayoutCheck.Run(), finding => finding.First.IsWithin(panel)
            && (finding.What == "floating text crosses the edge of a panel under it" || finding.What.StartsWith("text reaches outside the window", StringComparison.Ordinal)));
    }
}
