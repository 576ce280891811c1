using System.Text;
using Curavo.Game.App;

namespace Curavo.Game.Tests.App.Startup;

/// <summary>What the player saw done outlives a process killed before the server heard of it, and counts once.</summary>
public sealed class KeptCallTests : ShellFixture
{
    private SettingState Settings => GameData.Current.MetaDataState.SettingState;

    [Fact]
    public async Task A_change_made_just_before_a_kill_reaches_the_server_at_the_next_start_before_the_record_is_read()
    {
        StartGame();
        WaitForRoute(1);
        var playerId = BackendManager.Instance.BackendPlayerId;

        Settings.MusicVolume = 7;
        Kill();
        Assert.Equal(100, (await Server.ReadAsync(playerId)).Record.SettingState.MusicVolume);
        StartGame();
        WaitForRoute(2);

        Assert.Equal(7, Settings.MusicVolume);
        Assert.Equal(7, (await Server.ReadAsync(playerId)).Record.SettingState.MusicVolume);
        Assert.Empty(Shown);
    }

    [Fact]
    public async Task A_refused_call_leaves_a_change_stacked_beside_it_kept_and_the_next_start_sends_it()
    {
        StartGame();
        WaitForRoute(1);
        var playerId = BackendManager.Instance.BackendPlayerId;

        Settings.MusicVolume = 7;
        BackendManager.Instance.InvokeBackOffice(new CloudScriptMethod
        {
            Method = Methods.ClaimInboxReward,
            Params = new() { [ParamKeys.MessageId] = "no-such-message" },
        });
        Player.WaitUntil(() => Shown.Count == 1);

        Assert.Equal(100, (await Server.ReadAsync(playerId)).Record.SettingState.MusicVolume);
        Kill();
        StartGame();
        WaitForRoute(2);

        Assert.Equal(7, (await Server.ReadAsync(playerId)).Record.SettingState.MusicVolume);
        Assert.Equal(7, Settings.MusicVolume);
        Assert.Equal([GameUnavailableMessageType.DATA_MISMATCH], Shown);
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
}
