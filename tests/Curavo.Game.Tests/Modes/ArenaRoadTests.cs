using Curavo.Game.Backend.Contests;
using Curavo.Game.Doctors.Roster;
using Curavo.Game.Home.Shop;
using Curavo.Game.Modes.Arena;
using Curavo.Game.Tests.Home;

namespace Curavo.Game.Tests.Modes;

public sealed class ArenaRoadTests : HomeFixture
{
    private const float BattlePatience = 400;

    private static int Tokens => Record.Consumables.GetConsumableAmount(MetaStateSettings.ArenaTokens, DataLayer.Instance);

    [Fact]
    public void A_won_match_climbs_the_ladder_and_a_second_inside_the_wait_is_bought_lost_and_keeps_the_rank()
    {
        OpenArena();
        Player.WaitUntil(() => ArenaInfo.Instance.CurrentRank != ArenaInfo.DEFAULT_RANK_VALUE);
        var rank = ArenaInfo.Instance.CurrentRank;
        Player.WaitUntil(() => ArenaScreen.Instance!.MyRank.Text == rank.ToString(System.Globalization.CultureInfo.InvariantCulture));

        var select = OpenOpponents();
        var ranks = Cards(select).Select(card => int.Parse(card.CurrentRank.Text, System.Globalization.CultureInfo.InvariantCulture)).ToList();
        Assert.Equal(ranks.OrderDescending(), ranks);
        Assert.All(ranks, shown => Assert.True(shown < rank));
        Assert.Equal(Texts.Get("Homescreen.Meta.Battle"), Cards(select)[0].Button.ButtonText!.Text);

        var tokens = Tokens;
        var opponent = Cards(select)[0].CurrentArenaOpponentInfo!;
        Player.Click("ArenaOpponent0/Button");
        StartMatch();
        Assert.Equal(tokens - 1, Tokens);
        Assert.InRange(CuravoUtils.GetServerUTCDatetime() - Record.InternalDataState!.LastArenaMatch, TimeSpan.Zero, TimeSpan.FromMinutes(1));
        Assert.Same(opponent, ArenaInfo.Instance.CurrentOpponent);

        var battle = StageManager.Instance()!;
        Player.Click("Auto");
        Player.Click("Speed");
        Player.WaitUntil(() => battle.StageIsOver, BattlePatience);
        Assert.True(battle.UserWon);
        LeaveBattle();
        Player.WaitUntil(() => ArenaInfo.Instance.CurrentRank == opponent.ArenaMatchmakingResult.Position + 1);

        // Inside the wait the first card sells a skip; bought, the wait is over and the squad screen opens.
        select = OpenOpponents();
        var card = Cards(select)[0];
        Assert.False(card.IsTimeAvailable);
        Assert.NotEqual(Texts.Get("Homescreen.Meta.Battle"), card.Button.ButtonText!.Text);
        var price = card.CurrentCostItem!;
        var before = Record.Consumables.GetConsumableAmount(price.Consumable);
        Player.Click("ArenaOpponent0/Button");
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.ArenaOffenseSquad);
        Assert.Equal(before - price.Ammount, Record.Consumables.GetConsumableAmount(price.Consumable));
        StartMatch();

        ((Curavo.Game.App.Settings.IBattleSettings)StageManager.Instance()!).QuitAsLost();
        Player.WaitUntil(() => StageManager.Instance()!.StageIsOver);
        Assert.False(StageManager.Instance()!.UserWon);
        var climbed = ArenaInfo.Instance.CurrentRank;
        LeaveBattle();
        Assert.Equal(climbed, ArenaInfo.Instance.CurrentRank);
        Assert.Equal(tokens - 2, Tokens);
        AssertRecordsAgreeAfterNewLogin();
        Assert.Empty(Warnings);
    }

    private void OpenArena(Action<MetaDataState, DataLayer>? change = null)
    {
        StartAt(30, change, [
            ArenaScreen.Create, ArenaOpponentSelectScreen.Create, ArenaOffenseSquadScreen.Create, ArenaDefenseSquadScreen.Create,
            ArenaRankScreen.Create, ArenaRewardScreen.Create, ShopScreen.Create, VazavuvScreen.Create,
        ]);
        Player.Click("ArenaButton");
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.Arena && Player.CanClick("StartButton"));
    }

    private ArenaOpponentSelectScreen OpenOpponents()
    {
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.Arena && Player.CanClick("StartButton"));
        Player.Click("StartButton");
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.ArenaOpponentSelect && Player.CanClick("ArenaOpponent0/Button"));
        return ArenaOpponentSelectScreen.Instance!;
    }

    private static List<ArenaOpponentListItem> Cards(ArenaOpponentSelectScreen screen) =>
        screen.ArenaOpponentListItemList.FindAll(card => card.Node.Active);

    private void StartMatch()
    {
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.ArenaOffenseSquad && Player.CanClick("ArenaOffenseSquadScreenReadyButton"));
        Player.Click("ArenaOffenseSquadScreenReadyButton");
        Player.WaitUntil(() => StageManager.Instance() is { Stage.IsRunning: true } battle && battle.Stage.TotalElapsedTime > 1, 60);
    }

    private void LeaveBattle()
    {
        Player.WaitUntil(() => Player.CanClick("Button0"), 30);
        Player.Click("Button0");
        Player.WaitUntil(() => Manager?.CurrentScreen == ScreenName.Arena && ArenaScreen.Instance!.IsVisible, 60);
    }

    // The arena's part of the record, as a text that two records share when they agree.
    private static string Progress(MetaDataState record) => string.Join(
        "\n",
        $"tokens {record.Consumables.GetConsumableAmount(MetaStateSettings.ArenaTokens, DataLayer.Instance)}",
        $"gems {record.Consumables.GetConsumableAmount(MetaStateSettings.HardCurrencyId, DataLayer.Instance)}",
        $"last {record.InternalDataState?.LastArenaMatch:O}",
        $"skips {record.ShopState.AllShopVariableCostData?.Find(counter => counter.VariableCostDataType == VariableCostDataType.ArenaSkipTimer)?.UseCount}",
        $"attempts {record.ShopState.AllShopVariableCostData?.Find(counter => counter.VariableCostDataType == VariableCostDataType.ArenaBuyAttempt)?.UseCount}",
        $"offence {string.Join(",", record.GetSquad(ArenaInfo.Instance.OffenceSquad, SquadState.DefaultSlot).Vazavuv)}",
        $"defence {string.Join(",", record.GetSquad(ArenaInfo.Instance.DefenseSquad, SquadState.DefaultSlot).Vazavuv)}",
        $"wins {record.GetStatistic(MetaStateSettings.StatisticArenaWin)}");

    private void AssertRecordsAgreeAfterNewLogin()
    {
        var client = Progress(Record);
        Player.WaitUntil(() => Progress(Task.Run(() => Server.ReadAsync(BackendManager.Instance.BackendPlayerId)).GetAwaiter().GetResult().Record) == client);
        CuravoSceneManager.RestartApplication();
        Player.WaitUntil(() => Manager?.CurrentScreen == ScreenName.Main && Player.Sees("DoctorButton"));
        Assert.Equal(client, Progress(Record));
    }
}
