/*
 * Fills an event's map with the fields that many events share, writing into the map it is given.
 * Tracking operations whose event moves resources call AddCostAndRewardChangeToDataMap first,
 * which also adds the wallet figures; AddEvent then calls AddPlayerFields just before logging. The
 * two handle a missing player record differently: the wallet fields are silently left out, while
 * the player fields throw, which makes AddEvent drop the event. Numbers go in through
 * AddToDataMap, which adds to a number of the same type already under the key, so each step should
 * run once on a map.
 */
using System.Globalization;

namespace Curavo.Game.App.Analytics;

// The fields that many events share: the player's standing, the economy, and what an event cost and gave.
public sealed partial class AnalyticsManager
{
    /// <summary>
    /// Gold and hard currency are netted into one number each: a reward of 100 gold with a cost of
    /// 30 gold gives a soft_currency_change of 70. Other resources are not netted; each reward or
    /// cost item becomes its own line of text. A null list counts as empty.
    /// </summary>
    public static void AddCostAndRewardChangeToDataMap(
        IEnumerable<ConsumableCostItem>? cost, IEnumerable<RewardDataItem>? rewardDataItems, OrderedDictionary<string, object> dataMap)
    {
        var changes = new List<string>();
        foreach (var reward in rewardDataItems ?? [])
        {
            AddChange(reward.Consumable, reward.Amount);
        }

        foreach (var item in cost ?? [])
        {
            // Costs are negated, so a price of 30 is reported as -30.
            AddChange(item.Consumable, -item.Ammount);
        }

        AddStandardFieldsToDataMap(dataMap);
        // The key is left out when nothing but currencies moved. Otherwise the list is stored
        // whole, and Convert later joins it with "; " into one text parameter.
        if (changes.Count > 0)
        {
            dataMap[ResourcesChange] = changes;
        }

        // An item without a consumable falls to the default case and is listed as a "consumable"
        // with an empty name, so its quantity still shows.
        void AddChange(Consumable? consumable, int amount)
        {
            switch (consumable?.Name)
            {
                case MetaStateSettings.HardCurrencyId:
                    AddToDataMap(dataMap, "hard_currency_change", amount);
                    break;
                case MetaStateSettings.GoldId:
                    AddToDataMap(dataMap, "soft_currency_change", amount);
                    break;
                default:
                    changes.Add(string.Format(
                        CultureInfo.InvariantCulture,
                        "resource_type: '{0}', resource_name: '{1}', quantity: {2}",
                        consumable?.ShowInFrame == true ? "item" : "consumable",
                        consumable?.Name,
                        amount));
                    break;
            }
        }
    }

    /// <summary>Adds the wallet's balances and lifetime counters, once the record and the game data are there.</summary>
    public static OrderedDictionary<string, object> AddStandardFieldsToDataMap(OrderedDictionary<string, object>? dataMap = null)
    {
        dataMap ??= [];
        if (!GameData.IsLoaded || GameData.Current.MetaDataState is not { } record || !DataLayer.Instance.IsOpen)
        {
            return dataMap;
        }

        var wallet = record.Consumables;
        var tables = DataLayer.Instance;
        // These are the wallet's figures at the moment of the call. A second call on the same map
        // would add them up again and double them.
        AddToDataMap(dataMap, "soft_currency_balance", wallet.GetConsumableAmount(MetaStateSettings.GoldId, tables));
        AddToDataMap(dataMap, "soft_currency_earned", wallet.soft_currency_earned);
        AddToDataMap(dataMap, "soft_currency_bought", wallet.soft_currency_bought);
        AddToDataMap(dataMap, "soft_currency_spent", wallet.soft_currency_spent);
        AddToDataMap(dataMap, "hard_currency_balance", wallet.GetConsumableAmount(MetaStateSettings.HardCurrencyId, tables));
        AddToDataMap(dataMap, "hard_currency_earned", wallet.hard_currency_earned);
        AddToDataMap(dataMap, "hard_currency_bought", wallet.hard_currency_bought);
        AddToDataMap(dataMap, "hard_currency_spent", wallet.hard_currency_spent);
        return dataMap;
    }

    /// <exception cref="InvalidOperationException">No player record has arrived yet.</exception>
    private void AddPlayerFields(OrderedDictionary<string, object> dataMap)
    {
        if (!GameData.IsLoaded || GameData.Current.MetaDataState is not { } record)
        {
            /// <summary>
            /// AddEvent catches this and drops the event with a warning, so the caller carries on.
            /// </summary>
            throw new InvalidOperationException("No player record has arrived yet.");
        }

        var tables = DataLayer.Instance;
        AddToDataMap(dataMap, "player_level", record.GetPlayerLevel(tables).LevelId);
        AddToDataMap(dataMap, "energy_balance", record.Consumables.GetConsumableAmount(MetaStateSettings.EnergyId, tables));
        AddToDataMap(dataMap, "tutorial_completed", record.IsTutorialCompleted);
        AddToDataMap(dataMap, "total_ad_watched", record.TotalAdWatchedCount);
        // A fraction and not a whole day count: 36 hours after the record's creation it is 1.5.
        AddToDataMap(dataMap, "n_day", (float)(DeviceClock.UtcNow - record.CreationDate).TotalDays);
        AddToDataMap(dataMap, "active_days", record.LoginCalendar.Count);
        // Asked anew for each event, so the id is the one in force when the event is sent.
        AddToDataMap(dataMap, "backend_id", backendId());
        if (ReferringLink is { } link)
        {
            // A field the link did not carry is left out; it used to cost the player every event.
            AddIfSet("deeplink_alias", link.Alias);
            AddIfSet("deeplink_channel", link.Channel);
            AddIfSet("deeplink_feature", link.Feature);
        }

        void AddIfSet(string key, string? value)
        {
            // AddToDataMap would store the null as it is, and Convert throws on an entry without a
            // value.
            if (value is not null)
            {
                AddToDataMap(dataMap, key, value);
            }
        }
    }
}
