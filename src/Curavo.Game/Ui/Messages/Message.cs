namespace Curavo.Game.Ui.Messages;

/// <summary>A request for a popup, ticker or tooltip. The same request may be shown again and again.</summary>
public class Message
{
    /// <summary>The id of the ticker tweens that stop while the battle is paused or a popup is open.</summary>
    public const string PausedTweenId = "Ticker";

    public const string UnpausedTweenId = "TickerNoPause";

    public string? MessageId { get; set; }

    /// <summary>One of <see cref="MessageStyles"/>, or of the styles added to the manager.</summary>
    public string? StyleName { get; set; }

    /// <summary>A text, or a text key between two percent signs.</summary>
    public string? Title { get; set; }

    /// <inheritdoc cref="Title"/>
    public string? Description { get; set; }

    public Sprite? Icon { get; set; }

    /// <summary>Put where a popup's icon goes, and destroyed with the popup.</summary>
    public Node? IconGameObject { get; set; }

    /// <summary>Put into the inner area of a popup or tooltip.</summary>
    public Node? MessageContent { get; set; }

    /// <summary>The content is taken back and hidden, rather than destroyed with the panel.</summary>
    public bool DontDestroyContentOnDismiss { get; set; }

    public bool MessageContentResizeToFit { get; set; }

    /// <summary>When false, only the icon and the content are shown.</summary>
    public bool ShowInside { get; set; } = true;

    public bool ShowClose { get; set; } = true;

    public bool ShowBlur { get; set; } = true;

    public bool AutoCloseOnButtonClick { get; set; } = true;

    /// <summary>For a tooltip: a click anywhere answers the oldest popup or tooltip.</summary>
    public bool BackClickDismiss { get; set; }

    /// <summary>For a popup: taken before the other waiting ones.</summary>
    public bool PassInFront { get; set; }

    /// <summary>Shown as soon as it is added, whatever waits or is open.</summary>
    public bool ImmediateDispatch { get; set; }

    /// <summary>Seconds, for the caller's own use.</summary>
    public float Delay { get; set; }

    public string TweenId { get; set; } = PausedTweenId;

    public string LayerName { get; set; } = MessageLayer.Default;

    /// <summary>The buttons' labels, already localised.</summary>
    public List<string> AllButtons { get; set; } = [];

    /// <summary>Buttons of the caller's own making, by index; for a null or missing one the style's button is used.</summary>
    public List<Node?> AllButtonsPrefabs { get; set; } = [];

    /// <summary>The buttons of the latest showing.</summary>
    public List<Button> AllButtonsObject { get; } = [];

    /// <summary>Told the clicked button's label; "" for the close button and for a click on the back.</summary>
    public MessageEvent? OnButtonClicked { get; set; }

    public MessageEvent? MessageAppear { get; set; }

    /// <summary>The panel of the latest showing.</summary>
    public MessagePanel? MessagePanel { get; internal set; }

    /// <summary>When it was last shown, in unscaled seconds.</summary>
    public double AppearTime { get; internal set; }

    /// <summary>Its slot within its style's group while it is shown.</summary>
    public int Order { get; internal set; } = -1;
}
