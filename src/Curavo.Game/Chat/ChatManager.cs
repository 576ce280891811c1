namespace Curavo.Game.Chat;

/// <summary>The world chat and its recent history. A lost connection is made again when the window is restored.</summary>
public sealed class ChatManager : Component
{
    public const int MaxHistoryLenght = 300;

    private readonly List<ChatMessageEntry> history = [];

    public event Action<ChatMessageEntry>? OnMessageReceived;

    public event Action? OnChatReconnected;

    public static ChatManager Instance => BackendManager.Instance.Node.Require<ChatManager>();

    /// <summary>The signed name (<see cref="ChatLine.Signed"/>) by which the player's own lines are told apart.</summary>
    public string UserId { get; private set; } = "";

    /// <summary>Null until <see cref="SetupChat"/>.</summary>
    public ChatClient? ChatClient { get; private set; }

    /// <summary>A copy of the history, oldest first.</summary>
    public List<ChatMessageEntry> AllMessages => [.. history];

    public void SetupChat(string userId)
    {
        Disconnect();
        UserId = userId;
        ChatClient = new ChatClient(BackendManager.Instance.Client);
        ChatClient.Connected += OnConnected;
        ChatClient.MessagesReceived += OnGetMessages;
        ChatClient.Connect();
    }

    public void AddMessage(ChatMessageEntry entry)
    {
        if (history.Count >= MaxHistoryLenght)
        {
            history.RemoveAt(0);
        }

        history.Add(entry);
        entry.IsUser |= entry.UserID == UserId;
        OnMessageReceived?.Invoke(entry);
    }

    /// <summary>The line enters the history when the server sends it back.</summary>
    public bool SendToGlobalChat(string message) => ChatClient?.Publish(MetaStateSettings.ChatWorldMainLobby, message) ?? false;

    public void Disconnect()
    {
        if (ChatClient is not null)
        {
            ChatClient.Disconnect();
            history.Clear();
        }
    }

    protected override void OnCreate()
    {
        GameWindow.MinimisedChanged += OnMinimisedChanged;
        GameWindow.Quitting += Disconnect;
    }

    protected override void OnFrame() => ChatClient?.Service();

    protected override void OnDestroy()
    {
        GameWindow.MinimisedChanged -= OnMinimisedChanged;
        GameWindow.Quitting -= Disconnect;
        Disconnect();
    }

    private void OnMinimisedChanged(bool isMinimised)
    {
        if (isMinimised)
        {
            Disconnect();
        }
        else if (ChatClient is { State: not ChatState.Connected })
        {
            ChatClient.Connect();
        }
    }

    private void OnConnected()
    {
        OnChatReconnected?.Invoke();
        ChatClient?.Subscribe(MetaStateSettings.ChatWorldMainLobby);
    }

    private void OnGetMessages(string channel, ChatLine[] lines)
    {
        foreach (var line in lines)
        {
            AddMessage(new ChatMessageEntry { Channel = channel, UserID = line.ShownSender, Message = line.Text });
        }
    }
}
