/*
 * Plays the arena lesson that opens when the panel of the arena's unlock level is closed, and
 * checks where it leads, what its band hides and when it stays away. StartAt prepares the home
 * screen with a record from Unclaimed, and a click on Continue closes the panel. TutorialPlayer
 * then reads through the lines until the driver reports no lesson. The band test also hangs a
 * check on Host.Present, which looks at the layout while the lesson plays.
 */
using Curavo.Game.Doctors.Roster;
using Curavo.Game.Home.Shop;
using Curavo.Game.Modes.Arena;
using Curavo.Game.Tests.Home;
using Curavo.Game.Tutorials.Home;

namespace Curavo.Game.Tests.Tutorials;

public sealed class ArenaTutorialTests : HomeFixture
{
    /// <summary>
    /// Factories instead of nodes, so that each test case can build screens of its own from this
    /// shared array.
    /// </summary>
    private static readonly Func<Node>[] Screens =
    [
        ArenaScreen.Create, ArenaOpponentSelectScreen.Create, ArenaOffenseSquadScreen.Create, ArenaDefenseSquadScreen.Create,
        ArenaRankScreen.Create, ArenaRewardScreen.Create, ShopScreen.Create, VazavuvScreen.Create,
    ];

    /// <summary>
    /// One quick and one slow reader; the pace must not change where the lesson ends.
    /// </summary>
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
        // The lesson must have given the input back: the squad screen's own button works again and
        // leads to the arena.
        Player.WaitUntil(() => Player.CanClick("ArenaDefenseSquadScreenReadyButton"));
        Player.Click("ArenaDefenseSquadScreenReadyButton");
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.Arena);
        Assert.Empty(Warnings);
    }

    // While a line stands, a button of the arena's row that the band covers in part is veiled whole, its word and its
    // ends, also when the row moves under the open line: by a hair past the band's edge a word still shows its end.
    [Theory]
    [InlineData(null)]
    [InlineData(0.6f)]
    [InlineData(2.5f)]
    public void The_band_leaves_no_part_of_a_button_of_the_arena_in_sight_beside_it(float? pastEdge)
    {
        StartAt(MetaStateSettings.UnlockArenaAtLevel, Unclaimed(MetaStateSettings.UnlockArenaAtLevel - 1), Screens);
        Player.WaitUntil(() => Player.CanClick("Continue"));
        Player.Click("Continue");
        Player.WaitUntil(() => TutorialDriver.Current.CurrentTutorial is HomescreenTutorialArena);
        var panel = TutorialManager.Instance!.DialogPanel;
        var moved = false;
        var checkedFrames = 0;
        var faults = new List<string>();
        Host.Present = _ =>
        {
            // Only frames with an open line over the arena's screen are judged; the lesson also
            // passes through other screens.
            if (!panel.IsLineShown || Manager.CurrentScreen != ScreenName.Arena || Player.FindAll("RankingButton") is not [var ranking, ..])
                return;
            var buttons = ranking.Parent!;
            // Without a value the row stays where the layout puts it. With one it is moved a
            // single time, on the first frame that qualifies.
            if (pastEdge is { } reach && !moved)
            {
                // The ranking's word is set to reach just past the band's left edge, after the line has opened.
                var label = ranking.GetInChildren<Label>()!;
                // The ink is taken into canvas space so that it can be compared with the band's
                // rectangle.
                var ink = label.InkArea.Transformed(label.Node.CanvasMatrix);
                // Moves the whole row so that the word begins the given distance left of the band.
                // With the band's edge at 100, the ink at 140 and a reach of 0.6, the shift is
                // -40.6 and the ink begins at 99.4.
                buttons.AnchoredPosition += new Vector2(panel.Band.CanvasRect.Left - reach - ink.Left, 0);
                moved = true;
                // The frame of the move is not judged, since the veils have had no chance yet to
                // follow the row.
                return;
            }

            checkedFrames++;
            var band = panel.Band.CanvasRect;
            var veils = panel.Veils.Children.Where(veil => veil.Active).Select(veil => veil.CanvasRect).ToList();
            foreach (var button in buttons.Children.Where(button => button.Active))
            {
                var place = button.CanvasRect;
                var shared = band.Intersect(place);
                // A fault is a button that shares more than 3 units with the band both ways,
                // sticks out of it, and is not covered whole by one single veil. Two veils that
                // each cover a part do not count; the 0.01 allows for rounding.
                if (shared.Width > 3 && shared.Height > 3 && !band.Contains(place) && !veils.Exists(veil => veil.Expanded(0.01f).Contains(place)))
                    faults.Add($"{button.Name} at {place} beside the band at {band}");
            }

            faults.AddRange(LayoutCheck.Run().Where(finding => finding.Second == panel.Band).Select(finding => finding.ToString()));
        };

        new TutorialPlayer(Player, 0.5f).PlayUntil(() => !TutorialDriver.Current.IsInTutorial, 30);

        // Without this the test would pass with an empty list if no frame had ever been judged.
        Assert.True(checkedFrames > 0, "No line stood over the arena's buttons");
        Assert.Empty(faults.Distinct());
    }

    /// <summary>
    /// The first case has the lesson still open but is one level too high; the second has the right
    /// level but the lesson already done.
    /// </summary>
    [Theory]
    [InlineData(MetaStateSettings.UnlockArenaAtLevel + 1, false)]
    [InlineData(MetaStateSettings.UnlockArenaAtLevel, true)]
    public void No_other_level_and_no_second_time_opens_it(int level, bool done)
    {
        StartAt(level, (record, tables) =>
        {
            // Has to run first: it sets the lesson's progress to false, which the next line then
            // replaces with the case's value.
            Unclaimed(level - 1)(record, tables);
            record.SettingState.TutorialProgress[HomescreenTutorialArena.TutorialID] = done;
        }, Screens);
        Player.WaitUntil(() => Player.CanClick("Continue"));
        Player.Click("Continue");
        // Gives a lesson that wrongly starts time to show itself, as there is no event to wait for
        // when nothing happens.
        Player.Wait(2);

        Assert.False(TutorialDriver.Current.IsInTutorial);
        Assert.True(Player.CanClick("ArenaButton"));
    }

    // The commander has reached the level but not yet seen its panel, and has never had the arena's lesson.
    private static Action<MetaDataState, DataLayer> Unclaimed(int claimed) => (record, _) =>
    {
        // One level below the one reached, so that the panel of the new level is still due and its
        // Continue button appears.
        record.LastPlayerLevelClaimed = claimed;
        record.SettingState.TutorialProgress[HomescreenTutorialArena.TutorialID] = false;
    };
}
