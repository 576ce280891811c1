using Curavo.Game.App.Loading;

namespace Curavo.Game.Tests.BattleScene.Journey;

public sealed class PlayerJourneyTests : JourneyFixture
{
    private readonly HashSet<StageAbilityInputType> kinds = [];

    [Fact]
    public void A_battle_played_by_hand_buys_aims_at_each_kind_of_target_cancels_pauses_speeds_up_and_wins_on_automatic()
    {
        Arrive();
        Open(MissionOn(3), SquadOfEveryTarget);

        // The pause holds game time until the player lifts it.
        Player.Click("Pause");
        var day = Stage.TotalElapsedTime;
        Player.Wait(2);
        Assert.Equal(day, Stage.TotalElapsedTime);
        Player.Click("PausePanel");
        Player.Wait(0.5f);
        Assert.True(Stage.TotalElapsedTime > day);

        Player.Click("Speed");
        Assert.Equal(2, Battle.FastForwardSpeed);

        // A disease bought on the map, then aimed at through the map's selection.
        var bought = BuyDisease();
        Player.Click(MapNodes().Single(node => node.HealthCondition == bought).Node);
        Player.WaitUntil(() => MapNodes().Any(node => Stage.ConditionManager.IsHeldBy((Disease)node.HealthCondition!, Stage.Opponent)), BattlePatience);
        // A pick cancelled: the energy stays and the side is free again; then the same pick, of an opponent's disease.
        Assert.True(PlayAbility("Surgeon", 1));
        var notice = Battle.StageHud!.PausePanel!.Node.Find("Notice")!;
        Assert.False(notice.IsActiveInTree);
        var energy = Stage.EnergyManager.Energy;
        Player.Click(Picker.CancelButton.Node);
        Player.Wait(0.3f);
        Assert.False(Picker.IsShow);
        Assert.True(notice.Active);
        Assert.False(Battle.IsInAbilityTurn);
        Assert.False(Member("Surgeon").AbilitiesEnergy[1].Used);
        Assert.True(Stage.EnergyManager.Energy >= energy);

        // The back key gives up one thing a press: the pick first, then the doctor's choice.
        Assert.True(PlayAbility("Surgeon", 1));
        Player.Press(Key.Escape);
        Player.Wait(0.3f);
        Assert.False(Picker.IsShow);
        Assert.True(notice.Active && Battle.StageHud.PausePanel.Node.Active);
        Assert.False(Member("Surgeon").AbilitiesEnergy[1].Used);
        Player.Press(Key.Escape);
        Player.Wait(0.3f);
        Assert.False(Battle.StageHud.PausePanel.Node.Active);
        Play("Surgeon", 1);
        Play("Pipette", 0);
        Play("Vortex", 1);
        Play("Vortex", 0);

        Assert.Superset(
            new HashSet<StageAbilityInputType> { StageAbilityInputType.Undefined, StageAbilityInputType.Disease, StageAbilityInputType.System, StageAbilityInputType.SelectOpponentOwnedDisease },
            kinds);

        // No doctor of the game's data aims at a doctor yet; the picker still offers the tokens of the side asked for.
        foreach (var (kind, side) in new[] { (StageAbilityInputType.Squad, (IStagePlayer)Stage), (StageAbilityInputType.EnemySquad, Stage.Opponent) })
        {
            var member = Member("Pipette");
            var probe = member.Doctor.Abilities[0].CreateStageAbility(Stage, member);
            Picker.CreateUserInputPanel(probe, kind, isAutoExecute: false, isOnlyVisual: false);
            Player.Wait(0.3f);
            Player.Click(Picker.AllChoices[0].Node);
            Assert.False(Picker.IsShow);
            Assert.Contains(probe.Actions[0].SelectedSquadMember!, side.Squad.Members);
            Battle.VazavuvStageManager!.Unpause();
        }

        Player.Click("Auto");
        Assert.True(Battle.IsAutoMode);
        Player.Click("Speed");
        WaitPastDialogs(() => Battle.StageIsOver, BattlePatience);
        Assert.True(Battle.UserWon);
        GoHome();
        AssertServerHoldsTheClientsRecord();
    }

    [Fact]
    public void A_restart_plays_the_battle_afresh_giving_up_loses_it_and_a_player_who_does_nothing_loses_the_next()
    {
        Arrive();
        Open(MissionOn(1));
        var first = Stage;
        Player.Wait(2);

        // The back key closes the settings, and nothing behind them.
        Player.Click("Settings");
        Player.WaitUntil(() => Player.CanClick("RestartButton"));
        Player.Press(Key.Escape);
        Player.WaitUntil(() => !Player.Sees("RestartButton"), 5, what: "the settings to close");
        Assert.False(Battle.IsHudPaused || Battle.StageIsOver);

        Player.Click("Settings");
        Player.WaitUntil(() => Player.CanClick("RestartButton"));
        Player.Click("RestartButton");
        Answer("SettingsPanel.RestartStage");
        Player.WaitUntil(
            () => Battle.Stage is { IsRunning: true, TimeInDays: > 0 } stage && stage != first
                && LoadingScreen.Instance is not { LoadingIsActive: true },
            60);
        Assert.Equal(first.Squad.Members.Select(member => member.Doctor.DoctorId), Stage.Squad.Members.Select(member => member.Doctor.DoctorId));
        Assert.False(Battle.StageIsOver);

        Player.Click("Settings");
        Player.WaitUntil(() => Player.CanClick("MainMenu"));
        Player.Click("MainMenu");
        Answer("SettingsPanel.QuitToMainMenu");
        WaitPastDialogs(() => Battle.StageIsOver, 60);
        Assert.False(Battle.UserWon);
        GoHome("Button1");

        Open(MissionOn(1));
        Battle.SetFastForward(3, playSound: false);
        WaitPastDialogs(() => Battle.StageIsOver, BattlePatience);
        Assert.False(Battle.UserWon);
        GoHome("Button1");
        AssertServerHoldsTheClientsRecord();
    }

    // Says yes to the question that the settings ask.
    private void Answer(string question)
    {
        Player.WaitUntil(() => Player.SeesText(Texts.Get(question + ".Title")) && Player.CanClick("Button0"));
        Player.Click("Button0");
    }

    // Plays an ability and notes the kind of pick that it asked for, Undefined for none.
    private void Play(string doctor, int ability)
    {
        if (PlayAbility(doctor, ability))
        {
            kinds.Add(Picker.CurrentInputType);
            PickFirst();
        }
        else
        {
            kinds.Add(StageAbilityInputType.Undefined);
            WaitForTurnEnd();
        }
    }
}
