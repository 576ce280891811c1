/*
 * Drives a head container by hand, Init with a patient name and then StageReady, and checks after
 * a short wait what has become of the container, its chosen and current heads, and the body part
 * listed in HideOnHeads. Choosing a head and showing it are separate outcomes: a name can have a
 * chosen head while the current one stays null.
 */
namespace Curavo.Game.Tests.BattleScene;

public sealed class HeadContainerTests : ScreenFixture
{
    [Theory]
    [InlineData("Nobody In Particular")]
    [InlineData("Mr. Average")]
    [InlineData("  ")]
    public void A_patient_without_a_head_keeps_the_body_whole_and_the_container_goes(string name)
    {
        // The part starts inactive, so finding it active at the end proves that it was switched
        // on.
        var part = Screen.AddChild(new Node("Scalp") { Active = false });
        var container = Screen.AddChild(new Node("Heads")).Add(new HeadContainer { HideOnHeads = [part] });

        container.Init(name);
        container.StageReady();
        Player.Wait(0.1f);

        Assert.True(part.Active);
        Assert.False(container.Node.Active);
        Assert.Null(container.ChosenHead);
        Assert.Null(container.CurrentHead);
    }

    [Fact]
    public void A_listed_head_that_no_server_offers_leaves_the_body_as_the_scene_set_it()
    {
        RemoteAssetManager.Forget();
        var part = Screen.AddChild(new Node("Scalp") { Active = false });
        var container = Screen.AddChild(new Node("Heads")).Add(new HeadContainer { HideOnHeads = [part] });

        container.Init("Mr. Frost");
        container.StageReady();
        Player.Wait(0.1f);

        Assert.Equal("head_winter", container.ChosenHead?.Path);
        Assert.False(part.Active);
        Assert.True(container.Node.Active);
        Assert.Null(container.CurrentHead);
    }
}
