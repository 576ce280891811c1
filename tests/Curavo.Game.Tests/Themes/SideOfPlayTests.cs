using Curavo.Game.App;
using Curavo.Game.Tests.BattleScene.Journey;

namespace Curavo.Game.Tests.Themes;

/// <summary>The one holder of the side, made by the first scene, as the home scene and the battle scene choose it.</summary>
public sealed class SideOfPlayTests : JourneyFixture
{
    [Fact]
    public void The_hub_opens_on_cure_the_side_switch_and_a_battle_reskin_both_scenes_and_a_restart_makes_a_new_holder()
    {
        Arrive();
        var theme = Theme.Instance ?? throw new InvalidOperationException("The first scene made no theme.");
        Assert.Same(theme.Node, Scenes.Persistent.Find(Theme.NodeName));
        var tab = Player.Find("Chapter").Require<Image>();
        var play = Player.Find("Play").Require<GenericButton>();
        AssertSkin(ThemeType.Cure, play, tab);

        SwitchSide();
        AssertSkin(ThemeType.Kill, play, tab);
        Assert.Equal((StageMode.Kill, StageId.KillStageTest), (HandedOver.StageMode, HandedOver.StageId));

        // The battle scene was built while the hub was on Cure and switched to Kill since; its set-up makes it Cure.
        Open(MissionOn(1));
        Assert.Same(theme, Theme.Instance);
        Assert.Equal(1, Scenes.Persistent.Roots.Count(root => root.Name == Theme.NodeName));
        AssertSkin(ThemeType.Cure, Loaded("Infect").Require<GenericButton>());

        // The home scene keeps the side that the battle left, and switches from the mode that the battle was played in.
        Battle.SetFastForward(3, playSound: false);
        Battle.SetAutoMode(true);
        WaitPastDialogs(() => Battle.StageIsOver, BattlePatience);
        GoHome();
        GoTo(ScreenName.Main);
        AssertSkin(ThemeType.Cure, play, tab);
        SwitchSide();
        AssertSkin(ThemeType.Cure, play, tab);
        SwitchSide();
        AssertSkin(ThemeType.Kill, play, tab);

        CuravoSceneManager.RestartApplication();
        Player.WaitUntil(() => Theme.Instance is { } again && again != theme && Manager?.CurrentScreen == ScreenName.Main, 60);
        Assert.True(theme.IsDestroyed);
        AssertSkin(ThemeType.Cure, Player.Find("Play").Require<GenericButton>(), Player.Find("Chapter").Require<Image>());
    }

    private static UserStageOptions HandedOver => GameManager.Instance!.StageOptions!;

    // A piece of a scene that is loaded, shown or not.
    private static Node Loaded(string name) =>
        Scenes.Loaded.SelectMany(scene => scene.Roots).SelectMany(root => root.Subtree()).First(node => node.Name == name);

    private void SwitchSide() => GoTo(ScreenName.SwitchSide);

    // Either way the hub shows at the end: the side switch leads back to it.
    private void GoTo(ScreenName screen)
    {
        Manager.NavigationChanged(Manager.GetScreenByName(Manager.CurrentScreen), screen, 0);
        Player.Wait(0.5f);
        Assert.Equal(ScreenName.Main, Manager.CurrentScreen);
    }

    private static void AssertSkin(ThemeType side, GenericButton primary, Image? tab = null)
    {
        var colour = side == ThemeType.Cure ? Palette.Cure : Palette.Kill;
        Assert.Equal(side, Theme.Instance?.SelectedTheme);
        Assert.Equal(colour, Palette.Side);
        Assert.Equal(colour, primary.ButtonColor);
        if (tab is not null)
            Assert.Equal(colour, tab.Color);
    }
}
