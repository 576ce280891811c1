using Curavo.Game.Home.Achievements;
using Curavo.Game.Home.Inbox;
using Curavo.Game.Home.Objectives;
using Curavo.Game.Home.WorldChat;

namespace Curavo.Game.Tests.Home;

/// <summary>The home scene with the objectives, achievements, inbox and chat, against a real server that can hold its replies.</summary>
public abstract class SocialFixture : HomeFixture
{
    private readonly SemaphoreSlim replies = new(0);
    private volatile bool holding;

    public override void Dispose()
    {
        // A test that failed while holding lets its replies go, so that the server can stop.
        holding = false;
        replies.Release(100);
        base.Dispose();
    }

    /// <param name="others">Plain screens besides, for the go buttons to lead to.</param>
    protected void StartSocial(int level, Action<MetaDataState, DataLayer>? change = null, params ScreenName[] others)
    {
        Network.Change = (path, _) =>
        {
            // The back office has answered; its reply waits here until the test lets it go, however long the test
            // takes to get there on a busy machine.
            if (holding && path == Curavo.Model.Protocol.Routes.BackOffice)
                replies.Wait();
            return null;
        };
        StartAt(level, (record, tables) =>
        {
            // A claim's experience would otherwise bring a level-up and its rewards into the sums.
            record.LastPlayerLevelClaimed = MetaStateSettings.MaxPlayerLevel;
            change?.Invoke(record, tables);
        }, [
            ObjectiveScreen.Create, AchievementScreen.Create, InboxScreen.Create, ChatScreen.Create,
            .. others.Select(name => (Func<Node>)(() => PlainScreen.Create(name))),
        ]);

        // Coming back to the hub would otherwise ask this veteran to rate the game.
        GameData.Current.RatePanel_UserRatedApp = true;
    }

    /// <summary>From here on the back office's replies wait, and the game's clock runs meanwhile.</summary>
    protected void HoldReplies()
    {
        holding = true;
        Host.HoldClockWhile = null;
    }

    /// <summary>Lets the held replies through and waits until none is under way.</summary>
    protected void ReleaseReplies()
    {
        holding = false;
        replies.Release(100);
        Host.HoldClockWhile = () => NetworkActivity.IsBusy;
        Player.WaitUntil(() => !NetworkActivity.IsBusy);
        Player.Wait(0.5f);
    }

    /// <summary>What the server has stored of the player equals what the client holds.</summary>
    protected void AssertServerAgrees()
    {
        Player.WaitUntil(() => !NetworkActivity.IsBusy);
        var (record, campaign) = Task.Run(() => Server.ReadAsync(BackendManager.Instance.BackendPlayerId)).GetAwaiter().GetResult();
        var stored = RecordFacts.Of(record, campaign);
        var held = RecordFacts.Of(Record, GameData.Current.CampaignDataState);
        Assert.True(held.SetEquals(stored), RecordFacts.Difference(server: stored, client: held, most: 30));
    }

    /// <summary>Waits for work off the game's thread, which the stepped game cannot await.</summary>
    protected static T Finish<T>(Func<Task<T>> work) => Task.Run(work).GetAwaiter().GetResult();

    protected static void Finish(Func<Task> work) => Task.Run(work).GetAwaiter().GetResult();

    protected static int Amount(string consumable) =>
        Record.Consumables.GetConsumableAmount(Consumable.Named(consumable, DataLayer.Instance));
}
