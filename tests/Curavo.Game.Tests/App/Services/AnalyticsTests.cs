using System.Text.Json;
using System.Text.RegularExpressions;
using Curavo.Game.App.Analytics;

namespace Curavo.Game.Tests.App.Services;

public sealed partial class AnalyticsTests : ServiceFixture
{
    private static readonly string[] PlayerFields =
        ["player_level", "energy_balance", "tutorial_completed", "total_ad_watched", "n_day", "active_days", "backend_id"];

    private static readonly string[] EconomyFields =
    [
        "soft_currency_balance", "soft_currency_earned", "soft_currency_bought", "soft_currency_spent",
        "hard_currency_balance", "hard_currency_earned", "hard_currency_bought", "hard_currency_spent",
    ];

    private readonly List<AnalyticsEvent> logged = [];
    private readonly AnalyticsManager analytics;

    public AnalyticsTests()
    {
        var client = new AnalyticsClient(Folder);
        client.Logged += logged.Add;
        analytics = AnalyticsManager.Start(client, () => "B-42");
    }

    [Fact]
    public void A_new_backend_account_is_sent_with_its_id_alone()
    {
        GameData.Current = null;
        analytics.TrackNewBackendAccount("B-7");

        var sent = Assert.Single(logged);
        Assert.Equal("backend_new_account", sent.Name);
        Assert.Equal([new AnalyticsParameter("backend_id", "B-7")], sent.Parameters);
    }

    [Fact]
    public void Standard_fields_follow_the_events_own_and_flags_arrive_as_texts()
    {
        Hold(MetaStateSettings.EnergyId, 40);
        Record.CreationDate = Host.Clock.GetUtcNow().UtcDateTime.AddHours(-36);
        Record.SyncLoginCalendar(Record.CreationDate);
        analytics.TrackTutorialStep("Battle1", "Intro", 0, isTutorialCompleted: false);

        var sent = Assert.Single(logged);
        Assert.Equal(["tutorial_type", "description", "step_number", "is_final", .. PlayerFields], sent.Parameters.Select(parameter => parameter.Name));
        Assert.Equal(1L, sent["step_number"]);
        Assert.Equal("False", sent["is_final"]);
        Assert.Equal("False", sent["tutorial_completed"]);
        Assert.Equal(40L, sent["energy_balance"]);
        Assert.Equal(1.5, (double)sent["n_day"]!, 3);
        Assert.Equal(1L, sent["active_days"]);
        Assert.Equal("B-42", sent["backend_id"]);
    }

    [Theory]
    [InlineData(null, null, null, "")]
    [InlineData("spring", null, null, "deeplink_alias")]
    [InlineData(null, "mail", "invite", "deeplink_channel,deeplink_feature")]
    [InlineData("spring", "mail", "invite", "deeplink_alias,deeplink_channel,deeplink_feature")]
    public void Referring_link_fields_that_are_unset_are_left_out_and_the_event_is_kept(
        string? alias, string? channel, string? feature, string expected)
    {
        analytics.ReferringLink = new ReferringLink(alias, channel, feature);
        analytics.TrackNewSession();

        var names = Assert.Single(logged).Parameters.Select(parameter => parameter.Name).Where(name => name.StartsWith("deeplink", StringComparison.Ordinal));
        Assert.Equal(expected, string.Join(',', names));
    }

    [Fact]
    public void An_event_that_needs_the_record_before_it_exists_is_dropped_and_the_caller_goes_on()
    {
        GameData.Current = null;
        analytics.TrackScreenNav(ScreenName.Shop);

        Assert.Empty(logged);
        Assert.Contains(Host.Log, entry => entry.Kind == LogKind.Warning && entry.Message.Contains("nav_actions", StringComparison.Ordinal));
    }

    [Fact]
    public void Costs_and_rewards_add_up_per_currency_and_list_other_goods_by_kind()
    {
        analytics.TrackShopTransaction(
            ShopItemType.Supplies,
            "Crate",
            [Cost(MetaStateSettings.GoldId, 30), Cost("Scalpel", 3)],
            [Reward(MetaStateSettings.GoldId, 100), Reward(MetaStateSettings.HardCurrencyId, 5), Reward("Scalpel", 3), Reward("Syrup", 2)]);

        var sent = Assert.Single(logged);
        Assert.Equal("Supplies", sent["type"]);
        Assert.Equal("store", sent["context_of_offer"]);
        Assert.Equal(70L, sent["soft_currency_change"]);
        Assert.Equal(5L, sent["hard_currency_change"]);
        Assert.Equal(
            "resource_type: 'item', resource_name: 'Scalpel', quantity: 3; resource_type: 'consumable', resource_name: 'Syrup', quantity: 2; "
            + "resource_type: 'item', resource_name: 'Scalpel', quantity: -3",
            sent[AnalyticsManager.ResourcesChange]);
        Assert.Equal(
            ["type", "internal_id", "context_of_offer", "soft_currency_change", "hard_currency_change", .. EconomyFields, AnalyticsManager.ResourcesChange, .. PlayerFields],
            sent.Parameters.Select(parameter => parameter.Name));
    }

    [Fact]
    public void Only_currencies_give_no_resource_list_and_character_levels_go_as_text()
    {
        analytics.TrackRewardsClaim(RewardsClaimType.DailyObjective, 0, [Reward(MetaStateSettings.GoldId, 10), Reward(MetaStateSettings.HardCurrencyId, 1)]);
        analytics.TrackCharacterProgress(CharacterProgressType.LevelUp, "Styx", 5, "");

        Assert.Null(logged[0][AnalyticsManager.ResourcesChange]);
        Assert.Equal("DailyObjective", logged[0]["type"]);
        Assert.Equal("5", logged[1]["level_id"]);
        Assert.Null(logged[1]["soft_currency_balance"]);
    }

    [Fact]
    public void A_play_is_reported_at_its_end_with_the_id_of_its_start_and_only_once()
    {
        analytics.TrackMatchEnd(true, null);
        analytics.TrackMatch(GameModeType.Campaign, "M1", []);
        analytics.TrackMatchEnd(false, [Reward(MetaStateSettings.GoldId, 10)]);
        analytics.TrackMatchEnd(true, null);

        Assert.Equal(["play_starts", "play_ends"], logged.Select(sent => sent.Name));
        var id = (string)logged[0]["play_id"]!;
        Assert.Matches(PlayId(), id);
        Assert.Equal(id, logged[1]["play_id"]);
        Assert.Null(logged[0]["soft_currency_balance"]);
        Assert.Equal(10L, logged[1]["soft_currency_change"]);
        Assert.Equal("", analytics.matchId);
    }

    [Fact]
    public void A_purchase_is_reported_only_when_it_was_started_and_succeeds()
    {
        var pouch = new ShopHardCurrencyItem { InternalId = "Pouch", DefaultUsdPrice = 1.99f };
        analytics.CompletePurchase(true, "T0", "receipt");
        analytics.StartPurchase(pouch, "store");
        analytics.CompletePurchase(false, "T1", "receipt");
        analytics.CompletePurchase(true, "T2", "receipt");
        analytics.StartPurchase(pouch, "offer");
        analytics.CompletePurchase(true, "T3", "receipt");

        var sent = Assert.Single(logged);
        Assert.Equal("shop_purchase", sent.Name);
        Assert.Equal(["type", "context_of_offer", "value", "currency"], sent.Parameters.Take(4).Select(parameter => parameter.Name));
        Assert.Equal("offer", sent["context_of_offer"]);
        Assert.Equal("T3", sent["transaction_id"]);
        var attribution = JsonDocument.Parse(Assert.Single(analytics.Client.Attribution.ReadAll())).RootElement;
        Assert.Equal("Pouch", attribution.GetProperty("Description").GetString());
        Assert.Equal(1.99, attribution.GetProperty("Revenue").GetDouble(), 3);
        Assert.Single(analytics.Client.Events.ReadAll());
    }

    [Fact]
    public void A_watched_ad_counts_the_days_views_of_its_placement()
    {
        Record.AdState.RegisterAdWatch(PlacementType.ENERGY_REFILL, Record);
        Record.AdState.RegisterAdWatch(PlacementType.ENERGY_REFILL, Record);
        analytics.TrackAdWatched(AdData.GetAdDataForPlacementType(PlacementType.ENERGY_REFILL)!);

        var sent = Assert.Single(logged);
        Assert.Equal("ENERGY_REFILL", sent["type"]);
        Assert.Equal(2L, sent["daily_watch_count"]);
        Assert.Equal(2L, sent["total_ad_watched"]);
    }

    [GeneratedRegex("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$")]
    private static partial Regex PlayId();
}
