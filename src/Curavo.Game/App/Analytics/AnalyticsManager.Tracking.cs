/*
 * Turns each reported action into a named event: an operation builds a map, adds cost and reward
 * changes where resources move, and hands it to AddEvent, which adds the player fields and logs
 * it. Two flows keep state between calls. TrackMatch sets matchId and TrackMatchEnd uses and
 * clears it; StartPurchase keeps the item and its fields until CompletePurchase sends or discards
 * them. The closing call clears the state even when nothing was sent.
 */
using System.Globalization;

namespace Curavo.Game.App.Analytics;

// One operation for each kind of event; enumerations are sent by their member names.
public sealed partial class AnalyticsManager
{
    /// <summary>
    /// The watch count is derived from what is left: with a daily maximum of 5 and 3 still
    /// available it sends 2. Whether the current watch is included depends on AvailableCount having
    /// changed before this call.
    /// </summary>
    public void TrackAdWatched(AdData adData) => AddEvent("rewarded_ad_watched", new()
    {
        ["type"] = adData.PlacementType.ToString(),
        ["daily_watch_count"] = adData.DailyMaxUse - adData.AvailableCount,
    });

    /// <summary>Sent during login, so without the player fields, which need the record.</summary>
    public void TrackNewBackendAccount(string id)
    {
        // LogEvent is called directly, without AddEvent's handling of failures, so this method
        // needs its own catch. A null id ends up here, because Convert throws ArgumentException
        // for an entry without a value.
        try
        {
            LogEvent("backend_new_account", new() { ["backend_id"] = id });
        }
        catch (ArgumentException failure)
        {
            EngineLog.Warning($"The analytics event backend_new_account was dropped: {failure.Message}");
        }
    }

    /// <summary>
    /// The map starts empty, so the event carries only what AddPlayerFields puts in.
    /// </summary>
    public void TrackNewBackOfficeAccount() => AddEvent("backoffice_new_account", []);

    public void TrackNewSession() => AddEvent("new_session", []);

    public void TrackTutorialStart() => AddEvent("tutorial_started", []);

    /// <param name="stepNumber">The step's index in its tutorial; it is sent counted from 1.</param>
    public void TrackTutorialStep(string tutorialId, string stepId, int stepNumber, bool isTutorialCompleted) =>
        AddEvent("tutorial_step_ends", new()
        {
            ["tutorial_type"] = tutorialId,
            ["description"] = stepId,
            ["step_number"] = stepNumber + 1,
            ["is_final"] = isTutorialCompleted,
        });

    public void TrackAppUnavailableMessage(Enum type) => AddEvent("game_unavailable", new() { ["type"] = type.ToString() });

    public void TrackScreenNav(ScreenName screenName) =>
        AddEvent("nav_actions", new() { ["nav_element_name"] = screenName.ToString() });

    /// <summary>
    /// Cost and rewards share one map, so gold spent and gold won in the same auto win appear as a
    /// single net change.
    /// </summary>
    public void TrackAutoWin(
        GameModeType gameMode, int count, string missionId, IEnumerable<ConsumableCostItem>? cost, IEnumerable<RewardDataItem>? rewards)
    {
        var dataMap = new OrderedDictionary<string, object> { ["count"] = count, ["mission_id"] = missionId, ["mode"] = gameMode.ToString() };
        AddCostAndRewardChangeToDataMap(cost, rewards, dataMap);
        AddEvent("auto_win", dataMap);
    }

    public void TrackRewardsClaim(RewardsClaimType rewardsClaimType, int rank, IEnumerable<RewardDataItem>? rewards)
    {
        var dataMap = new OrderedDictionary<string, object> { ["type"] = rewardsClaimType.ToString(), ["rank"] = rank };
        AddCostAndRewardChangeToDataMap(null, rewards, dataMap);
        AddEvent("rewards_claim", dataMap);
    }

    public void TrackShopTransaction(
        string type, string internalId, IEnumerable<ConsumableCostItem>? cost, IEnumerable<RewardDataItem>? rewards, string context_of_offer)
    {
        var dataMap = new OrderedDictionary<string, object>
        {
            ["type"] = type,
            ["internal_id"] = internalId,
            ["context_of_offer"] = context_of_offer,
        };
        AddCostAndRewardChangeToDataMap(cost, rewards, dataMap);
        AddEvent("economy_transactions", dataMap);
    }

    /// <summary>
    /// Offers named by item type always report the store as their context; use the other overload
    /// to report a different one.
    /// </summary>
    public void TrackShopTransaction(
        ShopItemType shopItemType, string internalId, IEnumerable<ConsumableCostItem>? cost, IEnumerable<RewardDataItem>? rewards) =>
        TrackShopTransaction(shopItemType.ToString(), internalId, cost, rewards, StoreContext);

    public void TrackCharacterProgress(
        CharacterProgressType characterProgressType, string doctorId, int toLvl, string argumentId, IEnumerable<ConsumableCostItem>? cost = null)
    {
        var dataMap = new OrderedDictionary<string, object>
        {
            ["type"] = characterProgressType.ToString(),
            ["character_id"] = doctorId,
            ["argument_id"] = argumentId,
            ["level_id"] = toLvl.ToString(CultureInfo.InvariantCulture),
        };
        // Without a cost the event has neither resource changes nor wallet balances. An empty list
        // that is not null still brings the balances in.
        if (cost is not null)
        {
            AddCostAndRewardChangeToDataMap(cost, null, dataMap);
        }

        AddEvent("character_progress", dataMap);
    }

    /// <summary>Opens a play with a new id; an open one is replaced.</summary>
    public void TrackMatch(GameModeType gameMode, string missionId, IReadOnlyCollection<ConsumableCostItem>? cost)
    {
        // Set before the event is sent, so the play counts as open, and its end is reported under
        // this id, even if AddEvent drops play_starts.
        matchId = Guid.NewGuid().ToString("D");
        var dataMap = new OrderedDictionary<string, object> { ["play_id"] = matchId, ["mission_id"] = missionId, ["mode"] = gameMode.ToString() };
        // A null and an empty cost are treated alike: a free play is sent without wallet balances.
        if (cost is { Count: > 0 })
        {
            AddCostAndRewardChangeToDataMap(cost, null, dataMap);
        }

        AddEvent("play_starts", dataMap);
    }

    /// <summary>Reports the open play's end; without an open play nothing is sent. Either way no play is open after.</summary>
    public void TrackMatchEnd(bool userWon, IReadOnlyCollection<RewardDataItem>? rewards)
    {
        if (matchId.Length > 0)
        {
            var dataMap = new OrderedDictionary<string, object> { ["play_id"] = matchId, ["user_won"] = userWon };
            if (rewards is { Count: > 0 })
            {
                AddCostAndRewardChangeToDataMap(null, rewards, dataMap);
            }

            AddEvent("play_ends", dataMap);
        }

        // With the id cleared, a repeated call for the same play sends nothing.
        matchId = "";
    }

    /// <summary>Remembers a real-money purchase until the store answers; a newer one replaces it.</summary>
    public void StartPurchase(PurchasableItem item, string context_of_offer)
    {
        // The item and its fields are set together and cleared together. The wallet balances are
        // not taken here but in CompletePurchase, so they show the wallet as it stands when the
        // store has answered.
        PendingItem = item;
        purchaseFields = new()
        {
            ["type"] = item.InternalId,
            ["context_of_offer"] = context_of_offer,
            ["value"] = item.DefaultUsdPrice,
            ["currency"] = "USD",
        };
    }

    /// <param name="fullReceipt">Not sent: the server checks receipts.</param>
    public void CompletePurchase(bool success, string transactionId, string fullReceipt)
    {
        // A failed purchase, or an answer with no purchase pending, sends nothing and only reaches
        // the clearing below.
        if (success && purchaseFields is { } fields && PendingItem is { } item)
        {
            // The price is real money and no consumable, so there is no cost to pass; it travels
            // in the "value" field instead.
            AddCostAndRewardChangeToDataMap(null, item.RewardData?.RewardItems, fields);
            fields["transaction_id"] = transactionId;
            AddEvent("shop_purchase", fields);
            // The package is the InternalId that StartPurchase stored under "type". This step is
            // reached even when AddEvent dropped the event with a warning, so attribution does not
            // depend on it.
            SendToAttribution((string)fields["type"], item.DefaultUsdPrice);
        }

        // Clearing both keeps a second answer from the store from reporting the same purchase
        // twice.
        purchaseFields = null;
        PendingItem = null;
    }
}
