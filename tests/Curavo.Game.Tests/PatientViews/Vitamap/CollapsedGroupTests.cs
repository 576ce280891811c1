namespace Curavo.Game.Tests.PatientViews.Vitamap;

public sealed class CollapsedGroupTests : MapFixture
{
    // A fallen system's shade let its figures read through, yet the layout check took them for hidden under it, and so
    // missed a floating change printed over the system's balance ("71 -14").
    [Fact]
    public void The_layout_check_sees_a_text_over_a_fallen_systems_balance_through_its_shade()
    {
        Show(new TestBattle { Systems = [SystemName.Nervous], Diseases = Chain(SystemName.Nervous, "A", "B") });
        var group = Screen.GetAllInChildren<HealthConditionSystemBase>().Single();
        group.CollapsedPanel!.Alpha = 1;
        var balance = group.InfoPanel!.SystemStat!;
        balance.Text = "71";
        balance.Node.Active = true;
        var change = Screen.AddChild(new Node("Change").Sized(60, 30).With(new Label { Text = "-14" }));
        Host.Step();
        change.AnchoredPosition = CanvasSpace.FromWorld(balance.Node.Position) + new Vector2(10, 0);
        Host.Step();

        Assert.Contains(LayoutCheck.Run(), finding => finding.What == "texts overlap" && new[] { finding.First, finding.Second }.Contains(balance.Node));
    }
}
