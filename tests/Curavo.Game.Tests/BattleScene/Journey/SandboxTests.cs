using Curavo.Game.App;

namespace Curavo.Game.Tests.BattleScene.Journey;

public sealed class SandboxTests : JourneyFixture
{
    [Fact]
    public void The_sandbox_starts_with_its_developer_panel_and_one_click_plays_one_ability_even_after_a_second_start()
    {
        Arrive();
        var owned = MetaManager.Instance!.Vazavuv.First(doctor => doctor.DoctorDataState is { Abilities.Count: > 0 });
        owned.DoctorDataState!.Abilities[^1].LevelId = 0;
        owned.RefreshAbilities();
        VazavuvBridge.Instance!.RefreshCardsInfo();
        Assert.Contains(VazavuvBridge.Instance.AllDoctorCardInfo.SelectMany(record => record.CardAbilities ?? []), ability => !ability.AbilityUnlocked);
        // The battle scene shown with no record handed over, as a developer opens it.
        GameManager.Instance!.StageOptions = null;
        ZKSceneManager.Instance!.SwitchScene(CuravoSceneManager.STAGE_NAME);
        // The developer's models load from disk on other threads, so the start is waited for in real time as well.
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (StageManager.Instance()?.Stage is not { IsRunning: true } && waited.Elapsed < Eventually.Patience)
        {
            Player.Wait(0.05f);
            Thread.Sleep(5);
        }

        var panel = Battle.AbilityDevPanel!;
        Assert.True(Battle.SandBoxMode);
        Assert.True(panel.Node.IsActiveInTree);

        // An ability the player has still to learn is offered by the sandbox all the same.
        var records = VazavuvBridge.Instance!.AllDoctorCardInfo;
        Assert.All(records.SelectMany(record => record.CardAbilities ?? []), ability => Assert.True(ability.AbilityUnlocked, ability.AbilityId));

        // As a restarted sandbox does: the lists fill again, the button stays bound once.
        panel.Init();
        var member = Stage.Squad.Members[0];
        var entry = $"{member.Doctor.DoctorId}{AbilityDevPanel.Separator}{member.Doctor.Abilities[0].AbilityId}";
        panel.AbilityDropdown.Value = panel.AbilityDropdown.Options.ToList().IndexOf(entry);
        var token = Cards.GetCardContainerById(VazavuvStageManager.CONTAINER_ID_USER)!.CurrentStackUI.First(token => token.StackInfo?.CardObject == member.Doctor);
        Player.Click(token.Node);
        Player.Wait(0.3f);

        // The developer's panel leaves the selected doctor's own ability buttons free to click.
        var slots = Cards.GetCharacterSelectedPanel(VazavuvStageManager.CONTAINER_ID_USER)!.AbilitySlots.Where(slot => slot.IsActiveInTree).ToList();
        Assert.NotEmpty(slots);
        Assert.All(slots, slot => Assert.True(Player.CanClick(slot), slot.Path));
        var played = 0;
        Stage.AbilityTurns.OnAbilityPlayed += (_, _) => played++;

        Player.Click(panel.AbilityButton.Node);
        Player.Wait(0.4f);
        if (Picker.IsShow)
            PickFirst();
        Player.Wait(3);

        Assert.Equal(1, played);
    }
}
