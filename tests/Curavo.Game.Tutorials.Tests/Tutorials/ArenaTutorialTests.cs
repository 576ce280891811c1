using Curavo.Game.Doctors.Roster;
using Curavo.Game.Home.Shop;
using Curavo.Game.Modes.Arena;
using Curavo.Game.Tests.Home;
using Curavo.Game.Tutorials.Home;

namespace Curavo.Game.Tests.Tutorials;

public sealed class ArenaTutorialTests : HomeFixture
{
    private static readonly Func<Node>[] Screens =
    [
        ArenaScreen.Create, ArenaOpponentSelectScreen.Create, ArenaOffenseSquadScreen.Create, ArenaDefenseSquadScreen.Create,
        ArenaRankScreen.Create, ArenaRewardScreen.Create, ShopScreen.Create, VazavuvScreen.Create,
    ];

    [Theory]
    [InlineData(0.05f)]
    [InlineData(1.5f)]
    public void Closing_the_arenas_level_panel_leads_from_the_hub_to_the_defence_squad_and_marks_it_done(float pause)
    {
        StartAt(MetaStateSettings.UnlockArenaAtLevel, Unclaimed(MetaStateSettings.UnlockArenaAtLevel - 1), Screens);
        Player.WaitUntil(() => Player.CanClick("Continue"));
        Player.Click("Continue");
        Player.WaitUntil(() => TutorialDriver.Current.CurrentTutorial is HomescreenTutorialArena);

        new TutorialPlayer(Player, pause).PlayUntil(() => !TutorialDriver.Current.IsInTutorial, 30);

        Assert.Equal(ScreenName.ArenaDefenseSquad, Manager.CurrentScreen);
        Assert.True(Record.SettingState.GetTutorialProgress(HomescreenTutorialArena.TutorialID));
        Player.WaitUntil(() => Player.CanClick("ArenaDefenseSquadScreenReadyButton"));
        Player.Click("ArenaDefenseSquadScreenReadyButton");
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.Arena);
        Assert.Empty(Warnings);
    }

    [Theory]
    [InlineData(MetaStateSettings.UnlockArenaAtLevel + 1, false)]
    [InlineData(MetaStateSettings.UnlockArenaAtLevel, true)]
    public void No_other_level_and_no_second_time_opens_it(int level, bool done)
    {
        StartAt(level, (record, tables) =>
        {
            Unclaimed(level - 1)(record, tables);
            record.SettingState.TutorialProgress[HomescreenTutorialArena.TutorialID] = done;
        }, Screens);
        Player.WaitUntil(() => Player.CanClick("Continue"));
        Player.Click("Continue");
        Player.Wait(2);

        Assert.False(TutorialDriver.Current.IsInTutorial);
        Assert.True(Player.CanClick("ArenaButton"));
    }

    // The commander has reached the level but not yet seen its panel, and has never had the arena's lesson.
    private static Action<MetaDataState, DataLayer> Unclaimed(int claimed) => (record, _) =>
    {
        record.LastPlayerLevelClaimed = claimed;
        record.SettingState.TutorialProgress[HomescreenTutorialArena.TutorialID] = false;
    };
}
