using System.Globalization;
using System.Text.RegularExpressions;
using Curavo.Game.App.Analytics;

namespace Curavo.Game.Home.Inbox;

/// <summary>The plain rules of the inbox: which messages a filter lists, how a subject is cut, how a claim is counted.</summary>
public static partial class InboxRules
{
    public const int MaxSubjectLenght = 83;
    private const int KeptOfLongSubject = 80;

    /// <summary>The messages in one state, newest first.</summary>
    public static List<StateInboxMessage> Listed(IEnumerable<StateInboxMessage> inbox, StateInboxMessageState state) =>
        [.. inbox.Where(message => message.State == state).OrderByDescending(message => message.Date)];

    public static int Unread(IEnumerable<StateInboxMessage> inbox) => inbox.Count(message => message.State == StateInboxMessageState.Unread);

    public static string Subject(string subject) =>
        subject.Length > MaxSubjectLenght ? string.Concat(subject.AsSpan(0, KeptOfLongSubject), "...") : subject;

    /// <summary>The date in words as the player's language writes it, without the day of the week.</summary>
    public static string LongDate(DateTime date)
    {
        var culture = CultureInfo.CurrentCulture;
        return date.ToString(WeekDay().Replace(culture.DateTimeFormat.LongDatePattern, "").Trim(), culture);
    }

    public static RewardsClaimType ClaimType(StateInboxMessageType type) => type switch
    {
        StateInboxMessageType.ArenaReward => RewardsClaimType.Arena,
        StateInboxMessageType.BlitzReward => RewardsClaimType.BlitzRank,
        StateInboxMessageType.Support => RewardsClaimType.CustomerSupport,
        _ => RewardsClaimType.Undefined,
    };

    /// <summary>The rank a message was sent for; 0 when it names none that reads as a number.</summary>
    public static int Rank(StateInboxMessage message) =>
        int.TryParse(message.Params.GetValueOrDefault(StateInboxMessage.RankParam), NumberStyles.Integer, CultureInfo.InvariantCulture, out var rank)
            ? rank
            : 0;

    /// <summary>The neighbour of a message in a sequence; none when it is not there or has none on that side.</summary>
    public static StateInboxMessage? Neighbour(List<StateInboxMessage> sequence, StateInboxMessage current, int step)
    {
        var index = sequence.IndexOf(current);
        var next = index + step;
        return index < 0 || next < 0 || next >= sequence.Count ? null : sequence[next];
    }

    [GeneratedRegex(@"dddd,?\s*")]
    private static partial Regex WeekDay();
}
