namespace Curavo.Game.Ui.Messages;

/// <summary>The root of one showing of a message. Every part is optional.</summary>
public partial class MessagePanel : Component
{
    /// <summary>Raised when a ticker has been shown.</summary>
    public event TickerEvent? OnOpen;

    /// <summary>Raised when the message leaves the shown ones and starts to fade.</summary>
    public event Action? OnDisappearStart;

    /// <summary>Raised when the message has finished disappearing.</summary>
    public event Action? OnClose;

    public event Action? OnUpdate;

    internal event Action? CloseRequested;

    /// <summary>Set by the manager before the panel is attached.</summary>
    public MessageStyle MessageStyle { get; internal set; } = null!;

    /// <inheritdoc cref="MessageStyle"/>
    public Message Message { get; internal set; } = null!;

    public Label? Title { get; init; }

    public Label? Description { get; init; }

    public Image? Icon { get; init; }

    /// <summary>Receives the content. If it has a layout, it takes the content's size.</summary>
    public Node? InnerBack { get; init; }

    public Node? ButtonRow { get; init; }

    /// <summary>Builds the button of an index, with a label somewhere inside.</summary>
    public Func<int, Node>? BuildButton { get; init; }

    public Button? CloseButton { get; init; }

    /// <summary>Hidden on a popup that has no icon.</summary>
    public IReadOnlyList<Node> HideIfNoIcon { get; init; } = [];

    /// <summary>Added to the top padding of the panel's outermost layout on a popup that has no icon.</summary>
    public int TopPaddingNoIcon { get; init; }

    /// <summary>Seconds of every fade and slide.</summary>
    public float TransitionTime { get; init; } = 0.25f;

    /// <summary>When false, a ticker stays until <see cref="Close"/> is called.</summary>
    public bool AutoClose { get; init; } = true;

    public Vector2 AddToStartPosition { get; init; }

    internal CanvasGroup Group => Node.GetOrAdd<CanvasGroup>();

    internal MessageLayer? Layer { get; set; }

    /// <summary>The content that this showing was given, whatever the message holds by now.</summary>
    internal Node? Content { get; private set; }

    /// <summary>Whether closing has begun; a ticker that is only sliding out is not closed yet.</summary>
    internal bool IsClosed { get; set; }

    /// <summary>Slides out a ticker that does not close by itself.</summary>
    public void Close() => CloseRequested?.Invoke();

    internal void RaiseOpen() => OnOpen?.Invoke(this, Message);

    internal void RaiseDisappearStart() => OnDisappearStart?.Invoke();

    internal void RaiseClose() => OnClose?.Invoke();

    internal void FadeTo(float alpha)
    {
        Tweens.Kill(Group);
        Group.TweenAlpha(alpha, TransitionTime).Unscaled();
    }

    protected override void OnFrame() => OnUpdate?.Invoke();
}
