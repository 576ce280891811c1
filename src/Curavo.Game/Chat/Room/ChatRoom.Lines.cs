using System.Globalization;
using Curavo.Game.Chat.Multiplayer;

namespace Curavo.Game.Chat.Room;

public sealed partial class ChatRoom
{
    private const float ArrivalFadeSeconds = 1;

    public void EmptyChat()
    {
        lines = [];
        fadingLines.Clear();
        ChatRoomText.Text = "";
        ChatRoomInput.Text = "";
    }

    /// <summary>Shows a line and keeps it among the player's own.</summary>
    public ChatRoomString AddText(string username, string usernameColor, string text, bool forceTransition = false)
    {
        var line = new ChatRoomString(username, usernameColor, ChatMargin, text);
        lines.Add(line);
        AddChat(line, forceTransition);
        return line;
    }

    /// <summary>Appends a line to the log; out of focus it stays bright a moment, then dims with the rest.</summary>
    public void AddChat(ChatRoomString chat, bool forceTransition = false)
    {
        // A line may come from another player: only its emoji and a real colour become markup.
        chat.ChatString = string.Concat(
            "<pos=", Number(ChatMargin), ">", "<color=", ChatMarkup.SafeColor(chat.UsernameColor), ">",
            Markup.Escape(chat.Username), ": </color>", ChatMarkup.SafeText(chat.Text), "<br>");
        chat.StartIndex = ChatRoomText.CharacterCount;
        ChatRoomText.Text += chat.ChatString;
        chat.EndIndex = ChatRoomText.CharacterCount;
        fadingLines.Add(chat);
        if (!IsFocus || forceTransition)
        {
            StartArrivalFade(chat);
        }
    }

    /// <summary>Appends a line of the game's own, which takes no part in the fades.</summary>
    public void AddTextSystem(string text, string color) =>
        ChatRoomText.Text += string.Concat("<pos=", Number(ChatMargin), "><color=", color, ">", text, "</color><br>");

    /// <summary>Shows and sends what the player typed, unless they have sent too much too fast.</summary>
    public void ChatTextInputSubmit(string text)
    {
        if (text.Length == 0)
        {
            return;
        }

        if (SecondsToWait() is { } wait)
        {
            AddTextSystem(Texts.Get("Multiplayer.Chat.TooMuchMessage").Replace("{0}", Number(wait), StringComparison.Ordinal), "red");
            ChatRoomInput.Node.Active = true;
            ChatRoomInput.Focus();
            ChatRoomInput.Select(ChatRoomInput.SelectionStart, ChatRoomInput.Text.Length);
            return;
        }

        var line = AddText(ChatUsername, ChatUsernameColor, EmojiManager?.ParseText(text) ?? text, forceTransition: true);
        ChatRoomInput.Text = "";
        OnSubmit.Invoke(line);
        MultiplayerSocketClient.Instance.SendGameData(line);
        if (hideWhenOutOfFocus)
        {
            RemoveFocus(TransitionSpeed);
        }
        else
        {
            IsFocus = false;
            SetFocus();
        }
    }

    /// <summary>
    /// How long the player must still wait: the last few own lines may not come closer together than the limit allows.
    /// </summary>
    private float? SecondsToWait()
    {
        var recent = lines.Where(line => line.Username == ChatUsername)
            .OrderByDescending(line => line.TimeSent)
            .Take(MaxNumOfMessage)
            .ToList();
        if (recent.Count != MaxNumOfMessage || MaxNumOfMessage < 2)
        {
            return null;
        }

        var seconds = (int)(DeviceClock.UtcNow - recent[MaxNumOfMessage - 2].TimeSent).TotalSeconds;
        return MaxNumOfMessageTime > seconds ? MaxNumOfMessageTime - seconds : null;
    }

    private void StartArrivalFade(ChatRoomString chat)
    {
        if (chat.EndIndex <= chat.StartIndex)
        {
            return;
        }

        chat.IsInTransition = true;
        chat.CurrentAlpha = 1;
        Tweens.Between(1, 1, NewChatEntryAlphaStayTime, alpha => chat.CurrentAlpha = alpha).WithId(AlphaTweens).Unscaled()
            .OnComplete(() => Tweens.Between(1, ChatAlphaWhenOutOfFocus, ArrivalFadeSeconds, alpha => chat.CurrentAlpha = alpha)
                .WithId(AlphaTweens).Unscaled()
                .OnComplete(() => (chat.CurrentAlpha, chat.IsInTransition) = (ChatAlphaWhenOutOfFocus, false)));
        Log.Info("adding text alpha = " + chat.Text);
    }

    /// <summary>Lines that are not in transition take the given opacity; those that are keep theirs.</summary>
    private void EndTransitions(bool all)
    {
        Tweens.Kill(AlphaTweens);
        foreach (var line in fadingLines.Where(line => all || line.IsInTransition))
        {
            (line.CurrentAlpha, line.IsInTransition) = (ChatAlphaWhenOutOfFocus, false);
        }
    }

    // A fading line, and every line of a dimmed log, shows its own opacity whatever the log's; the rest show the log's.
    private CharacterStyle CharacterStyleAt(int index)
    {
        var line = fadingLines.FindLast(line => index >= line.StartIndex && index < line.EndIndex);
        if (line is null || !(line.IsInTransition || dimmed) || ChatRoomText.Alpha <= 0)
        {
            return new CharacterStyle();
        }

        return new CharacterStyle { Opacity = line.CurrentAlpha / ChatRoomText.Alpha };
    }

    private static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);
}
