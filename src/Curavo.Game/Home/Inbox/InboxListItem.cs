namespace Curavo.Game.Home.Inbox;

/// <summary>A message in the inbox's list: its subject over the start of its body, and its date.</summary>
public sealed partial class InboxListItem : GenericListItem
{
    public required Label Message { get; init; }

    public required Label DateText { get; init; }

    /// <summary>The envelope of an unread message; read ones show it dimmed.</summary>
    public required Image Envelope { get; init; }

    public StateInboxMessage? StateInboxMessage { get; private set; }

    public void SetMessage(StateInboxMessage message)
    {
        StateInboxMessage = message;
        Message.Text = message.GetLocalizedMessage();
        Title!.Text = InboxRules.Subject(message.GetLocalizedSubject());
        DateText.Text = InboxRules.LongDate(message.Date);
        Envelope.SetLocked(message.State == StateInboxMessageState.Read);
    }
}
