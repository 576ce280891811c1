/*
 * Holds the overlay's state and ties its input, focus and network events together. Init or
 * OnCreate, whichever comes first, runs FirstInit, which does its work once; Enable then shows the
 * overlay and builds the emoji buttons. From there OnFrame polls the pointer, the keys and the
 * input's focus, and passes changes to SetVisual or ChatTextInputSubmit. Socket events take
 * another path: OnSocketEvent picks a reaction and queues it on the dispatcher, so that the log is
 * changed there and not on the socket's thread.
 */
using Curavo.Game.Chat.Multiplayer;

namespace Curavo.Game.Chat.Room;

/// <summary>
/// The chat overlay of a battle between two players: a log of lines that dims out of focus, one input line and a panel
/// of emoji. The player's lines are shown at once and sent as game data; the other player's arrive the same way.
/// </summary>
public sealed partial class ChatRoom : Component, IHoverHandler
{
    /// <summary>
    /// Separate ids let one group of tweens be killed without the others: SetVisual kills this one,
    /// EndTransitions the line fades, FadeIn and FadeOut the fade of the whole log.
    /// </summary>
    private const string FocusTweens = "ChatRoomFocus";
    private const string AlphaTweens = "ChatRoomTextAlpha";
    private const string FadeTweens = "ChatRoom";

    /// <summary>
    /// Lines added through AddChat, from either player, with the character range and opacity that
    /// CharacterStyleAt reads.
    /// </summary>
    private readonly List<ChatRoomString> fadingLines = [];
    private List<Node> emojiButtons = [];
    /// <summary>
    /// Only lines added through AddText; SecondsToWait counts them for the sending limit.
    /// </summary>
    private List<ChatRoomString> lines = [];
    /// <summary>
    /// This and the next two hold the layout as FirstInit found it, for UpdateParent to restore
    /// after a move.
    /// </summary>
    private (Vector2 Min, Vector2 Max) inputOffsets;
    private (Vector2 Min, Vector2 Max) emojiButtonOffsets;
    private (Vector2 Min, Vector2 Max) textOffsets;
    /// <summary>
    /// While this is null, socket events are dropped.
    /// </summary>
    private IMainThreadDispatcher? dispatcher;
    /// <summary>
    /// The opacity FadeIn returns to when it is given none, since FadeIn overwrites
    /// ChatAlphaWhenOutOfFocus.
    /// </summary>
    private float keptAlphaWhenOutOfFocus;
    private bool pointerOver;
    /// <summary>
    /// The input's focus as last seen; FollowInputFocus acts when the field differs from it.
    /// </summary>
    private bool inputFocus;
    private bool hideWhenOutOfFocus = true;
    /// <summary>
    /// The selection last seen while the input had the keyboard; EmojiClicked inserts there, even
    /// if the click took the keyboard away.
    /// </summary>
    private int selectionStart;

    // The press that picks an emoji closes the panel under the pointer: it was still a press on the overlay.
    private bool emojiPicked;
    private int selectionEnd;

    public static ChatRoom? Instance { get; private set; }

    public required Label ChatRoomText { get; init; }

    public required TextField ChatRoomInput { get; set; }

    /// <summary>The input's text as last accepted by the emoji tag check.</summary>
    public string ChatRoomInputString { get; set; } = "";

    /// <summary>The position written into every line.</summary>
    public float ChatMargin { get; set; } = -5;

    public required Image ChatBack { get; init; }

    public float TransitionSpeed { get; set; } = 0.2f;

    public float NewChatEntryAlphaStayTime { get; set; } = 3;

    public float ChatAlphaWhenOutOfFocus { get; set; } = 0.75f;

    public float ChatAlphaWhenInFocus { get; set; } = 1;

    public Emojis? EmojiManager { get; private set; }

    public required GenericButton EmojiButton { get; init; }

    public required Node EmojiScrollView { get; init; }

    public required Node EmojiPanel { get; init; }

    /// <summary>Makes one emoji button, with a child picture named "Icon".</summary>
    public required Func<Node> EmojiButtonPrefabs { get; init; }

    /// <summary>The emoji pictures, named by emoji id.</summary>
    public List<Sprite> AllEmojiSprite { get; init; } = [];

    public Node? Parent { get; private set; }

    public bool IsAlreadyInit { get; private set; }

    public bool IsFocus { get; private set; }

    public string ChatUsername { get; set; } = "Doctor";

    public string ChatUsernameColor { get; set; } = "#";

    /// <summary>
    /// With 3 messages and 8 seconds, SecondsToWait looks at the second newest of the last three
    /// own lines: if it was sent 5 seconds ago, the player waits 3 more. With fewer than three own
    /// lines there is no wait, and a value below 2 turns the limit off.
    /// </summary>
    public int MaxNumOfMessage { get; set; } = 3;

    public float MaxNumOfMessageTime { get; set; } = 8;

    public ChatRoomEvent OnSubmit { get; } = new();

    public bool IsEnable { get; private set; }

    /// <summary>The player's own lines, oldest first.</summary>
    public IReadOnlyList<ChatRoomString> Lines => lines;

    public bool HideWhenOutOfFocus
    {
        get => hideWhenOutOfFocus;
        set
        {
            // When this is false, SetVisual gives the focused look even out of focus, so the look
            // is applied again at once.
            hideWhenOutOfFocus = value;
            SetVisual(0, false);
        }
    }

    private CanvasGroup Group => Node.GetOrAdd<CanvasGroup>();

    // A press may come in the frame in which the pointer arrives, before the overlay has heard it enter.
    private bool PointerIsOver
    {
        get
        {
            // The node under the pointer is usually a child, so its ancestors are searched for the
            // overlay.
            for (var node = HitTest.At(Input.PointerPosition); node is not null; node = node.Parent)
            {
                if (node == Node)
                {
                    return true;
                }
            }

            return pointerOver;
        }
    }

    private CanvasGroup EmojiButtonGroup => EmojiButton.Node.GetOrAdd<CanvasGroup>();

    public void Init(string username, string color, IMainThreadDispatcher threadDispatcher, bool enable = false)
    {
        (ChatUsername, ChatUsernameColor, dispatcher) = (username, color, threadDispatcher);
        // Must come before Enable, which needs the emoji table made there. On a later Init it
        // returns at once, and only the name, colour, dispatcher and enabled state change.
        FirstInit();
        Enable(enable);
    }

    /// <summary>Hangs the overlay in a new place, keeping its own layout, and builds its input line afresh.</summary>
    public void UpdateParent(Node? parent)
    {
        if (parent is not null)
        {
            Node.SetParent(parent);
        }

        Parent = parent ?? Node.Parent;
        ChatRoomInput.Node.SetOffsets(inputOffsets.Min, inputOffsets.Max);
        EmojiButton.Node.SetOffsets(emojiButtonOffsets.Min, emojiButtonOffsets.Max);
        ChatRoomText.Node.SetOffsets(textOffsets.Min, textOffsets.Max);
        // Comes after the offsets are restored, because the new input line copies them from the
        // old one.
        RebuildInput();
    }

    public void Enable(bool enable)
    {
        IsEnable = enable;
        Node.Active = enable;
        if (!enable)
        {
            return;
        }

        Log.Info("CREATING EMOJI LIST");
        // Once the table is loaded, enabling again keeps the buttons already built.
        if (EmojiManager is { IsLoaded: false } table)
        {
            table.LoadEmoji();
            emojiButtons = [];
            BuildEmojiButtons(table);
        }
    }

    public void UpdateColor(string color) => ChatUsernameColor = color;

    public void SetThreadDispatcher(IMainThreadDispatcher d) => dispatcher = d;

    void IHoverHandler.OnPointerEnter(PointerEvent pointer)
    {
        pointerOver = true;
        Log.Info("CHAT ROOM POINTER ENTER");
    }

    void IHoverHandler.OnPointerExit(PointerEvent pointer)
    {
        pointerOver = false;
        Log.Info("CHAT ROOM POINTER EXIT");
    }

    protected override void OnCreate()
    {
        // A second overlay leaves before FirstInit, so it neither replaces Instance nor subscribes
        // to the socket events here.
        if (Instance is { IsDestroyed: false } && Instance != this)
        {
            Log.Info("DESTROYING DUPLICATE CHAT ROOM");
            Node.Destroy();
            return;
        }

        FirstInit();
    }

    protected override void OnDestroy()
    {
        // A destroyed duplicate must not clear the Instance that belongs to the living overlay.
        if (Instance == this)
        {
            MultiplayerSocketClient.Instance.OnMultiplayerSocketClientEvent -= OnSocketEvent;
            Instance = null;
        }
    }

    protected override void OnFrame()
    {
        if (!IsEnable)
        {
            return;
        }

        FollowInputFocus();
        // Read and cleared in each enabled frame, so a picked emoji excuses one frame's press and
        // no later one.
        var pressWasOurs = emojiPicked;
        emojiPicked = false;
        if (Input.PointerWentDown && !pressWasOurs && !PointerIsOver && IsFocus)
        {
            IsFocus = false;
            SetVisual(TransitionSpeed, false);
        }

        // While the field has the keyboard it reports Enter and Escape through its own events;
        // handling them here as well could submit a text twice.
        if (IsFocus && !ChatRoomInput.IsFocused)
        {
            if (Input.Consume(Key.Escape))
            {
                RemoveFocus(TransitionSpeed);
            }
            else if (Input.Consume(Key.Enter) || Input.Consume(Key.KeypadEnter))
            {
                ChatTextInputSubmit(ChatRoomInput.Text);
            }
        }

        // Not updated without the keyboard, so the last selection survives a click on the emoji
        // panel.
        if (inputFocus)
        {
            (selectionStart, selectionEnd) = (ChatRoomInput.SelectionStart, ChatRoomInput.SelectionEnd);
        }
    }

    private void FirstInit()
    {
        if (IsAlreadyInit)
        {
            return;
        }

        ChatRoomText.Text = "";
        ChatRoomText.StyleCharacter = CharacterStyleAt;
        lines = [];
        EmojiManager = new Emojis();
        EmojiScrollView.Active = false;
        // The offsets must be read before UpdateParent below, which writes them back to the nodes.
        inputOffsets = (ChatRoomInput.Node.OffsetMin, ChatRoomInput.Node.OffsetMax);
        emojiButtonOffsets = (EmojiButton.Node.OffsetMin, EmojiButton.Node.OffsetMax);
        textOffsets = (ChatRoomText.Node.OffsetMin, ChatRoomText.Node.OffsetMax);
        keptAlphaWhenOutOfFocus = ChatAlphaWhenOutOfFocus;
        if (IsEnable && IsFocus)
        {
            IsFocus = false;
            SetVisual(0, false);
        }

        Instance = this;
        UpdateParent(Node.Parent);
        // The IsAlreadyInit check keeps this to one subscription; a second would show each
        // received line twice.
        MultiplayerSocketClient.Instance.OnMultiplayerSocketClientEvent += OnSocketEvent;
        EmojiButton.OnClick += _ => EmojiScrollView.Active = !EmojiScrollView.Active;
        IsAlreadyInit = true;
    }

    // Arrives on a socket's worker thread: only the hand-over happens here.
    private void OnSocketEvent(MultiplayerSocketEvent news)
    {
        // Game data counts only if it is a chat line of the chat data type; other events give null
        // and are ignored. Received lines go to AddChat, not AddText, so they stay out of the
        // player's own lines.
        Action? reaction = news.Type switch
        {
            MultiplayerSocketEventType.ConnectionLoss or MultiplayerSocketEventType.Disconnected
                or MultiplayerSocketEventType.NotifyPlayerDisconnect => EmptyChat,
            MultiplayerSocketEventType.RoomJoined or MultiplayerSocketEventType.NotifyRoomJoined => () =>
                Tweens.After(0.2f, () => AddTextSystem(Texts.Get("Multiplayer.Chat.ConnectedMessage"), "red")),
            MultiplayerSocketEventType.GameDataBinary
                when news.MultiplayerSocketGameData is ChatRoomString { DataType: ChatRoomString.ChatDataType } line => () =>
                AddChat(line),
            _ => null,
        };
        if (reaction is not null && dispatcher is { } main)
        {
            main.Enqueue(reaction);
        }
    }
}
