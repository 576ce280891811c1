/*
 * Keeps the list of chat rows in step with the chat manager's history and sends what the player
 * types. Init subscribes to the manager, Appear rebuilds the list from the full history, and
 * messages received while the screen is current are appended singly. OnDestroy undoes the
 * subscriptions.
 */
using System.Globalization;
using Curavo.Game.Chat;

namespace Curavo.Game.Home.WorldChat;

/// <summary>The world chat: the whole history, newest at the bottom, and a field to write in.</summary>
public sealed partial class ChatScreen : ScreenBase
{
    public const string ChatUserColor = ChatLines.ChatUserColor;
    public const string ChatFormat = ChatLines.ChatFormat;
    public const string ChatFormatUser = ChatLines.ChatFormatUser;
    private const float ScrollDelay = 0.1f;

    static ChatScreen() => GameLoop.Resetting += () => Instance = null;

    public static ChatScreen? Instance { get; private set; }

    public string currentChannel { get; private set; } = "";

    /// <summary>
    /// Stays null until an Init finds the backend started; until then the history is drawn empty
    /// and nothing is sent.
    /// </summary>
    private ChatManager? chat;

    public override string Title => string.Format(CultureInfo.InvariantCulture, base.Title, "");

    public override void Init(UserStageOptions options, StageMode mode, bool CreateChildrenScreenSwitcher)
    {
        Instance = this;
        base.Init(options, mode, CreateChildrenScreenSwitcher);
        currentChannel = MetaStateSettings.ChatWorldMainLobby;
        // The null check keeps a repeated Init from subscribing twice, which would add each
        // message two times.
        if (chat is null && BackendManager.IsStarted)
        {
            chat = ChatManager.Instance;
            chat.OnMessageReceived += Instance_OnMessageReceived;
            chat.OnChatReconnected += Instance_OnChatReconnected;
        }
    }

    public override void Appear(float speed)
    {
        Instance = this;
        base.Appear(speed);
        UpdateAllChat();
        GlobalChatButton.Selected(true, 0);
        if (chat?.ChatClient is { } client)
            StatusDebug.Text = client.State.ToString().ToUpperInvariant();
    }

    public void UpdateAllChat()
    {
        // Cleared first, because the whole history is added again and old rows would show double.
        ChatList.Clear();
        foreach (var entry in chat?.AllMessages ?? [])
            AddToChatWindow(entry);
        Run(ScrollToBottom());
    }

    public void AddToChatWindow(ChatMessageEntry msg) => ((ChatScreenItem)ChatList.Add(ChatScreenItem.Template)).UpdateInfo(msg);

    public IEnumerator ScrollToBottom()
    {
        // Waits for the end of the frame, so the rows just added can be laid out before the
        // position is set.
        yield return Wait.EndOfFrame;
        ScrollRect.VerticalPosition = 0;
        ScrollRect.HorizontalPosition = 0;
    }

    public void Instance_OnMessageReceived(ChatMessageEntry entry)
    {
        // A message that arrives while another screen is current is skipped here; the next Appear
        // draws it from the history.
        if (HomescreenManager.Instance?.CurrentScreen != ScreenName)
            return;

        AddToChatWindow(entry);
        Tweens.After(ScrollDelay, () => Run(ScrollToBottom())).For(this);
    }

    public void Instance_OnChatReconnected()
    {
        if (HomescreenManager.Instance?.CurrentScreen == ScreenName.Chat)
            UpdateAllChat();
    }

    /// <summary>The line comes back through the chat like anyone else's; nothing is added here.</summary>
    public void OnSendButtonTapped(GenericButton button)
    {
        var text = ChatInputField.Text;
        if (text.Length == 0)
            return;

        chat?.SendToGlobalChat(text);
        ChatInputField.Text = "";
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ChatButton.OnClick += OnSendButtonTapped;
        // Submitting from the field takes the same path as the button, including the check for
        // empty text.
        ChatInputField.Submitted += _ => OnSendButtonTapped(ChatButton);
    }

    protected override void OnDestroy()
    {
        if (chat is not null)
        {
            // The manager's events would otherwise keep calling into a destroyed screen.
            chat.OnMessageReceived -= Instance_OnMessageReceived;
            chat.OnChatReconnected -= Instance_OnChatReconnected;
        }

        // Another screen may have claimed Instance in its Init or Appear, and that one must stay.
        if (Instance == this)
            Instance = null;
    }
}
