/*
 * Asks ArenaInfo for opponents each time the screen appears and fills the cards when the answer
 * comes. A tap on a card leads to the squad screen, either directly or through a shop purchase
 * whose callback ends in Purchased. The tap disables every card's button, and only a later load
 * that brings a list enables them again.
 */
using Curavo.Game.Home;
using Curavo.Game.Home.Shop;

namespace Curavo.Game.Modes.Arena;

/// <summary>
/// The opponents that the back office offers, one card each, and the way to fight one: straight away with a token, or
/// after buying a skip of the wait or another attempt.
/// </summary>
public sealed partial class ArenaOpponentSelectScreen : ScreenBase
{
    static ArenaOpponentSelectScreen() => GameLoop.Resetting += () => Instance = null;

    public static ArenaOpponentSelectScreen? Instance { get; private set; }

    public override string Title => string.Format(base.Title, Texts.Get("Homescreen.ArenaOpponentSelect.Title"));

    private static ArenaInfo Arena => ArenaInfo.Instance;

    private static MetaDataState Player => GameData.Current.MetaDataState;

    private UserStageOptions Options => userStageOptions!;

    public override void Init(UserStageOptions options, StageMode mode, bool CreateChildrenScreenSwitcher)
    {
        Instance = this;
        base.Init(options, mode, CreateChildrenScreenSwitcher);
    }

    public override void Appear(float speed)
    {
        base.Appear(speed);
        RefreshOpponents();
        RankText.Text = ArenaFigures.Rank(Arena.CurrentRank);
        PowerText.Text = ArenaFigures.OfOffence(Player);
    }

    public override void Disappear(float speed, bool disableScreenOnFinish)
    {
        // Stops the countdowns that UpdateButton started; the next load starts new ones where
        // needed.
        ArenaOpponentListItemList.ForEach(card => card.Clear());
        base.Disappear(speed, disableScreenOnFinish);
    }

    public void RefreshOpponents()
    {
        // Hidden while the request runs, so an opponent from the previous list can't be tapped. A
        // null answer leaves them hidden.
        ArenaOpponentListItemList.ForEach(card => card.Node.Active = false);
        Arena.GetArenaOpponents(OnArenaOpponentsLoaded);
    }

    public void LoadClicked(GenericButton button) => RefreshOpponents();

    /// <summary>The weakest opponent first; the cards bound how many are shown.</summary>
    public void OnArenaOpponentsLoaded(List<ArenaOpponentInfo>? opponents)
    {
        if (opponents is null)
            return;

        // Position counts from zero at the top, so positions 4, 19 and 11 become 19, 11, 4 and
        // read as ranks 20, 12, 5.
        var ordered = opponents.OrderByDescending(opponent => opponent.ArenaMatchmakingResult.Position).ToList();
        foreach (var (index, card) in ArenaOpponentListItemList.Index())
        {
            card.Node.Active = index < ordered.Count;
            if (index < ordered.Count)
                card.UpdateOpponent(ordered[index]);
        }

        ArenaOpponentListItemList.ForEach(card => card.Button.SetEnable(true, 0));
    }

    public void OnOpponentClicked(ArenaOpponentListItem card)
    {
        // Kept disabled after a short-balance prompt until the list is loaded again.
        ArenaOpponentListItemList.ForEach(each => each.Button.SetEnable(false, 0));
        if (card.CurrentArenaOpponentInfo is not { } opponent)
            return;

        var tokens = Consumable.Named(MetaStateSettings.ArenaTokens, DataLayer.Instance);
        // The token count comes first because IsTimeAvailable is also true without tokens; asked
        // the other way round, a player with none would go straight to the squad.
        if (Player.Consumables.GetConsumableAmount(tokens) > 0)
        {
            if (card.IsTimeAvailable)
                GoToSquadSelection(opponent);
            else if (CanPay(card))
                ShopManager.PurchaseArenaSkipTimer(Player, result => PurchaseArenaSkipTimer_Completed(result, opponent));
        }
        else if (CanPay(card))
        {
            ShopManager.PurchaseArenaAttempt(Player, result => PurchaseArenaAttempt_Completed(result, opponent));
        }
    }

    public void GoToSquadSelection(ArenaOpponentInfo opponent)
    {
        ArenaOpponentListItemList.ForEach(card => card.Node.Active = false);
        Arena.CurrentOpponent = opponent;
        // Set before navigating: the offence squad screen reads the opponent from these options
        // and registers no match without one.
        Options.ArenaOpponentInfo = opponent;
        RaiseNavigationChange(ScreenName.ArenaOffenseSquad, 0);
    }

    public void PurchaseArenaSkipTimer_Completed(ShopRequestResult? result, ArenaOpponentInfo opponent) =>
        Purchased(result, opponent, VariableCostDataType.ArenaSkipTimer);

    public void PurchaseArenaAttempt_Completed(ShopRequestResult? result, ArenaOpponentInfo opponent) =>
        Purchased(result, opponent, VariableCostDataType.ArenaBuyAttempt);

    protected override void OnCreate()
    {
        base.OnCreate();
        // Each pass has its own card variable, so every handler keeps the card it was made for.
        foreach (var card in ArenaOpponentListItemList)
            card.Button.OnClick += _ => OnOpponentClicked(card);
    }

    /// <summary>
    /// False as well when the card has no price or there is no shop screen, so no purchase starts.
    /// </summary>
    private static bool CanPay(ArenaOpponentListItem card) =>
        card.CurrentCostItem is { } cost && ShopScreen.Instance?.CheckBalanceWithPrompt(cost) == true;

    // The shop operation has already booked the price and what was bought in the wallet.
    private void Purchased(ShopRequestResult? result, ArenaOpponentInfo opponent, VariableCostDataType type)
    {
        // A null result counts as failure; reloading also brings back the buttons that the tap
        // disabled.
        if (result?.Result != GenericRequestRewardResultType.Success)
        {
            RefreshOpponents();
            return;
        }

        // Puts the end of the wait far in the past, so UpdateButton finds none running; a bought
        // attempt clears it just as a skip does.
        Player.InternalDataState?.LastArenaMatch = DateTime.MinValue;
        Player.ShopState.IncreaseVariableCostData(type);
        GoToSquadSelection(opponent);
    }
}
