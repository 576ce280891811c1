/*
 * Runs the patient fixture with Circulatory as the one system in play, and checks that the panel
 * makes a single bar, centred on the map and registered as a tutorial target.
 */
namespace Curavo.Game.Tests.PatientViews.Anatomy;

public sealed class OneSystemTests() : PatientFixture(SystemName.Circulatory)
{
    [Fact]
    public void A_battle_over_one_system_shows_one_bar_in_the_middle_and_no_other()
    {
        ShowBars();

        var bar = Assert.Single(Panel.AllSystemBar);
        Assert.Same(View(Circulatory), bar.SystemBase);
        Assert.Null(Panel.GetSystemBarBySystemName(Respiratory));
        Assert.Equal(BattleLayout.Map.Width / 2, bar.Node.Rect.Center.X - Panel.Node.Rect.Min.X, 1);
        Assert.Same(bar.Button.Node, TutorialTargets.Get("CirculatorySystemBar").TutorialMainObject);
    }
}
