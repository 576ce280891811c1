/*
 * Pins the JSON form of the records that GameJson reads and writes. Sample documents are read into
 * their types and written back, and the two trees compared, so a renamed, lost or added key shows
 * up. Further tests cover what reading does with absent keys, dates and malformed input.
 */
using System.Text.Json.Nodes;

namespace Curavo.Model.Tests.PlayerState;

public sealed class RecordJsonTests
{
    /// <summary>
    /// Holds a filled example of a MetaDataState, with enums as numbers and dates as UTC text.
    /// LastRefill at 5000000000 does not fit in 32 bits, the millisecond date checks that fractions
    /// are kept while whole seconds gain none, and LoginCalendar has dates as keys. A newly written
    /// key must be added here too, or the round trip fails.
    /// </summary>
    private const string FullRecord = """
        {
          "CreationDate": "2030-01-02T03:04:05.678Z", "ProfileName": "Ada", "UniqueId": "device",
          "ServerDateTime": "2030-03-10T12:00:00Z",
          "Consumables": {
            "soft_currency_earned": 1, "soft_currency_bought": 2, "soft_currency_spent": 3,
            "hard_currency_earned": 4, "hard_currency_bought": 5, "hard_currency_spent": 6,
            "arena_credits_spent": 7, "blitz_credits_spent": 8, "Consumables": [{ "Id": "Gold", "Amount": 9 }]
          },
          "DoctorDataState": [{
            "ObjectId": "Vortex", "LevelId": 4, "CurrentXp": 5, "StarRank": 2, "GearTier": 1,
            "GearSlotState": [{ "Tier": 1, "Slot": 5 }], "Abilities": [{ "ObjectId": "Jab", "LevelId": 0 }],
            "LastBlitzUse": "0001-01-01T00:00:00Z"
          }],
          "Squads": [{ "Vazavuv": ["Vortex"], "SquadId": "C1", "SlotId": 1, "Selected": true }],
          "InternalDataState": {
            "EnergyRefillState": [{ "Id": "FreeKit-Fragment", "LastRefill": 5000000000 }],
            "LastArenaMatch": "2030-03-09T00:00:00Z"
          },
          "BlitzDataState": {
            "BlitzEventState": [{
              "EventId": "B1", "FinalScore": 1, "FinalRank": 2, "IsFinal": true, "WinLossHistory": [1, 0],
              "LastMatchMakingOptions": ["p"], "MilestonesClaimed": [1], "LastSelectedOpponent": "p",
              "DateCreated": "2030-03-08T00:00:00Z"
            }],
            "BlitzVazavuVtate": [{ "DoctorId": "Vortex" }]
          },
          "ShopState": {
            "AllTransactions": [{
              "Result": 1, "ShopType": 3, "DateTime": "2030-03-07T00:00:00Z",
              "InternalId": "i", "Arguments": "a", "ValidationId": "v"
            }],
            "AllShopVariableCostData": [{ "VariableCostDataType": 6, "UseCount": 2 }]
          },
          "ObjectiveState": { "AllObjectiveStateItem": [{ "Id": 15, "Count": 1, "Claimed": true }] },
          "MetaTimeZone": 3,
          "SettingState": { "Settings": { "Graphic": 2 }, "TutorialProgress": { "HS3": true } },
          "AdState": { "AllAdStateItems": [{ "AdType": 2, "UseCount": 1 }] },
          "NextDailyReset": "2030-03-11T00:00:00Z", "LastPlayerLevelClaimed": 3, "TotalAdWatchedCount": 4,
          "LoginCalendar": { "2030-03-10T00:00:00Z": false },
          "Statistics": { "arena_win": 1 }, "DailyMissionStats": { "1.2.3": -3 },
          "AchievementDataState": { "Achievements": [{ "AchievementType": 5, "Tier": 1, "Claimed": true }] },
          "EventsConsumableRefresh": { "Flu": "2030-03-01T00:00:00Z" }
        }
        """;

    /// <summary>
    /// Rewards in the inbox row is JSON inside a string, so it must come back as a string and not
    /// as an array.
    /// </summary>
    [Theory]
    [InlineData(typeof(MetaDataState), FullRecord)]
    [InlineData(typeof(CampaignDataState), """
        { "CurrentMatch": "1.1.1", "CurrentMatchStart": "2030-03-10T12:00:00Z",
          "StageHistory": [{ "StageId": "1.1.1", "UserWon": false, "Score": -1, "Date": 5000000000 }] }
        """)]
    [InlineData(typeof(EventManagerState), """
        { "Events": [{ "EventId": "E", "Started": true, "Completed": false, "MarkForDeletion": true }] }
        """)]
    [InlineData(typeof(List<StateInboxMessage>), """
        [{ "MessageId": "m1", "MessageType": 3, "State": 1, "RewardId": "r1",
           "Message": { "en": "Well done" }, "Subject": { "fr": "Bravo" },
           "Params": { "Rank": "3", "EventId": "B1", "Rewards": "[{\"Key\":\"Gold\",\"Value\":5}]" },
           "Date": "2030-03-10T12:00:00Z", "ExpireOn": "2030-03-17T12:00:00Z" }]
        """)]
    [InlineData(typeof(ServerInfo), """
        { "ServerStatus": 2, "MaintenanceMessage": "Back soon", "AppVersion": "1.60", "CacheVersion": 7 }
        """)]
    [InlineData(typeof(CloudScriptMethod), """
        { "Method": "M", "Params": { "a": "1" }, "Attempt": 2, "IgnoreError": true, "Environement": "Prod" }
        """)]
    public void A_record_survives_both_ways_with_exactly_its_keys(Type type, string json)
    {
        var written = GameJson.Write(System.Text.Json.JsonSerializer.Deserialize(json, type, GameJson.Options));
        // DeepEquals ignores the order of object keys but not of array items. The written text is
        // passed along as the failure message.
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(json), JsonNode.Parse(written)), written);
    }

    [Fact]
    public void Missing_keys_keep_their_defaults()
    {
        // Covers three kinds of gap: keys left out, an explicit null for Squads, which GetSquads
        // turns into an empty result, and an empty object in a list, whose fields take their
        // defaults.
        var record = GameJson.Read<MetaDataState>("""{ "Squads": null, "BlitzDataState": { "BlitzEventState": [{}] } }""");

        Assert.Null(record.InternalDataState);
        Assert.Empty(record.GetSquads());
        Assert.Equal((1, -1, 100), (record.LastPlayerLevelClaimed, record.SettingState.Graphic, record.SettingState.SoundVolume));
        Assert.Equal("", record.BlitzDataState.BlitzEventState[0].LastSelectedOpponent);
    }

    /// <summary>
    /// A date without an offset is taken as UTC; 14:00 at +02:00 is shifted to 12:00.
    /// </summary>
    [Theory]
    [InlineData("2030-03-10T12:00:00")]
    [InlineData("2030-03-10T14:00:00.000+02:00")]
    public void Dates_are_read_as_utc(string text)
    {
        var date = GameJson.Read<DateTime>($"\"{text}\"");
        // DateTime equality ignores Kind, so Kind is compared separately; a local date with the
        // same ticks would otherwise pass.
        Assert.Equal((PlayerFixture.Noon, DateTimeKind.Utc), (date, date.Kind));
    }

    /// <summary>
    /// TryRead answers false instead of throwing. Refused here are empty text, a bare null, the
    /// wrong JSON kind, cut-off text, a null for Consumables though Squads tolerates one, a number
    /// for a date and a calendar key that is no date.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{ "Consumables": {""")]
    [InlineData("""{ "Consumables": null }""")]
    [InlineData("""{ "CreationDate": 5 }""")]
    [InlineData("""{ "LoginCalendar": { "today": true } }""")]
    public void A_malformed_record_is_refused(string json) => Assert.False(GameJson.TryRead<MetaDataState>(json, out _));
}
