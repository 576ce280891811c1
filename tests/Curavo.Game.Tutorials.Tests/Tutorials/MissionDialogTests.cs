/*
 * Checks the dialog panel and the mission lines it shows, from a home screen started at level 10.
 * Some tests drive the panel directly with a hand-made step; others go through the driver's
 * DialogTrigger, or turn MissionDialogData into steps with Dialog. Between them they cover when
 * lines play, where name, words and doctors stand, and which clicks an open line takes. Tests that
 * open the panel themselves hide it again at the end, and the one that blocks input releases it.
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
        // Chosen by its data, not by a fixed id: any mission with a line for MissionLoad will do,
        // and First throws if there is none.
        var mission = MetaManager.Instance!.Missions.First(mission =>
            mission.MissionData.MissionDialogs.Any(line => line.Trigger == MissionDialogTrigger.MissionLoad));

        // The arena keeps the last campaign mission in the options; its lines belong to that mission's battle only.
        options.SetMission(mission);
        options.GameMode = ArenaInfo.Instance;
        Driver.DialogTrigger(MissionDialogTrigger.MissionLoad, loadingDone: true);
        Assert.False(Driver.IsInDialog);
        Assert.Null(Driver.CurrentTutorial);

        // The same mission and trigger as before, but with no arena mode set over it afterwards;
        // that difference alone must make the lines play.
        options.SetMission(mission);
        Driver.DialogTrigger(MissionDialogTrigger.MissionLoad, loadingDone: true);
        Assert.True(Driver.IsInDialog);
        new TutorialPlayer(Player, 0).PlayUntil(() => !Driver.IsInDialog, 20);
        Assert.Empty(Warnings);
    }

    // A speaker on the right has his name over his words, both against his box, whichever side's colour it takes.
    [Theory]
    [InlineData(TutorialStepDirection.Left, TextAlign.Left)]
    [InlineData(TutorialStepDirection.Right, TextAlign.Right)]
    public void The_speakers_name_stands_on_his_side_of_the_band_as_his_words_do(TutorialStepDirection side, TextAlign align)
    {
        StartAt(10);
        var panel = Driver.DialogPanel;

        panel.ShowDialogPanel(new TutorialStepDialog { Title = "Hazmat", Text = "A line.", Direction = side });
        Player.Wait(0.5f);

        // The panel has a separate title for each side, so the one matching the direction is read,
        // and its alignment must match as well.
        var title = side == TutorialStepDirection.Right ? panel.TitleRight : panel.TitleLeft;
        Assert.Equal(("Hazmat", align), (title.Text, title.Align));
        panel.HideDialogPanel();
    }

    // A mission's lines in a battle showed the opponent's box over the end of the band.
    [Fact]
    public void The_doctors_boxes_stand_beside_the_band_of_lines_not_over_it()
    {
        StartAt(10);
        var panel = Driver.DialogPanel;

        panel.ShowDialogPanel(new TutorialStepDialog { Title = "Hazmat", Text = "A line.", Direction = TutorialStepDirection.Right });
        Player.Wait(0.5f);

        var band = Player.Find("DialogBand").CanvasRect;
        // Both boxes are checked although the line names only a right-hand speaker, and a failure
        // prints both rectangles.
        Assert.All(
            (Node[])[panel.DoctorLeft.Node, panel.DoctorRight.Node],
            box => Assert.False(box.CanvasRect.Overlaps(band), $"{box.Name} at {box.CanvasRect} over the band at {band}"));
        panel.HideDialogPanel();
    }

    // The hub's campaign card lies above the band of lines: within reach unless a lesson holds the screen, when a click
    // there reads the line instead. Fading in or out, the panel takes no click at all.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_open_line_takes_the_clicks_on_its_band_and_those_elsewhere_only_while_a_lesson_holds_the_screen(bool held)
    {
        StartAt(10);
        var panel = Driver.DialogPanel;
        var read = 0;
        panel.OnDialogClicked += () => read++;
        Player.WaitUntil(() => Player.CanClick("CampaignButton"), 5);
        var card = Player.Find("CampaignButton").CanvasRect.Center;
        // Stands for a lesson holding the screen without running one; it has to be released at the
        // end of the test.
        Driver.BlockInput(held);

        panel.AnimateDialogPanel();
        Player.Wait(0.5f);
        // Checked before any line is given: the opened panel alone must leave the card within
        // reach when input is free.
        Assert.Equal(!held, Player.CanClick("CampaignButton"));

        panel.ShowDialogPanel(new TutorialStepDialog { Title = "Styx", Text = "A line." });
        Player.Wait(1);
        Assert.Equal(!held, Player.CanClick("CampaignButton"));
        Assert.True(Player.CanClick("DialogBand"));
        // The card's place is clicked only when held, since otherwise that click would go to the
        // campaign card itself.
        if (held)
        {
            Player.ClickAt(card);
            Assert.Equal(1, read);
        }

        Player.Click("DialogBand");
        // Held, the click on the card and the one on the band make 2; free, only the band's click
        // counts, so 1.
        Assert.Equal(held ? 2 : 1, read);

        panel.HideDialogPanel();
        // Asked right after hiding, with no wait, so a panel still fading out must already let
        // clicks through to the card.
        Assert.Equal(!held, Player.CanClick("CampaignButton"));
        Driver.BlockInput(false);
    }

    /// <summary>
    /// The speaker's side follows from the ids: Styx with Kathy as right doctor speaks from the
    /// left even when no left id is given, while Styx named as right doctor speaks from the right.
    /// In the last case Kathy is the right doctor and no left id is given, so the left stays empty.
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

        // One line must give exactly one step, and IsType accepts that exact type only, not a
        // subclass.
        var step = Assert.IsType<TutorialStepDialog>(Assert.Single(dialog.CreateTutorial([]).AllTutorialSteps));

        // A side without a doctor gives null through the cast, which is what the null expectations
        // match.
        Assert.Equal((left, right, side), ((step.TutorialObject as StackInfo)?.CardId, (step.RightDoctor as StackInfo)?.CardId, step.Direction));
        dialog.TutorialFinish();
        Driver.DialogPanel.HideDialogPanel();
    }
}
