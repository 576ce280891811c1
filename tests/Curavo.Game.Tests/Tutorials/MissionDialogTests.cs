/*
 * Drives the tutorial manager and its dialog panel inside a started game, to check when a
 * mission's lines open, when the panel takes clicks from the game, and how one row of line data
 * becomes a dialog step. The first test goes through DialogTrigger, the second calls the panel's
 * own methods, and the third builds a Dialog by hand. StartAt comes first in each test, since the
 * manager is then read from a static instance.
 */
using Curavo.Game.App;
using Curavo.Game.Tests.Home;
using Curavo.Game.Tutorials.Dialogs;
using Curavo.Game.Tutorials.Steps;

namespace Curavo.Game.Tests.Tutorials;

public sealed class MissionDialogTests : HomeFixture
{
    private static TutorialManager Driver => TutorialManager.Instance!;

    [Fact]
    public void A_campaign_mission_s_lines_play_in_its_own_battle_but_not_in_an_arena_match_that_left_it_chosen()
    {
        StartAt(10);
        var options = GameManager.Instance!.StageOptions!;
        var mission = MetaManager.Instance!.Missions.First(mission =>
            mission.MissionData.MissionDialogs.Any(line => line.Trigger == MissionDialogTrigger.MissionLoad));

        // The arena keeps the last campaign mission in the options; its lines belong to that mission's battle only.
        options.SetMission(mission);
        options.GameMode = ArenaInfo.Instance;
        Driver.DialogTrigger(MissionDialogTrigger.MissionLoad, loadingDone: true);
        Assert.False(Driver.IsInDialog);
        Assert.Null(Driver.CurrentTutorial);

        // Choosing the mission again is the sole change before the same trigger is sent a second
        // time, so this call alone must take the options out of the arena mode set above.
        options.SetMission(mission);
        Driver.DialogTrigger(MissionDialogTrigger.MissionLoad, loadingDone: true);
        Assert.True(Driver.IsInDialog);
        new TutorialPlayer(Player, 0).PlayUntil(() => !Driver.IsInDialog, 20);
        Assert.Empty(Warnings);
    }

    // Only an open line holds the clicks: the hub's campaign card lies above the band of lines, within reach but for them.
    [Fact]
    public void The_panel_lets_clicks_through_to_the_game_while_it_fades_in_or_out_and_holds_them_while_a_line_is_open()
    {
        StartAt(10);
        var panel = Driver.DialogPanel;
        Player.WaitUntil(() => Player.CanClick("CampaignButton"), 5);

        panel.AnimateDialogPanel();
        Player.Wait(0.5f);
        Assert.True(Player.CanClick("CampaignButton"), "fading in");

        panel.ShowDialogPanel(new TutorialStepDialog { Title = "Styx", Text = "A line." });
        Player.Wait(0.5f);
        Assert.False(Player.CanClick("CampaignButton"), "open");

        // No wait follows, so the button has to be clickable from the moment the panel starts to
        // hide, not once it has faded.
        panel.HideDialogPanel();
        Assert.True(Player.CanClick("CampaignButton"), "fading out");
    }

    /// <summary>
    /// A speaker who is not the right doctor takes an empty left side: Styx with a null left and
    /// Kathy on the right gives Styx, Kathy, Left. A speaker who is the right doctor leaves it
    /// empty: Kathy with "" and Kathy gives null, Kathy, Right.
    /// </summary>
    [Theory]
    [InlineData("Styx", "", null, "Styx", null, TutorialStepDirection.Left)]
    [InlineData("Styx", "", "", "Styx", null, TutorialStepDirection.Left)]
    [InlineData("Styx", null, "Kathy", "Styx", "Kathy", TutorialStepDirection.Left)]
    [InlineData("Styx", "Kathy", "Styx", "Kathy", "Styx", TutorialStepDirection.Right)]
    [InlineData("Kathy", "", "Kathy", null, "Kathy", TutorialStepDirection.Right)]
    public void A_line_places_its_doctors_by_their_ids_and_a_missing_right_doctor_leaves_that_side_empty(
        string speaker, string? leftId, string? rightId, string? left, string? right, TutorialStepDirection side)
    {
        StartAt(10);
        var line = new MissionDialogData
        {
            MissionId = "1.1.8",
            Sequence = 1,
            SpeakerDoctorId = speaker,
            LeftDoctorId = leftId!,
            RightDoctorId = rightId!,
            Trigger = MissionDialogTrigger.MissionLoad,
        };
        var dialog = new Dialog([line]);

        var step = Assert.IsType<TutorialStepDialog>(Assert.Single(dialog.CreateTutorial([]).AllTutorialSteps));

        // The casts turn a missing doctor into null, so an empty side compares equal to the null
        // in the test row.
        Assert.Equal((left, right, side), ((step.TutorialObject as StackInfo)?.CardId, (step.RightDoctor as StackInfo)?.CardId, step.Direction));
        dialog.TutorialFinish();
        Driver.DialogPanel.HideDialogPanel();
    }
}
