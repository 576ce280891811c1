/*
 * Moves a message's data and nodes into a built panel. Fill sets the texts and wires the buttons,
 * so that a click hands the button's label, or an empty string for the close button, to the answer
 * callback. It can run repeatedly because it first undoes the listeners and built buttons of the
 * previous run. PlaceIcon and PlaceContent run once per showing, after Fill, and take in nodes
 * that the caller supplied.
 */
namespace Curavo.Game.Ui.Messages;

// Puts a message's texts, buttons, icon and content into the panel.
public partial class MessagePanel
{
    private const char KeyMark = '%';

    // What content is scaled into where the inner area would otherwise take the content's own size.
    private static readonly Vector2 FittedContentRoom = new(640, 360);

    /// <summary>
    /// Pairs, because a handler can be removed only with a delegate equal to the one that was
    /// added.
    /// </summary>
    private readonly List<(Button Button, Action Listener)> listeners = [];
    /// <summary>
    /// Holds only what BuildButton made; the caller's own buttons are not listed, so refilling does
    /// not destroy them.
    /// </summary>
    private readonly List<Node> builtButtons = [];

    /// <summary>May be called again: the buttons and their listeners are replaced.</summary>
    internal virtual void Fill(Action<string> answer)
    {
        ShowText(Title, Message.Title);
        ShowText(Description, Message.Description);
        StopListening();
        FillButtons(answer);
        if (CloseButton is not null)
        {
            CloseButton.Node.Active = Message.ShowClose;
            Listen(CloseButton, () => answer(""));
        }
    }

    internal void StopListening()
    {
        listeners.ForEach(entry => entry.Button.Clicked -= entry.Listener);
        listeners.Clear();
    }

    internal void PlaceIcon()
    {
        var ownIcon = MessageStyle.Type == MessageType.Popup ? Message.IconGameObject : null;
        Icon?.Sprite = Message.Icon;
        if (ownIcon is not null && Icon is not null)
        {
            ownIcon.SetParent(Icon.Node.Parent);
            ownIcon.Active = true;
        }
        else if (Icon?.Sprite is null)
        {
            // Also reached when the panel has no icon part at all, since the null-conditional then
            // yields null.
            CloseUpIconRoom();
        }
    }

    internal void PlaceContent()
    {
        // Destroyed content counts as none. The manager reads this property later to rescue
        // content from a fading panel.
        Content = Message.MessageContent is { IsDestroyed: false } given ? given : null;
        InnerBack?.Active = Content is not null;
        if (Content is null || InnerBack is null)
        {
            return;
        }

        Content.LocalScale = Vector3.One;
        Content.SetParent(InnerBack);
        Content.Active = true;
        if (Message.MessageContentResizeToFit)
        {
            ScaleToFit(Content, InnerBack);
        }

        Node.RebuildLayout();
    }

    private static void ScaleToFit(Node content, Node inner)
    {
        content.RebuildLayout();
        // At least 1 each way, so that the division below never meets a zero.
        var size = Vector2.Max(content.Size, Vector2.One);
        var layout = inner.Get<LayoutGroup>();
        var ratios = (layout is null ? inner.Size : FittedContentRoom) / size;
        // The smaller ratio keeps both sides inside: content of 1280 by 480 in the fitted room
        // gives 0.5 and 0.75, so it is shown at 640 by 240. Small content is enlarged in the same
        // way.
        var scale = Math.Min(ratios.X, ratios.Y);
        content.At(Anchor.Center).Sized(size.X, size.Y).LocalScale = new Vector3(scale);
        if (layout is not null)
        {
            // With the group off, the inner area no longer arranges the content; the layout
            // element reports the scaled size in its place.
            layout.Enabled = false;
            var room = inner.GetOrAdd<LayoutElement>();
            (room.PreferredWidth, room.PreferredHeight) = (size.X * scale, size.Y * scale);
        }
    }

    /// <summary>
    /// "%shop%" looks up the key "shop" and turns each written-out \n into a line break. A lone "%"
    /// is too short for the pattern and is shown as it stands; null becomes "", which ShowText
    /// hides.
    /// </summary>
    private static string Localised(string? text) =>
        text is [KeyMark, .. var key, KeyMark] ? ResourceManager.GetValue(key).Replace("\\n", "\n") : text ?? "";

    private void ShowText(Label? label, string? text)
    {
        if (label is not null)
        {
            label.Text = Localised(text);
            label.Node.Active = Message.ShowInside && label.Text.Length > 0;
        }
    }

    private void CloseUpIconRoom()
    {
        foreach (var part in HideIfNoIcon)
        {
            part.Active = false;
        }

        if (Node.GetInChildren<LayoutGroup>() is { } layout)
        {
            // Adds to the present padding, so a second call on the same panel would shift it
            // again.
            layout.Padding = layout.Padding with { Top = layout.Padding.Top + TopPaddingNoIcon };
        }
    }

    private void FillButtons(Action<string> answer)
    {
        foreach (var old in builtButtons)
        {
            old.Hidden().Destroy();
        }

        builtButtons.Clear();
        // Hides the previous buttons only where they sit in this panel; those in an earlier panel
        // that is still fading stay visible.
        Message.AllButtonsObject.ForEach(old => old.Node.Active &= !old.Node.IsWithin(Node));
        Message.AllButtonsObject.Clear();
        if (ButtonRow is null || BuildButton is null)
        {
            return;
        }

        ButtonRow.Active = Message.ShowInside && Message.AllButtons.Count > 0;
        foreach (var (index, text) in Message.AllButtons.Index())
        {
            var node = Message.AllButtonsPrefabs.ElementAtOrDefault(index);
            // Covers a null entry, an index past the end of the list and a destroyed node alike.
            if (node is not { IsDestroyed: false })
            {
                node = BuildButton(index);
                builtButtons.Add(node);
            }

            node.SetParent(ButtonRow);
            // A reused node may already be in the row; bringing each to the front in turn restores
            // the order of the labels.
            node.BringToFront();
            node.Active = true;
            var label = node.GetInChildren<Label>(includeInactive: true);
            label?.Text = text;
            var button = node.GetInChildren<Button>(includeInactive: true)
                ?? throw new InvalidOperationException($"'{node.Name}' is no button.");
            // The label is read at the click, so a text changed after filling is the one reported.
            Listen(button, () => answer(label?.Text ?? text));
            Message.AllButtonsObject.Add(button);
        }
    }

    private void Listen(Button button, Action listener)
    {
        button.Clicked += listener;
        listeners.Add((button, listener));
    }
}
