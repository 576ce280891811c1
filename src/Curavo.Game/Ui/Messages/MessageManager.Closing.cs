using Curavo.Game.Foundation.Rendering;

namespace Curavo.Game.Ui.Messages;

public sealed partial class MessageManager
{
    /// <summary>
    /// Whether the messages are closing because the game starts again: what their closing would lead to in this run
    /// (a lesson's next step, a purchase it unlocks) is never seen, and so never done.
    /// </summary>
    public bool ClosingForRestart { get; private set; }

    /// <summary>Closes every shown message on the way to a restart; the manager goes with the run.</summary>
    public void CloseAllForRestart(Message message)
    {
        ClosingForRestart = true;
        CloseMessage(message);
        CloseCurrentMessages();
    }

    /// <summary>Closes a shown message. One that is still waiting stays waiting.</summary>
    public void CloseMessage(Message? message, string? buttonText = null)
    {
        if (message?.MessagePanel is { } panel)
        {
            Close(panel, buttonText);
        }
    }

    /// <summary>Closes the oldest shown message that has this id, if any.</summary>
    public void CloseMessage(string id) => CloseMessage(currentMessages.Find(message => message.MessageId == id));

    /// <summary>Closes every shown ticker and forgets the waiting ones: a scene that goes takes its announcements along.</summary>
    public void DropTickers()
    {
        waitingMessages.RemoveAll(message => Styles.Find(listed => listed.Style.StyleName == message.StyleName)?.Style.Type == MessageType.Ticker);
        foreach (var panel in ShownPanels().Where(panel => panel.MessageStyle.Type == MessageType.Ticker).ToList())
        {
            Close(panel, null);
        }
    }

    public void CloseCurrentMessages()
    {
        while (currentMessages is [var oldest, ..])
        {
            CloseMessage(oldest);
        }
    }

    private void StartDisappearing(MessagePanel panel)
    {
        if (panel.Message.MessagePanel == panel && currentMessages.Remove(panel.Message))
        {
            disappearing.Add(panel);
            if (!panel.IsDestroyed)
            {
                panel.FadeTo(0);
            }

            panel.RaiseDisappearStart();
        }
    }

    private void Close(MessagePanel panel, string? buttonText)
    {
        if (panel.IsClosed || IsDestroyed)
        {
            return;
        }

        panel.IsClosed = true;
        Tweens.After(panel.TransitionTime, () => FinishDisappearing(panel)).For(this);
        panel.StopListening();
        Tweens.Kill(panel);
        if (!panel.IsDestroyed)
        {
            panel.Group.Interactable = panel.Group.BlocksPointer = false;
        }

        StartDisappearing(panel);
        switch (panel.MessageStyle.Type)
        {
            case MessageType.Tooltip:
                CloseTooltip(panel);
                break;
            case MessageType.Ticker:
                panel.Node.Hidden().Destroy();
                OnTickerClose?.Invoke(panel, panel.Message);
                break;
            case MessageType.Popup:
                ClosePopup(panel, buttonText);
                break;
        }
    }

    private void CloseTooltip(MessagePanel panel)
    {
        // Left on with nothing to dismiss, the area would swallow the player's next click.
        BackImageClick.Active &= currentMessages.Exists(message => message.BackClickDismiss);
        panel.Node.KillTweens();
        panel.Node.TweenAnchoredPosition(panel.MessageStyle.StartPos, panel.TransitionTime).Unscaled();
        OnTooltipClose?.Invoke(panel.Message, "");
    }

    private void ClosePopup(MessagePanel panel, string? buttonText)
    {
        Restack(panel.TransitionTime);
        ShaderUtils.FadeObject(panel.Node, 0, panel.TransitionTime);

        // Before the listeners hear of it: a popup that one of them opens must hold the queue again.
        IsPaused = false;
        ResumeTicker();
        OnMessageClose?.Invoke(panel.Message, buttonText);
    }

    private void FinishDisappearing(MessagePanel panel)
    {
        if (!disappearing.Remove(panel))
        {
            return;
        }

        var (message, style) = (panel.Message, panel.MessageStyle);
        historyMessages[style.StyleName] = new MessageHistory(Time.UnscaledNow, style.Type, style.StyleName);
        if (message.DontDestroyContentOnDismiss
            && panel.Content is { IsDestroyed: false } content
            && content.IsWithin(panel.Node))
        {
            content.Hidden().SetParent(Node);
        }

        panel.Node.Hidden().Destroy();
        canvas.Enabled = currentMessages.Count + disappearing.Count > 0;
        panel.RaiseClose();
        if (style.Type != MessageType.Ticker)
        {
            OnMessageDestroyed?.Invoke(message, null);
        }
    }
}
