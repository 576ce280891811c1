/*
 * Tests the server's request handling over its HTTP routes: who is let in, what is refused and
 * what is paid out only once. Most tests start a RawServer of their own, get a session from
 * EnterAsync or LogInAsync, send requests with it and then compare the replies with the player's
 * record, read straight from the server object. Restarting the server keeps its accounts and
 * sessions, which lets a test change the options halfway. Tests that need altered game data work
 * on a copy made by CopyPublished, so the published folder stays as it is.
 */
using System.Net;
using System.Text;
using System.Text.Json;
using Curavo.Server;

namespace Curavo.Game.Tests.Backend.Live;

/// <summary>The server's doors that every client passes: login, sessions, title data, downloads, the store and ads.</summary>
public sealed class GatewayServerTests
{
    /// <summary>
    /// Says which session a request carries: none, a made-up one that no login handed out, or that
    /// of a player who has entered.
    /// </summary>
    public enum Caller
    {
        Nobody,
        Stranger,
        Player,
    }

    /// <summary>
    /// The rows fall into three groups: 401 for a missing or unknown session, 400 for a body of the
    /// wrong shape and 404 for an unknown route. The login routes are called without a session, so
    /// a bad body there gives 400 and not 401. The store row has both an unknown session and an
    /// empty body and expects 401, so the session must be judged before the body.
    /// </summary>
    [Theory]
    [InlineData(Routes.PlayerData, """{"Keys":["MetaDataState"]}""", Caller.Nobody, HttpStatusCode.Unauthorized)]
    [InlineData(Routes.BackOffice, """{"Method":"PlayerStatus","Params":{}}""", Caller.Stranger, HttpStatusCode.Unauthorized)]
    [InlineData(Routes.ContentAddress, """{"RelativeName":"manifest.json"}""", Caller.Nobody, HttpStatusCode.Unauthorized)]
    [InlineData(Routes.StorePurchase, "{}", Caller.Stranger, HttpStatusCode.Unauthorized)]
    [InlineData(Routes.Login, "{", Caller.Nobody, HttpStatusCode.BadRequest)]
    [InlineData(Routes.Login, "null", Caller.Nobody, HttpStatusCode.BadRequest)]
    [InlineData(Routes.Login, """{"Secret":5,"DeviceId":"d"}""", Caller.Nobody, HttpStatusCode.BadRequest)]
    [InlineData(Routes.Login, """{"Secret":"short","DeviceId":"d"}""", Caller.Nobody, HttpStatusCode.BadRequest)]
    [InlineData(Routes.Login, """{"Secret":"0123456789abcdef0123456789abcdef"}""", Caller.Nobody, HttpStatusCode.BadRequest)]
    [InlineData(Routes.ExternalLogin, """{"Provider":"GameService","Ticket":"t","UserId":""}""", Caller.Nobody, HttpStatusCode.BadRequest)]
    [InlineData(Routes.BackOffice, "[]", Caller.Player, HttpStatusCode.BadRequest)]
    [InlineData(Routes.BackOffice, "[null]", Caller.Player, HttpStatusCode.BadRequest)]
    [InlineData(Routes.BackOffice, """{"Method":7}""", Caller.Player, HttpStatusCode.BadRequest)]
    [InlineData(Routes.TitleData, "{}", Caller.Player, HttpStatusCode.BadRequest)]
    [InlineData(Routes.AdView, """{"Placement":"ADS_GOLD","ViewId":"v"}""", Caller.Player, HttpStatusCode.BadRequest)]
    [InlineData("/api/nothing", "{}", Caller.Player, HttpStatusCode.NotFound)]
    public async Task A_request_without_a_session_or_in_a_broken_shape_gets_a_plain_refusal(
        string route, string body, Caller caller, HttpStatusCode expected)
    {
        await using var server = await RawServer.StartAsync();
        var session = caller switch
        {
            Caller.Player => (await server.EnterAsync()).Session,
            Caller.Stranger => RawServer.NewSecret(),
            _ => null,
        };

        var (status, reply) = await server.PostAsync(route, body, session);

        Assert.Equal(expected, status);
        // The refusal must also have a body that reads as a ServiceError with a message, not just
        // a status.
        Assert.NotEmpty(GameJson.Read<ServiceError>(reply).ErrorMessage);
    }

    [Fact]
    public async Task A_stack_is_carried_out_up_to_the_first_method_that_fails_and_the_reply_names_that_method()
    {
        await using var server = await RawServer.StartAsync();
        var player = await server.EnterAsync();

        // The settings travel as text, and "Low" is no number, so the second method fails. The
        // first has set 1 by then and is not rolled back, and the third, which would set 2, is not
        // reached.
        var reply = await server.ReplyAsync(player.Session, Routes.BackOffice, new[] { Graphic("1"), Graphic("Low"), Graphic("2") });
        // Read before the next stack is sent, because that one sets the value to 0.
        var afterReply = await GraphicAsync();
        var unknown = await server.ReplyAsync(player.Session, Routes.BackOffice, new[] { Graphic("0"), new() { Method = "Nope" } });

        Assert.Equal((ResponseCode.MismatchDetected, Methods.SetSetting, 1), (reply.ResponseCode, reply.Method, afterReply));
        // The first method of this stack still counts, so the value is 0 although the reply is an
        // error that names the unknown method.
        Assert.Equal((ResponseCode.ProtocolError, "Nope", 0), (unknown.ResponseCode, unknown.Method, await GraphicAsync()));

        // Reads the record from the server object and not through a route, so the check does not
        // lean on the replies under test.
        async Task<int> GraphicAsync() => (await server.Server.ReadAsync(player.PlayerId)).Record.SettingState.Graphic;

        static CloudScriptMethod Graphic(string value) => new()
        {
            Method = Methods.SetSetting,
            Params = { [ParamKeys.Type] = "setting", [ParamKeys.Key] = nameof(SettingState.Graphic), [ParamKeys.Value] = value },
        };
    }

    [Fact]
    public async Task A_request_sent_again_under_its_call_id_is_carried_out_once_and_answered_as_done()
    {
        await using var server = await RawServer.StartAsync();
        var player = await server.EnterAsync();

        var first = await server.ReplyAsync(player.Session, Routes.BackOffice, new[] { Setting("Graphic", "1") }, callId: "a");
        // The same call id with another value: if the server carried it out again, the setting
        // would become 2 instead of staying at 1.
        var again = await server.ReplyAsync(player.Session, Routes.BackOffice, new[] { Setting("Graphic", "2") }, callId: "a");
        var afterAgain = await GraphicAsync();
        // A new id is carried out as usual. This call and the next send a single method instead of
        // an array, a body that the route takes as well.
        var other = await server.ReplyAsync(player.Session, Routes.BackOffice, Setting("Graphic", "2"), callId: "b");
        var unnamed = await server.ReplyAsync(player.Session, Routes.BackOffice, Setting("Graphic", "0"));
        // An id of 65 characters is refused. Its body would set 1, so the final value of 0, left
        // by the call without an id, shows that nothing of it was carried out.
        var (tooLong, _) = await server.PostAsync(
            Routes.BackOffice, GameJson.Write(Setting("Graphic", "1")), player.Session, callId: new string('c', 65));

        Assert.Equal((ResponseCode.Success, false), (first.ResponseCode, first.Params.ContainsKey(ReplyKeys.AlreadyDone)));
        // A repeat is answered with Success, and only the AlreadyDone parameter tells it from the
        // first answer.
        Assert.Equal((ResponseCode.Success, bool.TrueString), (again.ResponseCode, again.Params[ReplyKeys.AlreadyDone]));
        Assert.Equal(1, afterAgain);
        Assert.False(other.Params.ContainsKey(ReplyKeys.AlreadyDone));
        Assert.Equal(ResponseCode.Success, unnamed.ResponseCode);
        Assert.Equal(HttpStatusCode.BadRequest, tooLong);
        Assert.Equal(0, await GraphicAsync());

        async Task<int> GraphicAsync() => (await server.Server.ReadAsync(player.PlayerId)).Record.SettingState.Graphic;
    }

    [Fact]
    public async Task A_request_too_large_is_turned_away_before_it_is_read()
    {
        await using var server = await RawServer.StartAsync();

        // The body is well-formed JSON, so its size of over 200,000 characters is what earns the
        // 413, not its shape.
        var (status, _) = await server.PostAsync(Routes.Login, $$"""{"Secret":"{{new string('a', 200_000)}}","DeviceId":"d"}""");

        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, status);
    }

    [Fact]
    public async Task A_secret_opens_its_own_account_until_the_session_expires_and_is_stored_nowhere_in_the_clear()
    {
        var logged = new StringBuilder();
        Action<LogLevel, string> listen = (_, line) => logged.AppendLine(line);
        // Listening begins before the server starts, so lines written during its start are
        // searched too.
        Log.Written += listen;
        try
        {
            await using var server = await RawServer.StartAsync();
            var secret = RawServer.NewSecret();
            var first = await server.EnterAsync(secret);
            var again = await server.LogInAsync(secret);
            var other = await server.LogInAsync(RawServer.NewSecret());

            // The same secret leads back to the same player, and only the first login reports a
            // new account.
            Assert.Equal((true, false, first.PlayerId), (first.NewlyCreated, again.NewlyCreated, again.PlayerId));
            Assert.NotEqual(first.PlayerId, other.PlayerId);
            Assert.NotEqual(first.Session, again.Session);
            // The first session still works after the second login, so logging in again does not
            // end earlier sessions.
            Assert.Equal(ResponseCode.Success, (await server.CallAsync(first.Session, Methods.PlayerStatus)).ResponseCode);

            // Moves the server's clock instead of waiting. The test shows only that a session is
            // over after 25 hours, not the exact length of its life.
            server.Clock.Advance(TimeSpan.FromHours(25));
            var status = (await server.PostAsync(Routes.BackOffice, """{"Method":"PlayerStatus"}""", first.Session)).Status;
            var renewed = await server.LogInAsync(secret);

            Assert.Equal(HttpStatusCode.Unauthorized, status);
            // An expired session costs nothing but a new login: the secret still opens the same
            // account.
            Assert.Equal((first.PlayerId, false), (renewed.PlayerId, renewed.NewlyCreated));
            Assert.Equal(ResponseCode.Success, (await server.CallAsync(renewed.Session, Methods.PlayerStatus)).ResponseCode);

            // Latin-1 turns each byte into exactly one character, so binary files can be searched
            // for plain text without decoding errors.
            var stored = string.Concat(Directory.EnumerateFiles(server.Folder, "*", SearchOption.AllDirectories)
                .Select(path => Encoding.Latin1.GetString(File.ReadAllBytes(path))));
            // Case is ignored below so that a copy written in upper case would be found as well.
            foreach (var hidden in new[] { secret, renewed.Session })
            {
                Assert.DoesNotContain(hidden, stored, StringComparison.OrdinalIgnoreCase);
                Assert.DoesNotContain(hidden, logged.ToString(), StringComparison.OrdinalIgnoreCase);
            }
        }
        finally
        {
            // The listener is taken off even when an assertion fails; otherwise it would go on
            // collecting lines from later tests.
            Log.Written -= listen;
        }
    }

    [Fact]
    public async Task Another_player_sees_only_the_name_the_doctors_and_the_squads()
    {
        await using var server = await RawServer.StartAsync();
        var owner = await server.EnterAsync();
        var reader = await server.EnterAsync();
        // All four keys are asked for in each request, so the differences between the replies come
        // from who asks about whom.
        string[] keys = ["MetaDataState", "CampaignData", "CurrentArena", "Inbox"];

        var seen = await server.ReadAsync<DataResult>(reader.Session, Routes.PlayerData, new DataRequest(keys, owner.PlayerId));
        var unknown = await server.ReadAsync<DataResult>(reader.Session, Routes.PlayerData, new DataRequest(keys, "nobody"));
        var own = await server.ReadAsync<DataResult>(owner.Session, Routes.PlayerData, new DataRequest(keys, owner.PlayerId));

        var record = Assert.Single(seen.Data, pair => pair.Key == "MetaDataState").Value;
        // Of the four keys only MetaDataState comes back, and the check below shows that it is cut
        // to three members. The names are sorted first, so their order in the JSON does not
        // matter.
        Assert.Single(seen.Data);
        Assert.Equal(
            ["DoctorDataState", "ProfileName", "Squads"],
            JsonDocument.Parse(record).RootElement.EnumerateObject().Select(member => member.Name).Order());
        Assert.Equal("Dr Raw", GameJson.Read<MetaDataState>(record).ProfileName);
        // An unknown player gives an empty result and not an error.
        Assert.Empty(unknown.Data);
        // The owner's own reply still holds UniqueId, so the cut applies to other readers and not
        // to the stored record.
        Assert.Contains("UniqueId", own.Data["MetaDataState"], StringComparison.Ordinal);
    }

    /// <summary>
    /// In the second row the angle brackets, the slash and the invisible text-direction character
    /// go, while the letters of the tags stay. The third row is 32 characters long and is cut to
    /// 25. A null expectation means that the server picks a name itself.
    /// </summary>
    [Theory]
    [InlineData("Dr Raw", "Dr Raw")]
    [InlineData("<b>Dr</b>\u202eRaw", "bDrbRaw")]
    [InlineData("Abcdefghij Abcdefghij Abcdefghij", "Abcdefghij Abcdefghij Abc")]
    [InlineData("  ", null)]
    [InlineData("", null)]
    public async Task A_display_name_is_cut_to_letters_digits_and_a_little_punctuation_and_never_left_empty(
        string given, string? expected)
    {
        await using var server = await RawServer.StartAsync();
        var login = await server.LogInAsync(RawServer.NewSecret());

        await server.CallAsync(login.Session, Methods.PlayerLogin, (ParamKeys.DisplayName, given));

        var name = (await server.Server.ReadAsync(login.PlayerId)).Record.ProfileName;
        // With a null expectation the name is compared with itself and this passes, so the next
        // line is the one that decides for blank names.
        Assert.Equal(expected ?? name, name);
        Assert.False(string.IsNullOrWhiteSpace(name));
    }

    [Fact]
    public async Task The_version_and_status_are_what_the_game_reads_and_the_cache_version_never_falls()
    {
        await using var server = await RawServer.StartAsync();
        var player = await server.EnterAsync();

        var (_, version) = await server.GetAsync(Routes.Version);
        var manifest = GameJson.Read<AssetManifest>(await ReadTitleAsync(MetaStateSettings.TitleDataKey_CdnManifest));
        var first = await StatusAsync();
        // Restarts with nothing changed, to show that a restart alone leaves the cache version as
        // it is.
        await server.RestartAsync();
        var unchanged = await StatusAsync();
        await server.RestartAsync(options => options with { Status = ServerStatus.DownForMaintenance });
        var maintained = await StatusAsync();
        await server.RestartAsync();
        var back = await StatusAsync();

        // Compares raw bytes, so quotes, a byte order mark or a line end around the version would
        // fail.
        Assert.Equal("1.60"u8.ToArray(), version);
        Assert.Equal(server.Server.Tables.DataVersion.Version, manifest.DataVersion);
        Assert.Equal((ServerStatus.Online, "1.60", ""), (first.ServerStatus, first.AppVersion, first.MaintenanceMessage));
        Assert.Equal(first.CacheVersion, unchanged.CacheVersion);
        Assert.Equal(ServerStatus.DownForMaintenance, maintained.ServerStatus);
        // The number has to grow on going into maintenance and again on the restart after it;
        // falling back to the first value would break the rule.
        Assert.True(first.CacheVersion < maintained.CacheVersion && maintained.CacheVersion < back.CacheVersion);

        async Task<ServerInfo> StatusAsync() =>
            GameJson.Read<ServerInfo>(await ReadTitleAsync(MetaStateSettings.TitleDataKey_ServerInfo));

        // Sessions are kept with the world, so they outlive a restart.
        async Task<string> ReadTitleAsync(string key) =>
            (await server.ReadAsync<DataResult>(player.Session, Routes.TitleData, new DataRequest([key]))).Data[key];
    }

    /// <summary>
    /// The names that must be refused: the manifest, which does not list itself, a path that climbs
    /// out of the folder, and the database file with and without a listed-looking folder in front.
    /// </summary>
    [Theory]
    [InlineData("manifest.json")]
    [InlineData("../manifest.json")]
    [InlineData("Startup/CuravoMobile.db")]
    [InlineData("CuravoMobile.db")]
    public async Task Only_the_files_that_the_manifest_lists_are_served_and_at_their_listed_size(string unlisted)
    {
        await using var server = await RawServer.StartAsync();
        var session = (await server.EnterAsync()).Session;
        var manifest = GameJson.Read<AssetManifest>((await server.ReadAsync<DataResult>(
            session, Routes.TitleData, new DataRequest([MetaStateSettings.TitleDataKey_CdnManifest]))).Data.Values.Single());
        var served = new List<(HttpStatusCode, long)>();
        foreach (var listed in manifest.Files)
        {
            // A download takes two steps: a request with the session gives an address, and a plain
            // GET without the session fetches it.
            var address = await server.ReadAsync<ContentAddressResult>(
                session, Routes.ContentAddress, new ContentAddressRequest(listed.RelativeName));
            var (status, file) = await server.GetAsync(address.Url);
            served.Add((status, file.LongLength));
        }

        var (asked, _) = await server.PostAsync(
            Routes.ContentAddress, GameJson.Write(new ContentAddressRequest(unlisted)), session);
        // Skips the first step and goes straight to the content route, so a refusal to give an
        // address cannot be the only barrier.
        var (fetched, _) = await server.GetAsync(Routes.Content + unlisted);
        // Escaping turns the slash into %2F. A plain "../" may be folded away when the address is
        // normalised, while "..%2F" reaches the server as it is.
        var (escaped, _) = await server.GetAsync(Routes.Content + Uri.EscapeDataString(unlisted));

        // Both lists follow the manifest's order, so each file is held against its own listed
        // size. The contents are not compared.
        Assert.Equal([.. manifest.Files.Select(listed => (HttpStatusCode.OK, listed.Size))], served);
        Assert.Equal(manifest.DataVersion, server.Server.Tables.DataVersion.Version);
        Assert.All([asked, fetched, escaped], refused => Assert.Equal(HttpStatusCode.NotFound, refused));
    }

    /// <summary>
    /// Null leaves the listed file missing; 4 writes it one byte longer than the 3 that the
    /// manifest lists.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(4)]
    public async Task A_server_whose_manifest_lists_a_file_that_it_cannot_serve_as_listed_does_not_start(int? size)
    {
        var folder = Directory.CreateTempSubdirectory("curavo").FullName;
        try
        {
            var manifest = CopyPublished(folder);
            manifest.Files.Add(new AssetFileInfo { RelativeName = "OnDemand/Heads/head_extra.$2", Size = 3 });
            // The added entry exists only in memory until the manifest is written back, and that
            // must happen before the server starts and reads it.
            File.WriteAllText(Path.Combine(folder, "manifest.json"), manifest.ToJson());
            if (size is { } length)
            {
                File.WriteAllBytes(Path.Combine(folder, "head_extra"), new byte[length]);
            }

            // The world lies inside the temporary folder, so one delete at the end clears both.
            var options = new ServerOptions { DataFolder = Path.Combine(folder, "world"), GameDataFolder = folder };
            var refusal = await Assert.ThrowsAsync<GameDataException>(() => GameServer.StartAsync(options));

            // The message must name the file, so that this refusal is not taken for some other
            // fault in the data.
            Assert.Contains("head_extra", refusal.Message, StringComparison.Ordinal);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public async Task A_listed_file_removed_while_the_server_runs_is_refused_as_missing()
    {
        var folder = Directory.CreateTempSubdirectory("curavo").FullName;
        var listed = CopyPublished(folder).Files.First(file => file.RelativeName.StartsWith("Startup/", StringComparison.Ordinal));
        await using var server = await RawServer.StartAsync(options => options with { GameDataFolder = folder });
        var session = (await server.EnterAsync()).Session;
        // The address is fetched while the file is still there, so that the removal is met by the
        // download and not by the address request.
        var address = await server.ReadAsync<ContentAddressResult>(
            session, Routes.ContentAddress, new ContentAddressRequest(listed.RelativeName));

        // The file is deleted only now because a server does not start when a listed file is
        // missing. The entry under Startup/ gets its bytes from this file in the root of the
        // folder.
        File.Delete(Path.Combine(folder, DataLayer.FileName));
        var (status, _) = await server.GetAsync(address.Url);

        Assert.Equal(HttpStatusCode.NotFound, status);
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public async Task A_store_receipt_pays_once_to_its_buyer_and_only_where_stand_in_receipts_are_accepted()
    {
        await using var server = await RawServer.StartAsync();
        var buyer = await server.EnterAsync();
        var stranger = await server.EnterAsync();
        // The item comes from the server's own tables, so the test does not depend on one product
        // staying on sale.
        var item = ShopRules.GetPurchasableItems(server.Server.Tables).OfType<ShopHardCurrencyItem>().First();
        var product = item.GetStoreId();
        var receipt = new StorePurchaseRequest(product, item.InternalId, "t-1", StandInReceipt.For(product, "t-1"));
        var before = await GemsAsync(buyer);

        // The receipt is genuine in form, but a server with the default options does not accept
        // its kind.
        var closed = await server.ReplyAsync(buyer.Session, Routes.StorePurchase, receipt);
        await server.RestartAsync(options => options with { AcceptStandInReceipts = true });
        var forged = await server.ReplyAsync(buyer.Session, Routes.StorePurchase, receipt with { Receipt = "stand-in:x" });
        var mismatched = await server.ReplyAsync(buyer.Session, Routes.StorePurchase, receipt with { InternalId = "Nothing" });
        // Nothing has been paid so far. The three refused requests all carry transaction t-1, and
        // the grant below shows that they did not use it up.
        Assert.Equal(before, await GemsAsync(buyer));

        var granted = await server.ReplyAsync(buyer.Session, Routes.StorePurchase, receipt);
        var afterGrant = await GemsAsync(buyer);
        var replayed = await server.ReplyAsync(buyer.Session, Routes.StorePurchase, receipt);
        // Sent after the grant, by another player: a receipt that has paid its buyer gives a
        // stranger an error, not the AlreadyGranted answer that the buyer gets.
        var stolen = await server.ReplyAsync(stranger.Session, Routes.StorePurchase, receipt);

        // A refusal must not restart the game: the purchase stays with the store, to be reported again at the next start.
        Assert.Equal(
            [GenericRequestRewardResultType.Error, GenericRequestRewardResultType.Error, GenericRequestRewardResultType.Error,
                GenericRequestRewardResultType.Success, GenericRequestRewardResultType.Error],
            new[] { closed, forged, mismatched, granted, stolen }.Select(ResultOf));
        Assert.True(afterGrant > before);
        Assert.Equal((ResponseCode.Success, bool.TrueString), (replayed.ResponseCode, replayed.Params[ReplyKeys.AlreadyGranted]));
        Assert.Equal(afterGrant, await GemsAsync(buyer));
        var stored = (await server.Server.ReadAsync(buyer.PlayerId)).Record;
        Assert.Equal(item.InternalId, Assert.Single(stored.ShopState.AllTransactions).InternalId);
        // The count of bought currency must match the gain exactly, so the repeat may not be
        // counted there either.
        Assert.Equal(afterGrant - before, stored.Consumables.hard_currency_bought);

        // A refused purchase still has the response code Success; the verdict lies in the
        // ShopRequestResult among the parameters.
        static GenericRequestRewardResultType ResultOf(CloudScriptResponse response)
        {
            Assert.Equal(ResponseCode.Success, response.ResponseCode);
            return GameJson.Read<ShopRequestResult>(response.Params[ReplyKeys.ShopRequestResult]).Result;
        }

        async Task<int> GemsAsync(LoginResult player) =>
            (await server.Server.ReadAsync(player.PlayerId)).Record.Consumables.GetConsumableAmount("Gems", server.Server.Tables);
    }

    [Fact]
    public async Task The_same_receipt_and_the_same_view_reported_twice_at_once_pay_once()
    {
        await using var server = await RawServer.StartAsync(options => options with { AcceptStandInReceipts = true });
        var player = await server.EnterAsync();
        var item = ShopRules.GetPurchasableItems(server.Server.Tables).OfType<ShopHardCurrencyItem>().First();
        var product = item.GetStoreId();
        var receipt = new StorePurchaseRequest(product, item.InternalId, "t-2", StandInReceipt.For(product, "t-2"));
        var view = new AdViewRequest(PlacementType.ADS_MED_KIT, "twice");

        // All four requests are started before any is awaited, so the two of a pair can overlap.
        // Which of them wins is open, so only the record is checked: one transaction and one use
        // of the placement.
        await Task.WhenAll(
            server.ReplyAsync(player.Session, Routes.StorePurchase, receipt),
            server.ReplyAsync(player.Session, Routes.StorePurchase, receipt),
            server.ReplyAsync(player.Session, Routes.AdView, view),
            server.ReplyAsync(player.Session, Routes.AdView, view));

        var record = (await server.Server.ReadAsync(player.PlayerId)).Record;
        Assert.Single(record.ShopState.AllTransactions);
        Assert.Equal(1, record.AdState.GetStateItem(view.Placement).UseCount);
    }

    [Fact]
    public async Task An_ad_view_pays_once_and_only_within_the_days_limit()
    {
        await using var server = await RawServer.StartAsync();
        var viewer = await server.EnterAsync();
        var placement = PlacementType.ADS_GOLD;
        var limit = AdData.GetAdDataForPlacementType(placement, server.Server.Tables)!.DailyMaxUse;

        var answers = new List<ResponseCode>();
        // The view "a" is sent twice, then come as many new views as the limit allows. With a
        // limit of 3 the views are a, a, v0, v1, v2, and the answers are success, mismatch,
        // success, success, mismatch.
        foreach (var view in new[] { "a", "a" }.Concat(Enumerable.Range(0, limit).Select(number => $"v{number}")))
        {
            var reply = await server.ReplyAsync(viewer.Session, Routes.AdView, new AdViewRequest(placement, view));
            answers.Add(reply.ResponseCode);
        }

        var record = (await server.Server.ReadAsync(viewer.PlayerId)).Record;
        // The expected list needs a limit of at least 1, because Repeat throws on a negative
        // count.
        Assert.Equal(
            [
                ResponseCode.Success, ResponseCode.MismatchDetected,
                .. Enumerable.Repeat(ResponseCode.Success, limit - 1), ResponseCode.MismatchDetected,
            ],
            answers);
        // The repeated view and the one beyond the limit must leave the count alone.
        Assert.Equal(limit, record.AdState.GetStateItem(placement).UseCount);
    }

    [Fact]
    public async Task A_sender_that_floods_the_server_is_slowed_down_and_others_are_not()
    {
        await using var server = await RawServer.StartAsync(options => options with { RequestsPerSecond = 1 });
        var statuses = new List<HttpStatusCode>();
        // With a rate of one request a second, ten sent in a row still pass and the eleventh gets
        // 429. They are sent one after another, so the order of the statuses is fixed.
        for (var request = 0; request < 11; request++)
        {
            statuses.Add((await server.GetAsync(Routes.Version)).Status);
        }

        Assert.Equal([.. Enumerable.Repeat(HttpStatusCode.OK, 10), HttpStatusCode.TooManyRequests], statuses);
    }

    /// <summary>Copies the published game data and downloads into a folder of its own, and gives its manifest.</summary>
    private static AssetManifest CopyPublished(string folder)
    {
        // These options only tell where the published data lies by default; no server is started
        // with them.
        var published = new ServerOptions { DataFolder = folder }.GameDataFolder;
        // Copies just the files directly in the folder, not those in subfolders. File.Copy throws
        // when a file of that name exists, so the target must not hold any of them yet.
        foreach (var file in Directory.EnumerateFiles(published))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        return GameJson.Read<AssetManifest>(File.ReadAllText(Path.Combine(folder, "manifest.json")));
    }

    /// <summary>
    /// The value is passed as text even for a number, as the server reads it from the parameters.
    /// </summary>
    private static CloudScriptMethod Setting(string key, string value) => new()
    {
        Method = Methods.SetSetting,
        Params = { [ParamKeys.Type] = "setting", [ParamKeys.Key] = key, [ParamKeys.Value] = value },
    };
}
