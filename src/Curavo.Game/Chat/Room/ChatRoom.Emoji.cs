/*
 * Fills the emoji panel and keeps emoji tags in the input line whole. BuildEmojiButtons makes a
 * button for each emoji of the table, and a click on one runs EmojiClicked, which writes the
 * emoji's insert text over the last known selection. OnInputChanged checks an edited text and,
 * where the edit broke a tag, returns to ChatRoomInputString, the last accepted text, and cuts the
 * whole tag out of that.
 */
namespace Curavo.Game.Chat.Room;

public sealed partial class ChatRoom
{
    /// <summary>
    /// Must stay in lower case: OnInputChanged looks for it by ordinal search in lower-cased text.
    /// </summary>
    private const string TagStart = "<sprite";
    private const string TagEnd = "\">";
    private const int MostTagRounds = 21;

    /// <summary>Empties the emoji buttons' click wiring, so that they stop answering clicks.</summary>
    public void RefreshEmojiListener()
    {
        foreach (var button in emojiButtons)
        {
            button.Require<GenericButton>().RefreshButtonListener();
        }
    }

    /// <summary>
    /// The text with the tag that starts at a position removed, its end mark included; the text as it was when no whole
    /// tag starts there.
    /// </summary>
    internal static string RemoveTagAt(string text, int start)
    {
        // OnInputChanged finds the position in the new text but cuts from the last accepted one,
        // where it may lie past the end or on other characters.
        if (start < 0 || start >= text.Length || !text.AsSpan(start).StartsWith(TagStart, StringComparison.OrdinalIgnoreCase))
        {
            return text;
        }

        var end = text.IndexOf(TagEnd, start + 1, StringComparison.Ordinal);
        return end < 0 ? text : text[..start] + text[(end + TagEnd.Length)..];
    }

    private void BuildEmojiButtons(Emojis table)
    {
        foreach (var emoji in table.AllEmojis)
        {
            var button = EmojiButtonPrefabs();
            button.SetParent(EmojiPanel);
            button.Find("Icon")!.Require<Image>().Sprite =
                AllEmojiSprite.Find(sprite => string.Equals(sprite.Name, emoji.Id, StringComparison.OrdinalIgnoreCase));
            // EmojiClicked finds the emoji again by this name.
            button.Name = emoji.Id;
            button.Require<GenericButton>().OnClick += EmojiClicked;
            button.Active = true;
            emojiButtons.Add(button);
        }
    }

    private void EmojiClicked(GenericButton button)
    {
        EmojiScrollView.Active = false;
        emojiPicked = true;
        Log.Info("EMOJI CLICKED");
        var matches = EmojiManager?.AllEmojis
            .Where(emoji => string.Equals(emoji.Id, button.Node.Name, StringComparison.OrdinalIgnoreCase)).ToList();
        // Exactly one emoji must match; otherwise nothing is inserted.
        if (matches is not [var emoji])
        {
            return;
        }

        var text = ChatRoomInput.Text;
        // The remembered selection may not fit the present text and may run backwards: 3 to 1 in
        // "abcd" becomes 1 to 3, which leaves "a", the emoji and "d".
        var (start, end) = (Math.Clamp(selectionStart, 0, text.Length), Math.Clamp(selectionEnd, 0, text.Length));
        (start, end) = (Math.Min(start, end), Math.Max(start, end));
        ChatRoomInput.Text = text[..start] + emoji.InsertText + text[end..];
        PlaceCaret(start + 1);
        Tweens.After(DeselectDelay, () => PlaceCaret(start + 1));
        ChatRoomInput.Node.Active = true;
        ChatRoomInput.Focus();
    }

    private void PlaceCaret(int index)
    {
        ChatRoomInput.Select(index, index);
        (selectionStart, selectionEnd) = (index, index);
    }

    // Deleting part of an emoji's end mark takes the whole emoji away; a tag whose end mark is whole stays.
    private void OnInputChanged(string value)
    {
        Log.Info("value changed to " + value);
        var text = value;
        var start = text.ToLowerInvariant().IndexOf(TagStart, StringComparison.Ordinal);
        for (var round = 0; start >= 0 && round < MostTagRounds; round++)
        {
            var end = text.IndexOf(TagEnd, start, StringComparison.Ordinal);
            var next = start + 1 < text.Length ? text.ToLowerInvariant().IndexOf(TagStart, start + 1, StringComparison.Ordinal) : -1;
            if (end < 0)
            {
                // If the accepted text is an "a", a whole tag and a "b", deleting the tag's last
                // character leads here and gives "ab".
                text = RemoveTagAt(ChatRoomInputString, start);
                break;
            }

            // The end mark found belongs to this tag only if no other tag starts before it;
            // otherwise this tag has lost its own and is removed.
            if (next < 0 || next > end)
            {
                Log.Info("nice~!");
                start++;
            }
            else
            {
                text = RemoveTagAt(ChatRoomInputString, start);
            }

            start = start < text.Length ? text.ToLowerInvariant().IndexOf(TagStart, start, StringComparison.Ordinal) : -1;
        }

        ChatRoomInputString = text;
        if (ChatRoomInput.Text != text)
        {
            ChatRoomInput.Text = text;
        }
    }
}
