/*
 * Checks what starting and disposing of a battle does to the doctors' records, the cards panel and
 * the ready signal. Start runs the whole set-up; afterwards AllVazavuvToLoad lists the records and
 * ReadyCount tells how often the battle was announced. With HoldModels set the loading of models
 * does not report back, which lets a test give that signal itself or prove that none is needed.
 */
namespace Curavo.Game.Tests.BattleScene.Stacks;

public sealed class SetUpTests : CardControllerFixture
{
    [Fact]
    public void Records_come_allies_first_in_side_colours_with_their_systems_masteries_coloured()
    {
        Start([OneHit, OneHit], [OneHit, OneHit]);

        var records = Controller.AllVazavuvToLoad;
        Assert.Equal(["User", "User", "Opponent", "Opponent"], records.Select(record => record.CardContainerId));
        Assert.All(records, record => Assert.Equal(100, record.CardCooldown));
        Assert.Equal(Color.Parse("#FF3E00"), records[0].StackCharacterColor);
        Assert.Equal(Color.Parse("#00FCFF"), records[2].StackTimelineColor);
        Assert.Equal(VazavuvStageManager.CirculatoryColor, records[0].CardMasteries![0].MasteryColor);
        Assert.Equal(Color.Clear, records[0].CardMasteries![1].MasteryColor);
        Assert.Equal(
            ["Circulatory", "Respiratory"],
            Panel.AllCards.Where(record => record.CardType == "Timeline").Select(record => record.CardId));

        // Loaded effects announce a ready battle once.
        Controller.EffectLoaded();
        Assert.Equal(1, ReadyCount);
    }

    [Fact]
    public void An_ally_of_the_mission_gets_a_record_of_its_own_and_a_token_in_the_player_strip()
    {
        var rows = 0;
        // The callback runs once for each opponent row and rows++ yields the count before adding,
        // so the test is true for the second row alone. That row joins the player's side and the
        // first keeps its team.
        Start([OneHit], [OneHit, OneHit], opponentRow: row => row.Team = rows++ == 1 ? MissionDataDoctorItemTeam.Ally : row.Team);
        // The player's own doctors carry no mission row, so this picks out the ally; Single fails
        // if a second member has one.
        var ally = Stage.Squad.Members.Single(member => member.MissionDataDoctorItem is not null);

        var token = TokenOf(ally);

        Assert.Equal(VazavuvStageManager.CONTAINER_ID_USER, token.StackInfo!.CardContainerId);
        // The ally stands in the player's strip, yet its record stays out of SharedRecords,
        // whereas the player's own doctor uses a shared one.
        Assert.DoesNotContain(token.StackInfo, Scene.SharedRecords.Values);
        Assert.Contains(TokenOf(UserMember(0)).StackInfo!, Scene.SharedRecords.Values);
    }

    [Fact]
    public void The_battle_waits_for_the_models_before_it_is_ready()
    {
        Start([OneHit], [OneHit], scene => scene.HoldModels = true);

        Assert.Equal(0, ReadyCount);

        // Plays the part of the loader by reporting the records as loaded. The spread passes a
        // copy, so the controller does not receive its own list.
        Controller.VazavuvLoadedReady([.. Controller.AllVazavuvToLoad]);

        Assert.Equal(1, ReadyCount);
        Assert.Equal(2, Panel.CurrentCards.Count);
    }

    [Fact]
    public void A_battle_without_doctors_is_ready_even_though_no_model_ever_loads()
    {
        // The held loader would never report, so readiness has to follow from there being nothing
        // to load.
        Start([], [], scene => scene.HoldModels = true);

        Assert.Equal(1, ReadyCount);
        Assert.Empty(Controller.AllVazavuvToLoad);
        Assert.All(Panel.CardContainers.SelectMany(container => container.CurrentStackUI), slot => Assert.Equal(CardState.Empty, slot.State));
    }

    [Fact]
    public void After_the_battle_a_players_record_keeps_its_battle_look_and_its_model_waits_hidden()
    {
        Start([OneHit], [OneHit]);
        var record = TokenOf(UserMember()).StackInfo!;
        var model = new Node("Model");
        record.StackModel3d = model;
        // Puts the model into the box first, so that it has a parent from which Dispose must
        // detach it.
        Panel.SetCharacterInBox(record);

        Controller.Dispose();

        Assert.Null(model.Parent);
        Assert.False(model.Active);
        // Dispose empties the lists of the panel and the controller but does not reset the record,
        // whose strip and colour stay as the battle set them.
        Assert.Equal(VazavuvStageManager.CONTAINER_ID_USER, record.CardContainerId);
        Assert.Equal(Color.Parse("#FF3E00"), record.StackCharacterColor);
        Assert.Empty(Panel.CurrentCards);
        Assert.Empty(Panel.AllCards);
        Assert.Empty(Controller.AllVazavuvToLoad);
    }
}
