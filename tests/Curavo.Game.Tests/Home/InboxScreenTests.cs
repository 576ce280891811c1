/*
 * Drives the inbox by the player's own clicks, from the hub's badge to the message window, against
 * a server whose replies can be held back. Three messages are sent to the server, one is claimed
 * while its reply is held, and the window is paged away and back before the reply is let through.
 * The balances taken just before the first claim are the base for the later checks, so the steps
 * of the test build on each other and keep their order.
 */
using Curavo.Game.Home.Inbox;

namespace Curavo.Game.Tests.Home;

public sealed class InboxScreenTests : SocialFixture
{
    private static readonly DateTime Sent = new(2030, 1, 1, 9, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// A null reward or rank leaves its key out of Params, which is how a message with nothing to
    /// claim is made. The hours set the place in the list: 3, 2 and 1 come out as gift, arena,
    /// notice, newest first.
    /// </summary>
    private static StateInboxMessage Message(string id, StateInboxMessageType type, int hoursLater, string? rewards, string? rank = null)
    {
        var message = new StateInboxMessage
        {
            MessageId = id,
            MessageType = type,
            Date = Sent.AddHours(hoursLater),
            ExpireOn = Sent.AddDays(60),
            Subject = { ["en"] = "A word from " + id },
            Message = { ["en"] = "About " + id },
        };
        if (rewards is not null)
            message.Params[StateInboxMessage.RewardsParam] = rewards;
        if (rank is not null)
            message.Params[StateInboxMessage.RankParam] = rank;
        return message;
    }

    [Fact]
    public void A_claim_grants_the_message_that_was_claimed_once_and_paging_back_offers_no_second_claim()
    {
        StartSocial(10);
        var id = BackendManager.Instance.BackendPlayerId;
        foreach (var message in (StateInboxMessage[])[
                     Message("gift", StateInboxMessageType.Support, 3, """[{"Key":"Gems","Value":30}]"""),
                     Message("arena", StateInboxMessageType.ArenaReward, 2, """[{"Key":"Gold","Value":1000}]""", "12"),
                     Message("notice", StateInboxMessageType.Support, 1, null)])
            Finish(() => Server.SendInboxAsync(id, message));

        // The game looks at the inbox now and then, and the hub's badge follows.
        Player.Patience = 120;
        Player.WaitUntil(() => GameData.Current.InboxMessages.Count == 3);
        Player.Patience = 30;
        Assert.Equal("3", Player.TextOf("InboxButton/Badge"));
        Player.Click("InboxButton");
        Assert.Equal(ScreenName.Inbox, Manager.CurrentScreen);
        var screen = Manager.GetScreenByName(ScreenName.Inbox) as InboxScreen;
        Assert.Equal(["gift", "arena", "notice"], screen!.currentSequence.Select(message => message.MessageId));
        Assert.Equal("3", screen.UnreadMessages.Text.Text);

        Player.Click(screen.InboxItemListContainer.Items[0].Node);
        var window = screen.InboxMessageWindow;
        Player.WaitUntil(() => Player.CanClick("ClaimButton"));
        Assert.False(Player.Sees("PreviousButton"));
        Assert.Equal(Texts.Get("Homescreen.InboxMessageWindow.ExpireOn", InboxRules.LongDate(Sent.AddDays(60))), window.ExpireOn.Text);

        var (gems, gold) = (Amount("Gems"), Amount("Gold"));
        // From here to the release the claim has no answer, so the checks between see the window
        // with a claim under way.
        HoldReplies();
        Player.Click("ClaimButton");
        Assert.False(Player.CanClick("ClaimButton"));
        Player.Click("NextButton");
        Assert.Equal("arena", window.CurrentMessage!.MessageId);
        // A claim pending on one message must not block the claim of another.
        Assert.True(Player.CanClick("ClaimButton"));
        Player.Click("PreviousButton");
        Assert.False(window.RewardPanelInside.IsActiveInTree);
        ReleaseReplies();

        // Only gift's 30 gems may arrive. Had the grant followed the message on view, paging to
        // arena could have brought its 1000 gold instead.
        Assert.Equal((gems + 30, gold), (Amount("Gems"), Amount("Gold")));
        Assert.DoesNotContain(GameData.Current.InboxMessages, message => message.MessageId == "gift");
        Assert.False(window.RewardPanelInside.IsActiveInTree);

        Player.Click("NextButton");
        Player.Click("ClaimButton");
        Player.WaitUntil(() => Amount("Gold") == gold + 1000);
        Player.Click("NextButton");
        // The notice carries no rewards and is the last of the list, so there is nothing to claim
        // and nowhere further to page.
        Assert.False(window.RewardPanel.IsActiveInTree);
        Assert.False(Player.Sees("NextButton"));

        // Paging read every message; the two claimed have left the inbox.
        window.CloseButton.ButtonClicked();
        Player.Wait(0.5f);
        Assert.Empty(screen.currentSequence);
        Assert.False(screen.UnreadMessages.Node.Active);
        Player.Click("ReadButton");
        Assert.Equal(["notice"], screen.currentSequence.Select(message => message.MessageId));
        AssertServerAgrees();
        Assert.Equal(gems + 30, Amount("Gems"));
    }
}
