/*
 * Plays the contest lesson from the panel of the level that unlocks it, and checks which records
 * let it start. The first test goes through the real home screen with a TutorialPlayer; the second
 * only prepares a record and asks the trigger.
 */
using Curavo.Game.Home.Shop;
using Curavo.Game.Modes.Blitz;
using Curavo.Game.Tests.Home;
using Curavo.Game.Tutorials.Home;

namespace Curavo.Game.Tests.Tutorials;

public sealed class ContestTutorialTests : HomeFixture
{
    private const float StepPatience = 60;

    [Theory]
    [InlineData(true, ScreenName.BlitzOpponentSelect)]
    [InlineData(false, ScreenName.Blitz)]
    public void Closing_the_level_14_panel_leads_to_the_contests_and_onto_the_first_card_or_past_it_when_there_is_none(
        bool withCards, ScreenName end)
    {
        // A plain contests screen holds no cards: the lesson must still end and give the input back.
        Func<Node>[] screens = withCards
            ? [BlitzScreen.Create, BlitzOpponentSelectScreen.Create, BlitzSquadScreen.Create, BlitzRewardScreen.Create, ShopScreen.Create]
            : [() => PlainScreen.Create(ScreenName.Blitz)];
        StartAt(MetaStateSettings.UnlockBlitzAtLevel, (record, _) =>
        {
            // One below the level reached, so that its panel is still waiting to be closed.
            record.LastPlayerLevelClaimed = MetaStateSettings.UnlockBlitzAtLevel - 1;
            record.SettingState.SetTutorialProgress(HomescreenTutorialContest.TutorialID, false);
        }, screens);
        Player.WaitUntil(() => Player.CanClick("Continue"));
        Player.Click("Continue");
        Player.WaitUntil(() => TutorialDriver.Current.CurrentTutorial is HomescreenTutorialContest);

        var player = new TutorialPlayer(Player, 0);
        // Plays until the record holds the lesson as done, and only then waits for the driver to
        // let go, as the two need not fall on the same frame.
        player.PlayUntil(() => Record.SettingState.GetTutorialProgress(HomescreenTutorialContest.TutorialID), StepPatience);
        Player.WaitUntil(() => !TutorialDriver.Current.IsInTutorial);

        Assert.Equal(end, Manager.CurrentScreen);
        // The lesson's own block and the general input lock are separate, and both must be off.
        Assert.False(TutorialManager.Instance!.IsInputBlocked);
        Assert.False(Input.IsLocked);
    }

    [Theory]
    [InlineData(13, false, false)]
    [InlineData(14, false, true)]
    [InlineData(14, true, false)]
    [InlineData(15, false, false)]
    public void Only_the_level_14_panel_of_a_player_without_the_lesson_starts_it(int claimed, bool done, bool starts)
    {
        // Here the level counts as already claimed, which is how the record stands once its panel
        // is closed. The levels 13 and 15 show that only 14 itself matches.
        StartAt(claimed, (record, _) =>
        {
            record.LastPlayerLevelClaimed = claimed;
            record.SettingState.SetTutorialProgress(HomescreenTutorialContest.TutorialID, done);
        });

        Assert.Equal(starts, new HomescreenTutorialContest().CheckTrigger(TutorialTrigger.PlayerLevel));
        Assert.False(new HomescreenTutorialContest().CheckTrigger(TutorialTrigger.StartHomescreen));
    }
}
