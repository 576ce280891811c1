using Curavo.Game.App.Settings;
using Curavo.Game.Tests.Home;
using Curavo.Game.Tutorials.Battle;

namespace Curavo.Game.Tests.BattleScene;

/// <summary>Escape is the phone's back key: in a battle each press closes the popup in front, and only that one.</summary>
public sealed class BattleBackKeyTests : HomeFixture
{
    // The buttons clicked from the HUD's gear; then the popups that each press of the back key should leave open.
    [Theory]
    [InlineData(true, new string[0], new[] { 0 })]
    [InlineData(false, new string[0], new[] { 0 })]
    [InlineData(true, new[] { "MainMenu" }, new[] { 1, 0 })]
    [InlineData(true, new[] { "RestartButton" }, new[] { 0 })]
    public void In_a_battle_each_back_key_closes_the_popup_in_front_and_the_battle_goes_on(bool lessonAhead, string[] clicks, int[] leftOpen)
    {
        StartAt(10, (record, _) => record.SettingState.TutorialProgress[StageTutorial114.TutorialID] = !lessonAhead,
            CampaignScreens);
        var battle = StartMission(4);
        Player.WaitUntil(() => battle.Stage is { IsRunning: true } && Player.CanClick("Settings"), 60);
        var stage = battle.Stage!;
        Player.Click("Settings");
        foreach (var click in clicks)
        {
            Player.WaitUntil(() => Player.CanClick(click));
            Player.Click(click);
        }

        Player.WaitUntil(() => Popups() == (clicks.Length > 0 && clicks[^1] == "MainMenu" ? 2 : 1));
        foreach (var open in leftOpen)
        {
            Player.Press(Key.Escape);
            Player.Wait(1);
            Assert.Equal(open, Popups());
        }

        Assert.False(SettingsPanel.Instance!.IsSettingPanelOpen || SettingsPanel.Instance.IsAnyOptionOpen);
        Assert.Same(stage, battle.Stage);
        var days = stage.TotalElapsedTime;
        Player.Wait(2);
        Assert.True(stage.TotalElapsedTime > days + 1, "The battle stands still after the popups closed.");
    }

    private static int Popups() =>
        MessageManager.Existing?.CurrentMessages.Count(message => message.MessagePanel?.MessageStyle.Type == MessageType.Popup) ?? 0;
}
