/*
 * Sends requests that the server must turn down, straight through LiveClient.Call and past the
 * checks of the game's managers. Forbidden and Unaffordable build tables of cases, Check sends
 * them and collects the answers that differ from the expected kind, and the stored facts before
 * and after are compared as sets. The second test instead sends badly shaped values for the
 * parameters in ParameterKeys and looks only at the kind of answer. After a mismatch both log in
 * again, so that the next request starts from a working session.
 */
using static Curavo.Game.Tests.Backend.Live.LiveClient;

namespace Curavo.Game.Tests.Backend.Live;

/// <summary>
/// Requests that the rules forbid, one or more for each method. The shop and reward methods refuse with an empty
/// result, so the game goes on; all others refuse with a mismatch. Neither kind leaves a trace in the stored record.
/// </summary>
public sealed class RefusalTests
{
    private enum Refused
    {
        Mismatch,
        EmptyResult,
        /// <summary>
        /// For a method name that the server does not know: the answer is a protocol error instead
        /// of either kind of refusal.
        /// </summary>
        Unknown,
    }

    [Fact]
    public void Every_method_refuses_what_the_rules_forbid_in_its_own_way_and_stores_nothing()
    {
        using var client = new LiveClient(seed: 3);
        // Taken before the first request. As the cases are meant to change nothing, a single
        // comparison after the whole batch is enough.
        var before = client.StoredFacts();

        var wrongs = Check(client, Forbidden());
        // The cases are collected first and asserted together, so one run shows every wrong answer
        // in the batch.
        Assert.True(wrongs.Count == 0, string.Join('\n', wrongs));

        var after = client.StoredFacts();
        // The message lists facts from both sides of the difference, lost ones first and then new
        // ones, cut off at 20 to stay readable.
        Assert.True(before.SetEquals(after), string.Join('\n', before.Except(after).Concat(after.Except(before)).Take(20)));

        // Without funds and below the arena's level, even sound requests are refused.
        client.Gift((record, _) => record.Consumables.Consumables.ForEach(entry => entry.Amount = 0));
        // Read anew because the gift has just changed the stored record. Compared with the earlier
        // facts, the emptied purse itself would look like a trace.
        before = client.StoredFacts();
        wrongs = Check(client, Unaffordable());
        Assert.True(wrongs.Count == 0, string.Join('\n', wrongs));
        after = client.StoredFacts();
        Assert.True(before.SetEquals(after), string.Join('\n', before.Except(after).Concat(after.Except(before)).Take(20)));
    }

    [Fact]
    public void Parameters_of_any_shape_get_an_answer_of_the_methods_own_kind()
    {
        using var client = new LiveClient(seed: 4);
        var wrongs = new List<string>();
        // With 34 methods and eight values this makes 272 calls. A method without parameters
        // simply gets the same empty call eight times.
        foreach (var (method, keys) in ParameterKeys)
        {
            // Null stands for leaving the parameters out. 2147483648 is one more than an int can
            // hold, " 1" tests a leading blank, and the 5000 nines test sheer length.
            foreach (var value in (string?[])[null, "", "-1", "2147483648", " 1", "True", "{}", new string('9', 5000)])
            {
                // The same value goes into all of the method's parameters at once, so a
                // combination of one sound and one broken parameter is not covered here.
                var reply = client.Call(method, [.. keys.Where(_ => value is not null).Select(key => (key, value!))]);
                // A refusal of the shop and reward kind still has the code Success; what gives it
                // away is the error message.
                var isEmptyRefusal = reply.ResponseCode == ResponseCode.Success && !string.IsNullOrEmpty(reply.ErrorMessage);
                // A shop or reward method must answer Success, and if it carries an error message
                // its result must be empty as well. For the others either Success or a mismatch
                // will do, since some of these values may be acceptable. A protocol error is wrong
                // for both groups.
                var isOwnKind = IsRefusedWithEmptyResult(method)
                    ? reply.ResponseCode == ResponseCode.Success && (!isEmptyRefusal || IsEmptyRefusal(reply))
                    : reply.ResponseCode is ResponseCode.Success or ResponseCode.MismatchDetected;
                if (!isOwnKind)
                {
                    // Only the first 12 characters are shown, or the long value would bury the
                    // rest of the message.
                    wrongs.Add($"{method} = {value?[..Math.Min(value.Length, 12)]}: {reply.ResponseCode} {reply.ErrorMessage}");
                }

                // A mismatch would otherwise still stand at the next call and blur its answer.
                if (client.Mismatch is not null)
                {
                    client.LogIn();
                }
            }
        }

        Assert.True(wrongs.Count == 0, string.Join('\n', wrongs));
    }

    /// <summary>
    /// Lists the parameters by method. It is built anew on each read, so callers cannot disturb one
    /// another. The loop covers only what stands here, so a new method needs its own entry, with an
    /// empty array if it takes no parameters.
    /// </summary>
    private static Dictionary<string, string[]> ParameterKeys => new()
    {
        [Methods.PlayerLogin] = [ParamKeys.DisplayName, ParamKeys.UniqueId],
        [Methods.PlayerStatus] = [],
        [Methods.SetSetting] = [ParamKeys.Type, ParamKeys.Key, ParamKeys.Value],
        [Methods.SaveSquad] = [ParamKeys.SquadState],
        [Methods.ClaimInboxReward] = [ParamKeys.MessageId],
        [Methods.RegisterAchievement] = [ParamKeys.AchievementType, ParamKeys.Tier],
        [Methods.UnlockDoctor] = [ParamKeys.DoctorId],
        [Methods.UpgradeRank] = [ParamKeys.DoctorId],
        [Methods.UpgradeDoctorLevel] = [ParamKeys.DoctorId, ParamKeys.JumpTo],
        [Methods.UpgradeGearTier] = [ParamKeys.DoctorId],
        [Methods.EquipGearSlot] = [ParamKeys.DoctorId, ParamKeys.Tier, ParamKeys.SlotId],
        [Methods.UpgradeAbility] = [ParamKeys.DoctorId, ParamKeys.AbilityId],
        [Methods.CraftItem] = [ParamKeys.Consumable, ParamKeys.Amount],
        [Methods.ConsumeOffer] = [ParamKeys.InternalId],
        [Methods.ConsumeSupply] = [ParamKeys.SlotId, ParamKeys.SkuId],
        [Methods.ConsumeKit] = [ParamKeys.KitId],
        [Methods.PurchaseEnergy] = [],
        [Methods.PurchaseSupplyRefresh] = [],
        [Methods.PurchaseCampaignNodeRefresh] = [ParamKeys.MissionId],
        [Methods.PurchaseArenaSkipTimer] = [],
        [Methods.PurchaseArenaAttempt] = [],
        [Methods.RegisterMissionRequest] = [ParamKeys.MissionId],
        [Methods.GetRewardForMission] = [ParamKeys.MissionId, ParamKeys.Count, ParamKeys.StageScore, ParamKeys.AutoWin],
        [Methods.GetRewardForObjective] = [ParamKeys.ObjectiveId],
        [Methods.GetRewardForPlayerLevelUp] = [ParamKeys.LevelId],
        [Methods.GetRewardForBlitzMilestone] = [ParamKeys.MilestoneEventId, ParamKeys.MilestoneId],
        [Methods.ArenaUnlock] = [],
        [Methods.GetArenaOpponents] = [],
        [Methods.RegisterArenaMatch] = [ParamKeys.Opponent],
        [Methods.RegisterArenaWin] = [],
        [Methods.BlitzRegister] = [ParamKeys.EventId],
        [Methods.BlitzGetOpponents] = [ParamKeys.EventId, ParamKeys.SquadState],
        [Methods.BlitzRegisterMatch] = [ParamKeys.EventId, ParamKeys.Opponent],
        [Methods.BlitzRegisterMatchResult] = [ParamKeys.EventId, ParamKeys.Result],
    };

    /// <summary>
    /// The part of the name before the slash decides the kind of refusal, so a new method under
    /// either prefix is expected to refuse with an empty result without any change here.
    /// </summary>
    private static bool IsRefusedWithEmptyResult(string method) =>
        method.StartsWith("ShopManager/", StringComparison.Ordinal)
        || method.StartsWith("RewardManager/", StringComparison.Ordinal);

    /// <summary>
    /// Returns a line for each case that was not answered as expected, so an empty list means
    /// success. It asserts nothing itself and carries on after a wrong answer, which keeps one
    /// failure from hiding the next.
    /// </summary>
    private static List<string> Check(
        LiveClient client, IEnumerable<(Refused Kind, string Method, (string, string)[] Params)> cases)
    {
        var wrongs = new List<string>();
        foreach (var (kind, method, parameters) in cases)
        {
            var reply = client.Call(method, parameters);
            // Holds both the request and the reply, so that a failure can be understood without
            // running the case alone.
            var shown = $"{method} {string.Join(", ", parameters)}: {reply.ResponseCode} {string.Join(", ", reply.Params)}";
            // The last arm stands for EmptyResult. There the code Success is not enough, as a
            // granted request has it too; the result must also be an empty one.
            var isAsExpected = kind switch
            {
                Refused.Mismatch => reply.ResponseCode == ResponseCode.MismatchDetected,
                Refused.Unknown => reply.ResponseCode == ResponseCode.ProtocolError,
                _ => reply.ResponseCode == ResponseCode.Success && IsEmptyRefusal(reply),
            };
            if (!isAsExpected)
            {
                wrongs.Add(shown);
            }

            // Looks at the client's state and not at the expected kind, so a case that was
            // answered wrongly with a mismatch is recovered from too.
            if (client.Mismatch is not null)
            {
                client.LogIn();
            }
        }

        return wrongs;
    }

    /// <summary>
    /// True only if the reply holds a result marked as an error that gives nothing, costs nothing
    /// and has no stage history. A reply without a result under its key is false, so a bare error
    /// message does not pass.
    /// </summary>
    private static bool IsEmptyRefusal(CloudScriptResponse reply)
    {
        // The two managers put their result under different keys. A shop result looked up under
        // the reward key would seem to be missing.
        var key = reply.Method!.StartsWith("ShopManager/", StringComparison.Ordinal)
            ? ReplyKeys.ShopRequestResult
            : ReplyKeys.RewardRequestResult;
        // Both kinds are read as a mission result, whose stage history must then be null. A
        // missing cost counts as none, while the rewards must be present and empty.
        return reply.Params.TryGetValue(key, out var json)
            && GameJson.Read<MissionRewardRequestResult>(json) is { Result: GenericRequestRewardResultType.Error } result
            && result.Rewards.Count == 0
            && (result.Cost?.Count ?? 0) == 0
            && result.StageHistory is null;
    }

    /// <summary>
    /// Returns the complete list at once and not case by case, so the rows below are chosen from
    /// the record as it is before the first request goes out.
    /// </summary>
    private static IEnumerable<(Refused, string, (string, string)[])> Forbidden()
    {
        // A doctor with gear still missing, so that the request for the next gear tier has to
        // fail.
        var doctor = Account.DoctorDataState.First(owned => !UpgradeRules.HasFullGearTier(owned));
        // A card that exists but is not owned, which tests ownership and not merely an unknown
        // name.
        var stranger = Tables.GetTable<CardData>().First(card => Account.GetDoctorById(card.Name) is null).Name;
        // Has ingredients and so can be crafted: in the cases that use it, only the amount is
        // wrong.
        var gear = Tables.GetTable<Consumable>().First(item => item.Cost?.ConsumableCostItems.Count > 0).Name;
        var blitz = BlitzManager.Instance.LiveBlitzEventsWithoutReferences[0].EventId;
        // Skips the missions that begin with 1.1, which the tutorial treats in its own way, to get
        // an ordinary battle that has not been registered.
        var mission = Tables.GetTable<MissionData>().First(row => row.CampaignId > 0 && !TutorialFlags(row.MissionId)).MissionId;
        // A real mission, but not from the campaign, so it has no campaign node to refresh.
        var challenge = Tables.GetTable<ChallengeDataItem>()[0].MissionId;
        // This offer is sold for real money and must not be handed out through the method for
        // ordinary offers.
        var storeOffer = Tables.GetTable<ShopOffer>().First(offer => offer.IsRealMoneyTransaction).InternalId;
        // The slot is real, which leaves the SKU as the only wrong part of its case.
        var slot = Tables.GetTable<ShopSupplyData>()[0].SlotId.ToWire();
        var claimed = Math.Max(1, Account.LastPlayerLevelClaimed).ToWire();

        // Most cases spoil one thing in an otherwise sound request. The squads have a doctor who
        // is not owned, the same doctor twice, slot 9, an unknown mode or broken JSON. The level
        // jumps aim at the present level, at 999 and at a word. The largest int as a crafting
        // amount catches a cost that overflows: in 32 bits, twice 2147483647 wraps to -2, which
        // would look affordable. The arena and blitz cases come without the unlocking or
        // registration that they depend on, and the last names a method that does not exist.
        return
        [
            Mismatch(Methods.PlayerLogin, (ParamKeys.DisplayName, "Dr Dice"), (ParamKeys.UniqueId, "another-device")),
            Mismatch(Methods.PlayerLogin, (ParamKeys.Bot, "25")),
            Mismatch(Methods.SetSetting, (ParamKeys.Type, "setting"), (ParamKeys.Key, "Graphic"), (ParamKeys.Value, "3")),
            Mismatch(Methods.SetSetting, (ParamKeys.Type, "setting"), (ParamKeys.Key, "MusicVolume"), (ParamKeys.Value, "-1")),
            Mismatch(Methods.SetSetting, (ParamKeys.Type, "colour"), (ParamKeys.Key, "Graphic"), (ParamKeys.Value, "1")),
            Mismatch(Methods.SetSetting, (ParamKeys.Type, "tutorial"), (ParamKeys.Key, "HS4"), (ParamKeys.Value, "maybe")),
            Mismatch(
                Methods.SetSetting,
                (ParamKeys.Type, "tutorial"), (ParamKeys.Key, new string('K', 65)), (ParamKeys.Value, "True")),
            Mismatch(Methods.SaveSquad, Squad("ArenaOffense", 1, stranger)),
            Mismatch(Methods.SaveSquad, Squad("ArenaOffense", 1, doctor.ObjectId, doctor.ObjectId)),
            Mismatch(Methods.SaveSquad, Squad("ArenaOffense", 9, doctor.ObjectId)),
            Mismatch(Methods.SaveSquad, Squad("Moon", 1, doctor.ObjectId)),
            Mismatch(Methods.SaveSquad, (ParamKeys.SquadState, "{not json")),
            Mismatch(Methods.ClaimInboxReward, (ParamKeys.MessageId, "no-such-message")),
            Mismatch(Methods.RegisterAchievement, (ParamKeys.AchievementType, "Nope"), (ParamKeys.Tier, "1")),
            Mismatch(Methods.RegisterAchievement, (ParamKeys.AchievementType, "Learn_Skill"), (ParamKeys.Tier, "99")),
            Mismatch(Methods.UnlockDoctor, (ParamKeys.DoctorId, "Nobody")),
            Mismatch(Methods.UpgradeRank, (ParamKeys.DoctorId, stranger)),
            Mismatch(
                Methods.UpgradeDoctorLevel, (ParamKeys.DoctorId, doctor.ObjectId), (ParamKeys.JumpTo, doctor.LevelId.ToWire())),
            Mismatch(Methods.UpgradeDoctorLevel, (ParamKeys.DoctorId, doctor.ObjectId), (ParamKeys.JumpTo, "999")),
            Mismatch(Methods.UpgradeDoctorLevel, (ParamKeys.DoctorId, doctor.ObjectId), (ParamKeys.JumpTo, "seven")),
            Mismatch(Methods.UpgradeGearTier, (ParamKeys.DoctorId, doctor.ObjectId)),
            Mismatch(
                Methods.EquipGearSlot,
                (ParamKeys.DoctorId, doctor.ObjectId), (ParamKeys.Tier, (doctor.GearTier + 2).ToWire()), (ParamKeys.SlotId, "1")),
            Mismatch(Methods.UpgradeAbility, (ParamKeys.DoctorId, doctor.ObjectId), (ParamKeys.AbilityId, "Nope")),
            Mismatch(Methods.CraftItem, (ParamKeys.Consumable, gear), (ParamKeys.Amount, "0")),
            Mismatch(Methods.CraftItem, (ParamKeys.Consumable, gear), (ParamKeys.Amount, "-5")),
            Mismatch(Methods.CraftItem, (ParamKeys.Consumable, gear), (ParamKeys.Amount, int.MaxValue.ToWire())),
            Mismatch(Methods.CraftItem, (ParamKeys.Consumable, MetaStateSettings.GoldId), (ParamKeys.Amount, "1")),

            Empty(Methods.ConsumeOffer, (ParamKeys.InternalId, storeOffer)),
            Empty(Methods.ConsumeOffer, (ParamKeys.InternalId, "Nope")),
            Empty(Methods.ConsumeSupply, (ParamKeys.SlotId, slot), (ParamKeys.SkuId, "Moondust")),
            Empty(Methods.ConsumeKit, (ParamKeys.KitId, "Nope")),
            Empty(Methods.PurchaseCampaignNodeRefresh, (ParamKeys.MissionId, challenge)),
            Empty(Methods.RegisterMissionRequest, (ParamKeys.MissionId, "Nope")),
            Empty(Methods.GetRewardForMission, Finish(mission, "1", "3", autoWin: false)),
            Empty(Methods.GetRewardForMission, Finish(mission, "7", "3", autoWin: true)),
            Empty(Methods.GetRewardForMission, Finish(mission, "1", "4", autoWin: true)),
            Empty(Methods.GetRewardForMission, Finish(mission, "-1", "3", autoWin: true)),
            Empty(Methods.GetRewardForObjective, (ParamKeys.ObjectiveId, "Nope")),
            Empty(Methods.GetRewardForPlayerLevelUp, (ParamKeys.LevelId, "999")),
            Empty(Methods.GetRewardForPlayerLevelUp, (ParamKeys.LevelId, claimed)),
            Empty(Methods.GetRewardForBlitzMilestone, (ParamKeys.MilestoneEventId, blitz), (ParamKeys.MilestoneId, "99")),
            Empty(Methods.GetRewardForBlitzMilestone, (ParamKeys.MilestoneEventId, "Nope"), (ParamKeys.MilestoneId, "1")),

            Mismatch(Methods.GetArenaOpponents),
            Mismatch(Methods.RegisterArenaMatch, (ParamKeys.Opponent, "Nobody")),
            Mismatch(Methods.RegisterArenaWin),
            Mismatch(Methods.BlitzRegister, (ParamKeys.EventId, "Nope")),
            Mismatch(Methods.BlitzGetOpponents, (ParamKeys.EventId, blitz), Squad("Blitz", 1, doctor.ObjectId)),
            Mismatch(Methods.BlitzRegisterMatch, (ParamKeys.EventId, blitz), (ParamKeys.Opponent, "Nobody")),
            Mismatch(Methods.BlitzRegisterMatchResult, (ParamKeys.EventId, blitz), (ParamKeys.Result, "1")),
            (Refused.Unknown, "ShopManager/TakeEverything", []),
        ];
    }

    /// <summary>
    /// Expects the purse to be empty already, so it must be called after the gift that sets the
    /// amounts to zero. Its requests name real things, which leaves the missing funds or level as
    /// the reason to refuse.
    /// </summary>
    private static IEnumerable<(Refused, string, (string, string)[])> Unaffordable()
    {
        var doctor = Account.DoctorDataState[0].ObjectId;
        var blitz = BlitzManager.Instance.LiveBlitzEventsWithoutReferences[0].EventId;
        // A kit with a price, because a free one could be opened without funds.
        var paidKit = Tables.GetTable<KitData>().First(kit => kit.CostAmount > 0).KitName;
        return
        [
            Empty(Methods.PurchaseEnergy),
            Empty(Methods.PurchaseSupplyRefresh),
            Empty(Methods.PurchaseArenaSkipTimer),
            Empty(Methods.PurchaseArenaAttempt),
            Empty(Methods.ConsumeKit, (ParamKeys.KitId, paidKit)),
            Mismatch(Methods.UpgradeRank, (ParamKeys.DoctorId, doctor)),
            Mismatch(Methods.ArenaUnlock),
            Mismatch(Methods.BlitzRegister, (ParamKeys.EventId, blitz)),
        ];
    }

    /// <summary>
    /// The closing dot matters: "1.1.3" matches, while "1.10.1" does not.
    /// </summary>
    private static bool TutorialFlags(string missionId) => missionId.StartsWith("1.1.", StringComparison.Ordinal);

    /// <summary>
    /// Shortens a case that is refused with a mismatch. Without parameters the array is empty, not
    /// null.
    /// </summary>
    private static (Refused, string, (string, string)[]) Mismatch(string method, params (string, string)[] parameters) =>
        (Refused.Mismatch, method, parameters);

    /// <summary>
    /// The counterpart for the shop and reward methods; using it for any other method would make
    /// Check expect the wrong kind.
    /// </summary>
    private static (Refused, string, (string, string)[]) Empty(string method, params (string, string)[] parameters) =>
        (Refused.EmptyResult, method, parameters);

    /// <summary>
    /// Writes the squad as JSON without checking it, so that unknown modes, doubled doctors and
    /// impossible slots reach the server as they are.
    /// </summary>
    private static (string, string) Squad(string id, int slot, params string[] doctors) =>
        (ParamKeys.SquadState, new SquadState { SquadId = id, SlotId = slot, Vazavuv = [.. doctors] }.ToJson());

    /// <summary>
    /// Count and score are text so that values out of range can be sent, such as "-1" or the score
    /// "4". The flag is sent as "True" or "False", the way .NET writes a bool.
    /// </summary>
    private static (string, string)[] Finish(string missionId, string count, string score, bool autoWin) =>
        [
            (ParamKeys.MissionId, missionId), (ParamKeys.Count, count), (ParamKeys.StageScore, score),
            (ParamKeys.AutoWin, autoWin.ToString()),
        ];
}
