/*
 * Lists the inbox messages in one state at a time and opens a clicked one in a single reused
 * window. Init wires the buttons, the list and the window; Appear then starts on the unread
 * filter. Both filters go through View, which marks the chosen button, remembers it and rebuilds
 * the list from the game data. Closing the window replays the remembered filter, so the list
 * follows any change of state made meanwhile.
 */
using System.Globalization;

namespace Curavo.Game.Home.Inbox;

/// <summary>The messages that the back office sent: unread or read, each opened in its own window.</summary>
public sealed partial class InboxScreen : ScreenBase
{
    public const string MessageId = "InboxMessage";

    /// <summary>
    /// Null until the first View; the window's close handler replays it.
    /// </summary>
    public GenericButton? lastFilter { get; private set; }

    /// <summary>
    /// The messages now listed, in display order; the window receives them along with the clicked
    /// message.
    /// </summary>
    public List<StateInboxMessage> currentSequence { get; private set; } = [];

    /// <summary>
    /// The base title serves as a format string, which the inbox's own title fills.
    /// </summary>
    public override string Title => string.Format(CultureInfo.InvariantCulture, base.Title, Texts.Get("Homescreen.Inbox.Title"));

    public override void Init(UserStageOptions options, StageMode mode, bool CreateChildrenScreenSwitcher)
    {
        base.Init(options, mode, CreateChildrenScreenSwitcher);
        UnreadButton.OnClick += ViewAllUnread;
        ReadButton.OnClick += ViewAllRead;
        InboxItemListContainer.ItemClicked += OnMessageClicked;
        InboxMessageWindow.CloseButton.OnClick += _ => OnInboxMessageWindowCloseButtonClicked();
        InboxMessageWindow.Claimed += _ => ShowNotification();
    }

    public override void Appear(float speed)
    {
        base.Appear(speed);
        ViewAllUnread(UnreadButton);
    }

    /// <summary>
    /// The argument is there only to fit the click event; the filter is fixed, whichever button is
    /// passed.
    /// </summary>
    public void ViewAllUnread(GenericButton button) => View(UnreadButton, StateInboxMessageState.Unread);

    public void ViewAllRead(GenericButton button) => View(ReadButton, StateInboxMessageState.Read);

    public void RefreshList(List<StateInboxMessage> list)
    {
        currentSequence = list;
        InboxItemListContainer.Clear();
        foreach (var message in list)
            ((InboxListItem)InboxItemListContainer.Add()).SetMessage(message);
        Empty.Active = list.Count == 0;
        ShowNotification();
    }

    /// <summary>
    /// Counts over the whole inbox rather than the listed messages, so the badge is right under the
    /// read filter too.
    /// </summary>
    public void ShowNotification() => UnreadMessages.SetNotification(InboxRules.Unread(GameData.Current.InboxMessages));

    public void OnMessageClicked(GenericListItem item)
    {
        if (item is not InboxListItem { StateInboxMessage: { } message })
            return;

        // The window was created hidden, so it is filled first and then made active before the
        // message manager takes its node. DontDestroyContentOnDismiss keeps that node alive for
        // the next click, and MessageId is how the close handler finds the message again.
        InboxMessageWindow.SetMessage(message, currentSequence);
        InboxMessageWindow.Node.Active = true;
        MessageManager.Instance.AddMessage(new Message
        {
            StyleName = MessageStyles.Fullscreen,
            MessageContent = InboxMessageWindow.Node,
            MessageId = MessageId,
            ImmediateDispatch = true,
            DontDestroyContentOnDismiss = true,
            AutoCloseOnButtonClick = false,
            MessageContentResizeToFit = false,
            ShowClose = false,
        });
    }

    public void OnInboxMessageWindowCloseButtonClicked()
    {
        MessageManager.Instance.CloseMessage(MessageId);
        if (lastFilter is not null)
            lastFilter.ButtonClicked();
    }

    /// <summary>
    /// A window still inside this screen's node is left alone here; only one that now sits
    /// elsewhere is destroyed by hand.
    /// </summary>
    protected override void OnDestroy()
    {
        // Between showings the window waits under the message manager, which outlives the home scene.
        if (!InboxMessageWindow.IsDestroyed && !InboxMessageWindow.Node.IsWithin(Node))
            InboxMessageWindow.Node.Destroy();
    }

    private void View(GenericButton filter, StateInboxMessageState state)
    {
        UnreadButton.Selected(filter == UnreadButton, 0);
        ReadButton.Selected(filter == ReadButton, 0);
        lastFilter = filter;
        RefreshList(InboxRules.Listed(GameData.Current.InboxMessages, state));
    }
}
