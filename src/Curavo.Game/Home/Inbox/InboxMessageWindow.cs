/*
 * Shows an inbox message, pages through the list it came from, and turns a claim into items in the
 * player's wallet. SetMessage is the entry for both opening and paging, and decides from the set
 * of claimed ids whether the claim is offered. A click on the claim sends one backend call; its
 * reply grants the rewards, removes the message, saves and then raises Claimed. The player may
 * page on while a reply is pending, so the reply works on the message captured at the click.
 */
using Curavo.Game.App.Analytics;

namespace Curavo.Game.Home.Inbox;

/// <summary>One message shown whole, with paging to its neighbours and the claim of its rewards.</summary>
public sealed partial class InboxMessageWindow : Component
{
    public const int MaxSubjectLenght = InboxRules.MaxSubjectLenght;
    private const int RewardSize = 80;

    // The messages whose claims await a reply or were granted: the claim is offered again for neither.
    private readonly HashSet<string> claiming = [];

    /// <summary>
    /// The caller's own list, not a copy: paging reads it as it stands at the click, while the
    /// arrows were shown or hidden at the last SetMessage.
    /// </summary>
    public List<StateInboxMessage> CurrentMessagesSequence { get; private set; } = [];

    public StateInboxMessage? CurrentMessage { get; private set; }

    public List<RewardListItem> allRewardListItem { get; } = [];

    /// <summary>Raised once a claim has been granted and the message has left the inbox.</summary>
    public event Action<StateInboxMessage>? Claimed;

    public void SetMessage(StateInboxMessage message, List<StateInboxMessage> sequence)
    {
        (CurrentMessagesSequence, CurrentMessage) = (sequence, message);
        // Showing a message is enough to mark it read, also when paging reaches it. Nothing is
        // saved at this point.
        message.State = StateInboxMessageState.Read;
        Subject.Text = InboxRules.Subject(message.GetLocalizedSubject());
        DateText.Text = InboxRules.LongDate(message.Date);
        ExpireOn.Text = Texts.Get("Homescreen.InboxMessageWindow.ExpireOn", InboxRules.LongDate(message.ExpireOn));
        BodyText.Text = message.GetLocalizedMessage();
        // Hidden first, so that a message without rewards does not show those of the one before.
        RewardPanel.Active = false;
        if (message.Params.ContainsKey(StateInboxMessage.RewardsParam))
        {
            LoadRewards(message.GetRewards() ?? []);
            RewardPanel.Active = true;
            // Paging away from a message with a pending or granted claim and back again finds its
            // id in the set, so the button stays hidden.
            var open = !claiming.Contains(message.MessageId);
            RewardPanelInside.Active = ClaimButton.Node.Active = open;
            ClaimButton.SetEnable(open, 0, true);
        }

        PreviousButton.Node.Active = InboxRules.Neighbour(sequence, message, -1) is not null;
        NextButton.Node.Active = InboxRules.Neighbour(sequence, message, 1) is not null;
    }

    public void LoadRewards(List<KeyValuePair<string, int>> pairs)
    {
        ClearRewards();
        foreach (var (name, amount) in pairs)
        {
            // A name with no known item is skipped, here and in the grant alike, so the rows match
            // what is added.
            if (Consumable.GetByName(name, DataLayer.Instance) is not { } item)
                continue;

            var shown = RewardListItem.Take(RewardList, RewardSize);
            shown.SetReward(item, amount);
            allRewardListItem.Add(shown);
        }
    }

    public void ClearRewards() => RewardListItem.ClearRewards(allRewardListItem);

    public void OnClaimRewardButtonClicked(GenericButton button)
    {
        // Add returns false for an id already in the set, so a second click sends no second call.
        if (CurrentMessage is not { } message || !claiming.Add(message.MessageId))
            return;

        ClaimButton.SetEnable(false, 0, true);
        var call = Calls.Once(Methods.ClaimInboxReward, (ParamKeys.MessageId, message.MessageId));
        BackendManager.Instance.Invoke(call, response => OnRewardClaimed(response, call, message), () => claiming.Remove(message.MessageId));
    }

    /// <summary>Grants the message that was claimed, whichever one is shown when the reply comes.</summary>
    public void OnRewardClaimed(CloudScriptResponse response, CloudScriptMethod method, StateInboxMessage message)
    {
        if (!response.IsSuccess())
        {
            // Refused: the claim may be tried again once the message is shown anew.
            claiming.Remove(message.MessageId);
            return;
        }

        var granted = new List<RewardDataItem>();
        foreach (var (name, amount) in message.GetRewards() ?? [])
        {
            if (Consumable.GetByName(name, DataLayer.Instance) is not { } item)
                continue;

            GameData.Current.MetaDataState.Consumables.AddConsumable(item, amount, "");
            granted.Add(RewardDataItem.Of(item, amount));
        }

        // The items are already in the wallet, so a failure in the tracking must not keep the
        // message from being removed and the game from being saved.
        try
        {
            AnalyticsManager.Instance?.TrackRewardsClaim(InboxRules.ClaimType(message.MessageType), InboxRules.Rank(message), granted);
        }
        catch (Exception failure)
        {
            Log.Warning($"The claim of inbox message {message.MessageId} was not counted: {failure.Message}");
        }

        if (CurrentMessage == message)
            RewardPanelInside.Active = false;
        // Removed and saved before the event, so its listeners find the inbox without the message.
        // The id stays in the set, as the paging list may still hold the message.
        GameData.Current.InboxMessages.Remove(message);
        GameData.Save();
        Claimed?.Invoke(message);
    }

    public void OnPreviousButtonClicked() => Page(-1);

    public void OnNextButtonClicked() => Page(1);

    protected override void OnCreate()
    {
        PreviousButton.OnClick += _ => OnPreviousButtonClicked();
        NextButton.OnClick += _ => OnNextButtonClicked();
        ClaimButton.OnClick += OnClaimRewardButtonClicked;
    }

    protected override void OnDestroy() => ClearRewards();

    private void Page(int step)
    {
        // At either end there is no neighbour, and the step does nothing.
        if (CurrentMessage is { } shown && InboxRules.Neighbour(CurrentMessagesSequence, shown, step) is { } next)
            SetMessage(next, CurrentMessagesSequence);
    }
}
