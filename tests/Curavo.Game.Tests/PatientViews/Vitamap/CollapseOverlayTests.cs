/*
 * Plays a group's collapse overlay to a chosen moment, or reads its pictures, on a small battle
 * set up by the fixture. The timed test starts the animation directly on the first group, so no
 * system has to fall first.
 */
namespace Curavo.Game.Tests.PatientViews.Vitamap;

public sealed class CollapseOverlayTests : MapFixture
{
    private const float Near = 0.001f;

    /// <summary>
    /// Each row is a moment and the range allowed there: at 0.2 s the overlay is still fading in
    /// and shrinking towards full size, at 1.4 s it is whole, at 1.9 s it is fading, and by 3.6 s
    /// it rests clear at scale 0.75.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0.01f, 0.99f, 1.01f, 1.24f)]
    [InlineData(1.4f, 1f, 1f, 1f, 1f)]
    [InlineData(1.9f, 0.01f, 0.99f, 0.76f, 0.99f)]
    [InlineData(3.6f, 0f, 0f, 0.75f, 0.75f)]
    public void A_collapse_flashes_its_overlay_on_top_stands_one_second_whole_and_fades_out_shrinking(
        float seconds, float lowAlpha, float highAlpha, float lowScale, float highScale)
    {
        Show(new TestBattle { Systems = [SystemName.Nervous, SystemName.Skeletal], Diseases = Chain(SystemName.Nervous, "N1") });
        var group = Map.Vitamap!.AllSystems[0];
        var overlay = group.CollapsedPanel!;

        group.AnimateCollapsePanel(overlay);
        Host.Run(seconds);

        // Later siblings are drawn over earlier ones, so being the last child means lying on top.
        Assert.Same(overlay.Node, overlay.Node.Parent!.Children[^1]);
        Assert.InRange(overlay.Alpha, lowAlpha - Near, highAlpha + Near);
        Assert.InRange(overlay.Node.LocalScale.X, lowScale - Near, highScale + Near);
    }

    // A skull and a shield drawn under the winner's mark stuck out above it as a grey tab while they faded.
    [Fact]
    public void The_collapse_and_protection_flashes_are_a_shade_over_the_whole_group_and_draw_no_mark_of_their_own()
    {
        Show(new TestBattle { Systems = [SystemName.Nervous, SystemName.Skeletal], Diseases = Chain(SystemName.Nervous, "N1") });
        var group = Map.Vitamap!.AllSystems[0];

        foreach (var overlay in new[] { group.CollapsedPanel!, group.ProtectedPanel! })
        {
            var pictures = overlay.Node.GetAllInChildren<Graphic>().ToList();
            Assert.All(pictures, picture => Assert.Equal(group.Node.CanvasRect, picture.Node.CanvasRect));
            // Assert.All passes on an empty list, so without this line an overlay with no pictures
            // would go unnoticed.
            Assert.NotEmpty(pictures);
        }
    }
}
