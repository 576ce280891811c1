/*
 * Checks how a disease's impact on each system becomes a list of percentages, first as bare
 * arithmetic, then in a panel built by hand, then by hovering a node in the running battle scene.
 * The last two overwrite the anatomy points of a real disease, so the expected figures come from
 * known numbers.
 */
using Curavo.Game.Tests.BattleScene;

namespace Curavo.Game.Tests.PatientViews.Vitamap;

public sealed class ImpactTooltipTests : BattleSceneFixture
{
    /// <summary>
    /// The share is turned into points out of 75 and back: 1.5 and 2.5 both give 2, 0.5 gives 0,
    /// and -30 gives 30.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0)]
    [InlineData(0.5f, 0)]
    [InlineData(1.5f, 2)]
    [InlineData(2.5f, 2)]
    [InlineData(-30f, 30)]
    public void A_share_of_the_maximum_rounds_halves_to_even_and_loses_its_sign(float percentOfMaximum, int shown) =>
        Assert.Equal(shown, VitamapNodeImpactTooltipPanel.ImpactPercent(percentOfMaximum / 100 * 75, 75));

    [Fact]
    public void The_tooltip_lists_only_the_systems_a_disease_hits_and_empties_for_anything_else()
    {
        Open();
        var panel = Manager.Node.AddChild(Kit.Column("Tooltip", 4)).Add(new VitamapNodeImpactTooltipPanel());
        var disease = Stage.HealthConditionDictionary.Conditions.OfType<Disease>().First();
        // Against a maximum of 75, 30 points are 40% and -15 are 20%, while 0.3 is only 0.4%,
        // which rounds to 0 and so gets no row.
        disease.Data.SetAnatomyPoints(new AnatomyPointsData { InitCirculatory = 30, InitNervous = 0.3f, InitRespiratory = -15 });

        panel.Init(disease);
        var rows = panel.Node.GetAllInChildren<VitamapNodeImpactTooltipItem>();

        Assert.Equal(["40%", "20%"], rows.Select(row => row.Text.Text));
        Assert.Equal([Sprites.Condition("Circulatory"), Sprites.Condition("Respiratory")], rows.Select(row => row.Icon.Sprite));
        panel.Init(Stage.HealthConditionDictionary.Conditions.First(condition => condition is not Disease));
        // The old rows need only be gone after this short wait, not within the Init call itself.
        Player.Wait(0.05f);
        Assert.Empty(panel.Node.GetAllInChildren<VitamapNodeImpactTooltipItem>());
    }

    [Fact]
    public void Resting_the_pointer_on_a_disease_shows_its_name_over_the_systems_it_hits_until_the_pointer_leaves()
    {
        Open();
        // The map's groups slide in first.
        Player.Wait(2);
        // The node must be clickable as well as a disease, since the pointer has to reach it for
        // the hover to count.
        var node = Manager.HealthConditionPanel!.Vitamap!.AllNodes.First(node => node.HealthCondition is Disease && Player.CanClick(node.Node));
        var disease = (Disease)node.HealthCondition!;
        disease.Data.SetAnatomyPoints(new AnatomyPointsData { InitCirculatory = 30, InitRespiratory = -15 });

        Player.Hover(node.Node);
        Player.Wait(1);
        // The panel is kept in a variable so that its closed state can still be read after the
        // pointer has left.
        var panel = node.ImpactTooltip!.TooltipInfo.MessagePanel;

        Assert.NotNull(panel);
        Assert.False(panel.IsClosed);
        Assert.True(TestPlayer.IsShown(panel.Node));
        Assert.Equal(disease.DisplayName, panel.Title!.Text);
        Assert.Equal(["40%", "20%"], panel.Node.GetAllInChildren<VitamapNodeImpactTooltipItem>().Select(row => row.Text.Text));
        Player.MoveTo(Vector2.Zero);
        Player.Wait(1);
        Assert.True(panel.IsClosed);
    }
}
