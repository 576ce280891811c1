using System.Globalization;
using Curavo.Game.App;

namespace Curavo.Game.Modes.Arena;

/// <summary>
/// One opponent on offer. Its button says what a fight costs now: a token; during the wait after a match, the price of
/// skipping it; without tokens, the price of another attempt, under a countdown to the payout that brings more.
/// </summary>
public sealed partial class ArenaOpponentListItem : Component
{
    private static readonly TimeSpan MatchWait = TimeSpan.FromMinutes(MetaStateSettings.ArenaTokensDelayInMinute);

    public ArenaOpponentInfo? CurrentArenaOpponentInfo { get; private set; }

    /// <summary>The button's countdown, while one runs.</summary>
    public Routine? UpdateTimer { get; private set; }

    /// <summary>Whether a tap needs no skip: it goes to the squad or, without tokens, to the attempt purchase.</summary>
    public bool IsTimeAvailable { get; private set; }

    /// <summary>The price on the button while waiting or out of tokens.</summary>
    public ConsumableCostItem? CurrentCostItem { get; private set; }

    private static MetaDataState Player => GameData.Current.MetaDataState;

    private static Consumable Tokens => Consumable.Named(MetaStateSettings.ArenaTokens, DataLayer.Instance);

    public void UpdateOpponent(ArenaOpponentInfo opponent)
    {
        CurrentArenaOpponentInfo = opponent;
        Title.Text = opponent.ArenaMatchmakingResult.Name;
        CurrentRank.Text = (opponent.ArenaMatchmakingResult.Position + 1).ToString(CultureInfo.InvariantCulture);

        SquadList.Clear();
        var record = opponent.MetaDataState;
        var squad = record?.GetSquad(ArenaInfo.Instance.DefenseSquad, SquadState.DefaultSlot).Vazavuv ?? [];

        // A squad id that the opponent's record does not own is passed over: the card shows the doctors who fight.
        var doctors = squad.Select(id => record!.GetDoctor(id)).OfType<Doctor>().ToList();
        foreach (var doctor in doctors)
            ((SocialSquadMemberInfoIcon)SquadList.Add(readOnly: false, resetTransform: true)).UpdateIcon(doctor);

        // Truncated, unlike the player's own power: the cards have always shown it so.
        TeamPower.Text = PowerRating.OfSquad(doctors).ToString(CultureInfo.InvariantCulture);
        Clear();
        UpdateButton();
    }

    public void UpdateButton()
    {
        Button.SetEnableResource(true);
        var now = CuravoUtils.GetServerUTCDatetime();
        var waitEnds = (Player.InternalDataState?.LastArenaMatch ?? DateTime.MinValue) + MatchWait;
        if (Player.Consumables.GetConsumableAmount(Tokens) < 1)
        {
            ShowPrice(VariableCostDataType.ArenaBuyAttempt);
            StartCountdown(ArenaInfo.Instance.NextRewardRefresh);
            IsTimeAvailable = true;
        }
        else if (waitEnds > now)
        {
            ShowPrice(VariableCostDataType.ArenaSkipTimer);
            StartCountdown(waitEnds - now);
            IsTimeAvailable = false;
        }
        else
        {
            Button.ButtonText!.Text = Texts.Get("Homescreen.Meta.Battle");
            Button.SetResource(GameManager.Instance?.GetConsumableImage(Tokens), "1");
            UpdateTimer = null;
            IsTimeAvailable = true;
        }
    }

    /// <summary>Stops the countdown, if one runs.</summary>
    public void Clear()
    {
        UpdateTimer?.Stop();
        UpdateTimer = null;
    }

    private void ShowPrice(VariableCostDataType type)
    {
        var item = VariableCostData.GetVariableCost(type, Player).ConsumableCostItems.FirstOrDefault();
        CurrentCostItem = item;
        if (item?.Consumable is { } currency)
            Button.SetResource(GameManager.Instance?.GetConsumableImage(currency), CuravoUtils.FormatNumber(item.Ammount, truncate: true));
    }

    private void StartCountdown(TimeSpan left)
    {
        Clear();
        UpdateTimer = Run(Utils.CreateTextTimer(
            left,
            Button.ButtonText!,
            showSec: true,
            showHourMinimum: false,
            UpdateButton));
    }
}
