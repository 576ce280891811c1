/*
 * Logs a second client into the account of a running LiveClient and checks what the first client
 * can still do. The second client stays current throughout, so it also serves as the witness:
 * Facts reads the stored player data through it before and after the first client's calls. The two
 * sets must match, which shows that neither the refused calls nor the passing of a day wrote
 * anything.
 */
using static Curavo.Game.Tests.Backend.Live.LiveClient;

namespace Curavo.Game.Tests.Backend.Live;

/// <summary>Once the account has logged in on another device, the one before it may still look but change nothing.</summary>
public sealed class SupersededDeviceTests
{
    private const string SecondDevice = "second-device";

    [Fact]
    public void A_replaced_device_hears_who_replaced_it_and_changes_nothing_not_even_by_a_new_day()
    {
        using var client = new LiveClient(seed: 5);
        using var second = new BackendClient(new BackendSettings(client.Backend.Client.Server, AppFolders.Persistent));
        // The secret comes from the same persistent folder the settings use, so this login reaches
        // the same account under a different device id.
        var secret = Installation.Load(AppFolders.Persistent).Secret;
        var login = new LoginRequest(secret, SecondDevice);
        Assert.NotNull(client.Await<LoginResult>(done => second.Login(Routes.Login, login, done, null)));
        Assert.Equal(ResponseCode.Success, Send(second, Methods.PlayerLogin, (ParamKeys.UniqueId, SecondDevice)).ResponseCode);
        // Taken after the second login, so that whatever the login itself writes is not counted as
        // a change.
        var before = Facts(second);

        // Thirty hours cross a day boundary whatever the starting hour, so a daily reset would be
        // due on the next status call.
        client.Host.Clock.Advance(TimeSpan.FromHours(30));
        var status = client.Call(Methods.PlayerStatus);
        var offer = Tables.GetTable<ShopOffer>().First(row => !row.IsRealMoneyTransaction).InternalId;
        var refusals = new[]
        {
            client.Call(Methods.SetSetting, (ParamKeys.Type, "setting"), (ParamKeys.Key, "MusicVolume"), (ParamKeys.Value, "7")),
            client.Call(Methods.ConsumeOffer, (ParamKeys.InternalId, offer)),
            client.Call(Methods.ArenaUnlock),
        };

        Assert.Equal(SecondDevice, status.Params[ReplyKeys.UniqueId]);
        Assert.DoesNotContain(ReplyKeys.ApplyDailyReset, status.Params.Keys);
        // The shop call answers Success at the outer level and carries its refusal inside the shop
        // result, which is why that result is read separately below.
        Assert.Equal(
            [ResponseCode.MismatchDetected, ResponseCode.Success, ResponseCode.MismatchDetected],
            refusals.Select(reply => reply.ResponseCode));
        var shopResult = GameJson.Read<ShopRequestResult>(refusals[1].Params[ReplyKeys.ShopRequestResult]);
        Assert.Equal(GenericRequestRewardResultType.Error, shopResult.Result);
        var after = Facts(second);
        // On failure the message lists up to twenty facts that differ, lost ones first and then
        // new ones.
        Assert.True(before.SetEquals(after), string.Join('\n', before.Except(after).Concat(after.Except(before)).Take(20)));
    }

    private static CloudScriptResponse Send(BackendClient device, string method, params (string Key, string Value)[] parameters)
    {
        var call = GameJson.Write(new CloudScriptMethod { Method = method, Params = parameters.ToDictionary() });
        // The request runs on a pool thread while this one blocks, so its continuations do not
        // need the blocked test thread.
        return Task.Run(() => device.PostAsync<BackOfficeReply>(Routes.BackOffice, call)).GetAwaiter().GetResult().Response;
    }

    private static HashSet<string> Facts(BackendClient device)
    {
        var request = GameJson.Write(
            new DataRequest([MetaStateSettings.DataKey_MetaDataState, MetaStateSettings.DataKey_CampaignData]));
        var data = Task.Run(() => device.PostAsync<DataResult>(Routes.PlayerData, request)).GetAwaiter().GetResult().Data;
        return RecordFacts.Of(
            GameJson.Read<MetaDataState>(data[MetaStateSettings.DataKey_MetaDataState]),
            GameJson.Read<CampaignDataState>(data[MetaStateSettings.DataKey_CampaignData]));
    }
}
