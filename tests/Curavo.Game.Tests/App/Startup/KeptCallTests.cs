using System.Net;
using System.Text;
using Curavo.Game.App;

namespace Curavo.Game.Tests.App.Startup;

/// <summary>What the player saw done outlives a process killed before the server heard of it, and counts once.</summary>
public sealed class KeptCallTests : ShellFixture
{
    private SettingState Settings => GameData.Current.MetaDataState.SettingState;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_change_made_just_before_a_kill_reaches_the_server_at_the_next_start_before_the_record_is_read(
        bool isBesideARefusal)
    {
        var playerId = StartAndTurnTheMusicDown();
        if (isBesideARefusal)
        {
            // The refusal is the call's own: the change stacked in the same moment stays kept.
            BackendManager.Instance.InvokeBackOffice(new CloudScriptMethod
            {
                Method = Methods.ClaimInboxReward,
                Params = new() { [ParamKeys.MessageId] = "no-such-message" },
            });
            Player.WaitUntil(() => Shown.Count == 1);
        }

        Kill();
        Assert.Equal(100, (await Server.ReadAsync(playerId)).Record.SettingState.MusicVolume);
        StartGame();
        WaitForRoute(2);

        Assert.Equal(7, Settings.MusicVolume);
        Assert.Equal(7, (await Server.ReadAsync(playerId)).Record.SettingState.MusicVolume);
        Assert.Equal(isBesideARefusal ? [GameUnavailableMessageType.DATA_MISMATCH] : [], Shown);
    }

    [Theory]
    [InlineData(HttpStatusCode.InternalServerError)]
    [InlineData(HttpStatusCode.OK)]
    public async Task A_kept_change_that_the_server_answers_the_same_wrong_way_at_every_start_never_keeps_the_player_out(
        HttpStatusCode answer)
    {
        var playerId = StartAndTurnTheMusicDown();
        Kill();

        // The server fails on the change itself, or takes it and answers with what the game cannot read: the first
        // setting sent is the kept one.
        var isSpoilt = 0;
        Network.Fault = (path, body) => answer != HttpStatusCode.OK && path == Curavo.Model.Protocol.Routes.BackOffice
            && body.Contains("MusicVolume", StringComparison.Ordinal) ? answer : null;
        Network.Change = (path, body) => answer == HttpStatusCode.OK && path == Curavo.Model.Protocol.Routes.BackOffice
            && Encoding.UTF8.GetString(body).Contains(Methods.SetSetting, StringComparison.Ordinal)
            && Interlocked.Exchange(ref isSpoilt, 1) == 0 ? "{"u8.ToArray() : null;
        StartGame();
        if (answer != HttpStatusCode.OK)
        {
            // Once may be a server that is failing for a moment; the same answer at the retry is the request's own.
            WaitForMessage(1);
            Player.Click("Button0");
        }

        WaitForRoute(2);

        var stored = (await Server.ReadAsync(playerId)).Record.SettingState.MusicVolume;
        var isKept = Outbox.KeptOnDisk(Folder)!.Exists(call => call.Method.Params.GetValueOrDefault(ParamKeys.Key) == "MusicVolume");
        Assert.Equal(answer == HttpStatusCode.OK ? (7, false) : (100, true), (stored, isKept));
        Assert.Equal(answer == HttpStatusCode.OK ? [] : [GameUnavailableMessageType.HOST_UNREACHABLE], Shown);
    }

    [Fact]
    public async Task A_change_that_the_server_took_before_the_kill_is_not_taken_again_when_sent_again()
    {
        StartGame();
        WaitForRoute(1);
        var playerId = BackendManager.Instance.BackendPlayerId;
        using var answered = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        Network.Change = (path, body) =>
        {
            if (path == Curavo.Model.Protocol.Routes.BackOffice && Encoding.UTF8.GetString(body).Contains(Methods.SetSetting, StringComparison.Ordinal))
            {
                answered.Set();
                release.Wait(TimeSpan.FromSeconds(30));
                return "{"u8.ToArray();
            }

            return null;
        };

        // The clock stands while the change is on its way, however long a busy machine takes to carry it, and runs
        // again once the server has it: the reply is held back, and the clock must not wait for that.
        var hold = Host.HoldClockWhile;
        Host.HoldClockWhile = () => !answered.IsSet && hold?.Invoke() == true;
        Settings.MusicVolume = 7;
        Player.WaitUntil(() => answered.IsSet, 60);

        Kill();
        Host.HoldClockWhile = hold;
        Network.Change = null;
        release.Set();
        await Server.EditAsync(playerId, (record, _) => record.SettingState.Settings[nameof(SettingState.MusicVolume)] = 50);
        StartGame();
        WaitForRoute(2);

        Assert.Equal(50, (await Server.ReadAsync(playerId)).Record.SettingState.MusicVolume);
        Assert.Equal(50, Settings.MusicVolume);
        Assert.Empty(Shown);
    }

    /// <summary>Starts the game and changes a setting, which is stacked for the server; gives the player's id.</summary>
    private string StartAndTurnTheMusicDown()
    {
        StartGame();
        WaitForRoute(1);
        Settings.MusicVolume = 7;
        return BackendManager.Instance.BackendPlayerId;
    }
}
