using Curavo.Game.App.Loading;

namespace Curavo.Game.Tests.BattleScene.Journey;

public sealed class SceneSwitchTests : JourneyFixture
{
    [Fact]
    public void A_battle_on_another_map_after_coming_home_builds_its_own_map_and_runs()
    {
        Arrive();
        foreach (var systems in new[] { 1, 4, 3 })
        {
            Open(MissionOn(systems));
            var turns = 0;
            Battle.OnUserTurnStart += () => turns++;
            Assert.Equal(systems, Stage.GetAnatomyManager().AvailableSystems.Count);
            Assert.Equal(systems, ShownMapSystems().Count);
            Assert.Equal(systems, Battle.StageHud!.AnatomyPanel!.AllSystemBar.Count(bar => bar.Node.IsActiveInTree));
            Battle.SetFastForward(3, playSound: false);
            Battle.SetAutoMode(true);
            Player.WaitUntil(() => Battle.StageIsOver, BattlePatience);
            Assert.True(turns > 0);
            GoHome();
        }

        AssertServerHoldsTheClientsRecord();
    }

    [Fact]
    public void A_battle_switched_to_while_the_last_one_is_on_its_way_home_stays_and_runs()
    {
        Arrive();
        Open(MissionOn(1));
        Battle.QuitAsLost();
        Player.WaitUntil(() => Player.CanClick("Button0"), 30);
        Player.Click("Button0");
        Player.WaitUntil(() => LoadingScreen.Instance is { LoadingIsActive: true }, 30);

        HandOver(MissionOn(4));
        ZKSceneManager.Instance!.SwitchScene(CuravoSceneManager.STAGE_NAME);
        Player.WaitUntil(() => Battle.Stage is { IsRunning: true, TimeInDays: > 2 } && LoadingScreen.Instance is not { LoadingIsActive: true }, 60);

        Assert.Equal(CuravoSceneManager.STAGE_NAME, ZKSceneManager.Instance.CurrentScene!.SceneName);
        Assert.Equal(4, ShownMapSystems().Count);
    }

    private static List<SystemName> ShownMapSystems() =>
    [
        .. Battle.HealthConditionPanel!.Vitamap!.AllNodes
            .Where(node => node.Node.IsActiveInTree && node.HealthCondition is Disease)
            .Select(node => node.HealthCondition!.TargetSystem).Distinct(),
    ];
}
