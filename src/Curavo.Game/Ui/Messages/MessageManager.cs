namespace Curavo.Game.Ui.Messages;

/// <summary>Queues, shows and closes every popup, ticker and tooltip. It outlives the scenes.</summary>
public sealed partial class MessageManager : Component
{
    private const float DispatchInterval = 0.1f;

    // Above whatever a tutorial has lifted, so that "click to continue" holds anywhere on the screen.
    private const int BackClickOrder = 400;

    private readonly List<Message> waitingMessages = [];
    private readonly List<Message> currentMessages = [];

    // Panels rather than messages: a message may be shown again while its last panel is still fading.
    private readonly List<MessagePanel> disappearing = [];

    // Only the latest of each style, which is all that the gaps between tickers ask for.
    private readonly Dictionary<string, MessageHistory> historyMessages = [];
    private readonly Canvas canvas = new() { SortingLayer = SortingLayers.Messages, Enabled = false };

    private MessageManager() => BackImageClick.Require<PointerArea>().Clicked += BackClicked;

    /// <summary>A popup has opened.</summary>
    public event MessageEvent? OnMessageOpen;

    /// <summary>A popup has left the current messages, with the text of the button that closed it, if any.</summary>
    public event MessageEvent? OnMessageClose;

    /// <summary>The panel of a popup or tooltip has gone.</summary>
    public event MessageEvent? OnMessageDestroyed;

    public event TickerEvent? OnTickerOpen;

    public event TickerEvent? OnTickerClose;

    public event MessageEvent? OnTooltipClose;

    /// <summary>The live manager, or null before the first use and after it was destroyed.</summary>
    public static MessageManager? Existing { get; private set; }

    /// <summary>The one manager, made on first use.</summary>
    public static MessageManager Instance => Existing ?? Create();

    /// <summary>The shown messages, oldest first.</summary>
    public IReadOnlyList<Message> CurrentMessages => currentMessages;

    public List<MessageTemplate> Styles { get; } = [.. MessageStyles.All];

    public IReadOnlyList<MessageLayer> AllLayers { get; } =
    [
        new(MessageLayer.Default, 0),
        new(MessageLayer.Over, 1) { OverwriteCanvas = true, OverwriteCanvasSortingLayer = SortingLayers.Over },
    ];

    /// <summary>A stretched node of the shown scene, where older panels wait behind the blur of a newer popup.</summary>
    public Node? UnderContainer { get; set; }

    /// <summary>Set when a popup opens and cleared when any closes; holds back waiting popups and tickers.</summary>
    public bool IsPaused { get; set; }

    /// <summary>When false, only the popups that pass in front are taken.</summary>
    public bool IsAutoDispatching { get; set; } = true;

    /// <summary>Set by the battle while its loading screen is up.</summary>
    public bool LockCameraOn { get; set; }

    /// <summary>Takes every click while a tooltip asks to be dismissed by one.</summary>
    public Node BackImageClick { get; } = new Node("BackClick").Stretched().Hidden()
        .With(new Canvas { OverrideSorting = true, SortingLayer = SortingLayers.Tutorial, Order = BackClickOrder })
        .With(new PointerArea());

    /// <summary>Adds a style, in place of any of the same name.</summary>
    public void AddStyles(MessageTemplate style)
    {
        Styles.RemoveAll(listed => listed.Style.StyleName == style.Style.StyleName);
        Styles.Add(style);
    }

    public void AddMessage(Message message)
    {
        if (TemplateOf(message) is null)
        {
            return;
        }

        waitingMessages.Add(message);
        if (message.ImmediateDispatch)
        {
            Dispatch();
        }
    }

    public void MessageButtonClicked(Message message, string buttonText)
    {
        var answered = message.MessagePanel;
        message.OnButtonClicked?.Invoke(message, buttonText);

        // A listener may have closed the message and shown it anew.
        if (message.AutoCloseOnButtonClick && message.MessagePanel == answered)
        {
            CloseMessage(message, buttonText);
        }
    }

    public void StopTicker() => Tweens.Pause(Message.PausedTweenId);

    public void ResumeTicker() => Tweens.Play(Message.PausedTweenId);

    /// <summary>Says that another scene lies behind the messages now.</summary>
    public void UpdateCamera()
    {
        foreach (var layer in AllLayers)
        {
            layer.RetakeBlur();
        }
    }

    /// <summary>Switches the blur behind popups; the next popup to open sets it again.</summary>
    public void BlurCamera(bool enable)
    {
        foreach (var layer in AllLayers)
        {
            layer.Blurs = enable;
        }
    }

    protected override void OnCreate() => Run(DispatchForEver());

    protected override void OnDestroy()
    {
        if (Existing == this)
        {
            Existing = null;
        }

        currentMessages.Clear();
        disappearing.Clear();
    }

    private static MessageManager Create()
    {
        SortingLayers.Install();
        var manager = Existing = new MessageManager();
        var layers = manager.AllLayers.OrderBy(layer => layer.Order).Select(layer => layer.Build(MessageStyles.BackColor));
        Scenes.Persistent.Add(
            new Node(nameof(MessageManager), manager.BackImageClick).WithChildren(layers).With(manager.canvas).With(manager));
        return manager;
    }

    private void BackClicked(PointerEvent pointer)
    {
        // First, since the answer may show the next tooltip that wants such a click.
        BackImageClick.Active = false;
        if (ShownPanels().FirstOrDefault(panel => panel.MessageStyle.Type != MessageType.Ticker) is { } oldest)
        {
            MessageButtonClicked(oldest.Message, "");
        }
    }

    /// <summary>
    /// Whether the screen lies clear of popups: none shown, none on its way out, and no blurred back still fading. What the
    /// screen shows then is what the player sees.
    /// </summary>
    public bool ShowsNoPopup =>
        !currentMessages.Concat(disappearing.Select(panel => panel.Message)).Any(message => message.MessagePanel?.MessageStyle.Type == MessageType.Popup)
        && !AllLayers.Any(layer => layer.BackShown);

    private IEnumerable<MessagePanel> ShownPanels() => currentMessages.Select(message => message.MessagePanel!);

    private MessageTemplate? TemplateOf(Message message)
    {
        var template = Styles.Find(listed => listed.Style.StyleName == message.StyleName);
        if (template is null)
        {
            waitingMessages.Remove(message);
            EngineLog.Error("Impossible to find style of the message in MessageManager: " + message.StyleName);
        }

        return template;
    }

    private List<Message> Waiting(MessageType type) =>
        waitingMessages.ToList().FindAll(message => TemplateOf(message)?.Style.Type == type);

    private IEnumerator DispatchForEver()
    {
        while (true)
        {
            if (waitingMessages.Count > 0)
            {
                // A listener that throws must not end the routine, or no message would ever be shown again.
                EngineLog.Guard(this, static manager => manager.Dispatch());
            }

            yield return Wait.Seconds(DispatchInterval);
        }
    }

    private void Dispatch()
    {
        if (waitingMessages.Find(message => message.ImmediateDispatch) is { } immediate)
        {
            ShowMessage(immediate);
        }

        Waiting(MessageType.Tooltip).ForEach(ShowMessage);
        if (IsPaused)
        {
            return;
        }

        var popups = Waiting(MessageType.Popup);
        if ((popups.Find(popup => popup.PassInFront) ?? (IsAutoDispatching ? popups.FirstOrDefault() : null)) is { } next)
        {
            ShowMessage(next);
        }
        else if (popups.Count == 0)
        {
            DispatchTickers();
        }
    }

    private void DispatchTickers()
    {
        foreach (var style in Styles.Select(template => template.Style).Where(style => style.Type == MessageType.Ticker).ToList())
        {
            if (waitingMessages.Find(message => message.StyleName == style.StyleName) is { } ticker && HasGapPassed(style))
            {
                ShowMessage(ticker);
            }
        }
    }

    private bool HasGapPassed(MessageStyle style)
    {
        var latest = disappearing.Concat(ShownPanels()).LastOrDefault(panel => panel.MessageStyle.StyleName == style.StyleName);
        var since = latest?.Message.AppearTime ?? historyMessages.GetValueOrDefault(style.StyleName)?.Time;
        return since is null || Time.UnscaledNow - since > style.TimeBetweenMessage;
    }
}
