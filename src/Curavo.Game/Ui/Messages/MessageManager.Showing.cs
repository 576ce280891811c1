/*
 * Takes a message from request to visible panel. ShowMessage refreshes a message that is already
 * on display; otherwise it builds a panel, gives it a slot in its style's group, fills it and lets
 * Open do what its type needs: a delayed placement, a sliding motion, or a restack with a pause.
 * An opening popup sets IsPaused and stops the ticker tweens, which ClosePopup undoes. Messages
 * are appended to currentMessages, so its order is their age, and Restack relies on that.
 */
namespace Curavo.Game.Ui.Messages;

public sealed partial class MessageManager
{
    private const string PlacementTweenId = "ShowTooltips";
    private const float PlacementDelay = 0.01f;

    /// <summary>Shows a message out of turn. Unless it is immediate, a full group leaves it where it was.</summary>
    public void ShowMessage(Message message)
    {
        if (TemplateOf(message) is not { Style: var style } template)
        {
            return;
        }

        if (currentMessages.Contains(message))
        {
            waitingMessages.Remove(message);
            UpdateMessage(message, placeIt: style.Type == MessageType.Tooltip);
            return;
        }

        var group = ShownPanels().Where(panel => panel.MessageStyle.GroupName == style.GroupName).ToList();
        if (group.Count >= style.MaxPanel && !message.ImmediateDispatch)
        {
            return;
        }

        // Leaves the queue only now that there is room; a message turned away above is still
        // waiting, and the dispatcher tries it again.
        waitingMessages.Remove(message);
        // Must come before the canvas is enabled below, since ending the last fade switches the
        // canvas off.
        FreeContent(message);
        var panel = BuildPanel(message, template);
        // Takes the lowest slot that no shown panel of the group holds: with 0 and 2 taken, the
        // candidates are 0 to 2 and 1 is chosen. There is one candidate more than there are
        // panels, so First always finds one.
        message.Order = Enumerable.Range(0, group.Count + 1).First(slot => group.All(other => other.Message.Order != slot));
        // Has to precede UpdateMessage, which ignores a message that is not in this list.
        currentMessages.Add(message);
        canvas.Enabled = true;
        UpdateMessage(message, placeIt: false);
        panel.PlaceIcon();
        panel.PlaceContent();
        Open(panel, group);
        message.MessageAppear?.Invoke(message, "");
    }

    /// <summary>Refills a shown message's texts and buttons; <paramref name="placeIt"/> also places a tooltip again.</summary>
    public void UpdateMessage(Message message, bool placeIt = false)
    {
        if (!currentMessages.Contains(message) || message.MessagePanel is not { } panel)
        {
            return;
        }

        panel.Fill(text => MessageButtonClicked(message, text));
        if (placeIt)
        {
            PlaceSoon(panel);
        }
    }

    private MessagePanel BuildPanel(Message message, MessageTemplate template)
    {
        var panel = message.MessagePanel = template.Build();
        panel.Message = message;
        // A copy, so that setting something on this panel's style leaves the listed template as it
        // is.
        panel.MessageStyle = template.Style with { };
        panel.Layer = AllLayers.FirstOrDefault(layer => layer.Name == message.LayerName) ?? AllLayers[0];
        panel.Group.Alpha = 0;
        panel.Node.SetParent(HomeOf(panel));
        panel.FadeTo(1);
        message.AppearTime = Time.UnscaledNow;
        return panel;
    }

    private static Node HomeOf(MessagePanel panel) => panel.MessageStyle.ParentCanvas?.Node ?? panel.Layer!.Layer;

    /// <summary>Ends the fade of a panel that still holds this message's content, without losing the content.</summary>
    private void FreeContent(Message message)
    {
        if (message.MessageContent is { IsDestroyed: false } content
            && disappearing.FindLast(panel => panel.Content == content) is { } holder)
        {
            // Moved out first, because FinishDisappearing destroys the old panel's node with all
            // that is still inside it.
            content.SetParent(Node);
            FinishDisappearing(holder);
        }
    }

    private void Open(MessagePanel panel, List<MessagePanel> group)
    {
        switch (panel.MessageStyle.Type)
        {
            case MessageType.Tooltip:
                PlaceSoon(panel);
                break;
            case MessageType.Ticker:
                TickerMotion.Start(panel, group, () => StartDisappearing(panel), () => Close(panel, null));
                OnTickerOpen?.Invoke(panel, panel.Message);
                panel.RaiseOpen();
                break;
            case MessageType.Popup:
                BlurCamera(true);
                Restack(panel.TransitionTime);
                IsPaused = true;
                StopTicker();
                OnMessageOpen?.Invoke(panel.Message, null);
                break;
        }
    }

    private void PlaceSoon(MessagePanel panel)
    {
        BackImageClick.Active = panel.Message.BackClickDismiss;
        if (panel.Message is MessageTooltip tooltip)
        {
            // Drops a placement still pending for this panel, so that several updates in quick
            // succession place the tooltip once.
            Tweens.Kill(panel);
            Tweens.After(PlacementDelay, () => tooltip.Place()).WithId(PlacementTweenId).For(panel);
        }
    }

    /// <summary>
    /// Moves what is older than the foremost popup under the scene's container, and the rest onto their layers. Only a popup
    /// does that to others: behind a tooltip, a popup would be lost under its own blur.
    /// </summary>
    private void Restack(float seconds)
    {
        var shown = ShownPanels().Where(panel => !panel.IsDestroyed).ToList();
        var popups = shown.FindAll(panel => panel.MessageStyle.Type == MessageType.Popup);
        // The sort is stable, so among popups on the highest layer the one shown last wins; a
        // popup on a lower layer is not foremost even if it is newer.
        var foremost = popups.OrderBy(popup => popup.Layer!.Order).LastOrDefault();
        foreach (var (index, panel) in shown.Index())
        {
            // With a ticker, popup A, popup B and a tooltip shown in that order on one layer, B is
            // foremost: the ticker and A go under the container, B and the tooltip stay on their
            // layers.
            var isUnder = foremost is not null && index < shown.IndexOf(foremost) && UnderContainer is { IsActiveInTree: true };
            panel.Node.SetParent(isUnder ? UnderContainer : HomeOf(panel));
            // Done for each panel from oldest to newest, which leaves siblings stacked by age.
            panel.Node.BringToFront();
        }

        disappearing.FindAll(panel => !panel.IsDestroyed).ForEach(panel => panel.Node.BringToFront());
        foreach (var layer in AllLayers)
        {
            // The newest popup on a layer decides for it; a layer without popups fails the pattern
            // and has its back faded out.
            var wanted = popups.FindLast(popup => popup.Layer == layer) is { Message.ShowBlur: true };
            layer.ShowBack(wanted, seconds);
            if (wanted)
            {
                layer.RetakeBlur();
            }
        }
    }
}
