using Curavo.Engine.Testing;
using Curavo.Engine.Text;
using Curavo.Game.Backend;
using Curavo.Game.Backend.Contests;
using Curavo.Game.Home;

namespace Curavo.Tools.Tour;

/// <summary>The daily objectives, achievements, inbox and chat, each reached by clicks from the hub and left by the back button.</summary>
public static class SocialStops
{
    // Markup typed by a player is shown as typed, not obeyed.
    private const string ChatLine = "Is the patient meant to be <b>that</b> colour?";

    private const string SupportNoteId = "tour-support";

    // The server names each day's arena letter after the day.
    private const string ArenaLetterId = "arena-";

    public static void Walk(TourGuide guide)
    {
        var player = guide.Player;
        guide.Stop("rating prompt", () =>
        {
            // Offer popups wait for a first prompt; this one is only photographed, so the walks after see none.
            var (count, shown) = (GameData.Current.RatePanel_ShowCount, GameData.Current.RatePanel_LastTimeShown);
            HomescreenManager.Instance!.ShowRatingsPanel();
            (GameData.Current.RatePanel_ShowCount, GameData.Current.RatePanel_LastTimeShown) = (count, shown);
            player.WaitUntil(() => player.CanClick("ButtonNo"));
            guide.Frames.Run(1);
            guide.Photograph("rating-prompt");
            player.Click("ButtonNo");
            guide.Frames.Run(1);
        });

        // Each return to the hub would otherwise ask this new player to rate the game, over the next screen.
        GameData.Current.RatePanel_UserRatedApp = true;
        guide.Stop("objectives", () =>
        {
            Visit(guide, "DailyObjectiveButton", ScreenName.Objective, "objectives");
            player.Click("TopNavBackButton");
        });
        guide.Stop("achievements", () =>
        {
            Visit(guide, "AchievementsButton", ScreenName.Achievement, "achievements");
            player.Click("TopNavBackButton");
        });
        guide.Stop("chat", () =>
        {
            Visit(guide, "ChatButton", ScreenName.Chat, "chat");
            player.Click("ChatInputField");
            player.Type(ChatLine);
            player.Click("ChatScreen/ChatButton");

            // The line shows once the chat server sends it back, as everyone's do; a picture taken before shows none.
            player.WaitUntil(() => player.FindAll("ChatList/Message").Exists(node => node.Get<Label>()?.Text == ChatLine), what: "the sent line to come back");
            guide.Frames.Run(2);
            guide.Photograph("chat-sent");
            player.Click("TopNavBackButton");
            guide.Frames.Run(1);
            guide.Photograph("hub-chat-bar");
        });
    }

    /// <summary>
    /// The letters that the game's server sends, read from the hub's badge on: a word from support, and for a player who
    /// holds a place in the arena, the day's reward of that place. It follows the arena's walk, where a player first
    /// takes a place.
    /// </summary>
    public static void InboxWalk(TourGuide guide)
    {
        var player = guide.Player;
        guide.Stop("inbox", () =>
        {
            var server = guide.Server ?? throw new InvalidOperationException("The tour has no server to send letters.");
            var id = BackendManager.Instance.BackendPlayerId;
            var sent = new List<string> { SupportNoteId };
            server.SendInboxAsync(id, SupportNote()).GetAwaiter().GetResult();
            if (!ArenaInfo.Instance.IsLocked && ArenaInfo.Instance.CurrentRank != ArenaInfo.DEFAULT_RANK_VALUE)
            {
                server.PayArenaAgainAsync().GetAwaiter().GetResult();
                sent.Add(ArenaLetterId);
            }

            // The game looks at its inbox now and then; the hub that shows meanwhile lights its badge.
            player.WaitUntil(
                () => sent.TrueForAll(letter => GameData.Current.InboxMessages.Exists(message => message.MessageId.StartsWith(letter, StringComparison.Ordinal))),
                seconds: 120,
                what: "the letters to arrive");
            var unread = GameData.Current.InboxMessages.Count(message => message.State == StateInboxMessageState.Unread);
            player.WaitUntil(() => player.Sees("InboxButton/Badge"), what: "the inbox badge");
            guide.Frames.Run(1);
            guide.Photograph("hub-inbox-badge");
            if (player.TextOf("InboxButton/Badge") is var badge && badge != unread.ToString(System.Globalization.CultureInfo.InvariantCulture))
                throw new PlayException($"The inbox badge reads {badge} with {unread} letters unread.");

            Visit(guide, "InboxButton", ScreenName.Inbox, "inbox");
            player.Click(player.Find("InboxListItem"));
            player.WaitUntil(() => player.Sees("InboxMessageWindow"));
            guide.Frames.Run(1);
            guide.Photograph("inbox-message");
            if (player.CanClick("NextButton"))
            {
                player.Click("NextButton");
                guide.Frames.Run(1);
                guide.Photograph("inbox-next-message");
            }

            player.Click("InboxMessageWindow/Sheet/Close");
            player.Click("TopNavBackButton");
        });
    }

    private static void Visit(TourGuide guide, string button, ScreenName screen, string picture)
    {
        guide.Player.WaitUntil(() => guide.Player.CanClick(button));
        guide.Player.Click(button);
        guide.Player.WaitUntil(() => HomescreenManager.Instance?.CurrentScreen == screen);
        guide.Frames.Run(1.5f);
        guide.Photograph(picture);
    }

    private static StateInboxMessage SupportNote()
    {
        var sent = CuravoUtils.GetServerUTCDatetime().AddHours(-20);
        return new StateInboxMessage
        {
            MessageId = SupportNoteId,
            MessageType = StateInboxMessageType.Support,
            Date = sent,
            ExpireOn = sent.AddDays(30),
            Subject = InEveryLanguage("Inbox.Support.MissingSpleen.Subject"),
            Message = InEveryLanguage("Inbox.Support.MissingSpleen.Message"),
            Params = { [StateInboxMessage.RewardsParam] = """[{"Key":"Gems","Value":25}]""" },
        };
    }

    /// <summary>A text as each packaged language writes it, by lower-case culture code, as support sends its notes.</summary>
    private static Dictionary<string, string> InEveryLanguage(string key)
    {
        var texts = new Dictionary<string, string>();
        var codes = Enum.GetValues<SystemLanguage>()
            .Where(language => language != SystemLanguage.Unknown)
            .Select(language => ResourceFile.GetCultureCode(language, shortFormat: true).ToLowerInvariant())
            .Distinct();
        foreach (var code in codes)
        {
            var text = ResourceFile.GetResourceFile($"Lang/{code}")?.SelectSingleNode($"//*[@name='{key}']")?.InnerText;
            if (text is not null)
                texts[code] = text;
        }

        return texts.Count > 0 ? texts : throw new InvalidOperationException($"No language has the text {key}.");
    }
}
