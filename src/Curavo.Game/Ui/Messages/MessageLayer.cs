namespace Curavo.Game.Ui.Messages;

/// <summary>A plane on which panels are shown, with the blurred and dimmed back that its popups stand on.</summary>
public sealed class MessageLayer(string name, int order)
{
    public const string Default = "Default";
    public const string Over = "Over";

    private const int PanelSortingOrder = 500;

    private readonly BlurredBackdrop blur = new();
    private readonly CanvasGroup backFade = new() { Alpha = 0 };
    private bool backWanted;

    public string Name { get; } = name;

    /// <summary>A higher one lies in front.</summary>
    public int Order { get; } = order;

    public float BackAlpha { get; init; } = 0.5f;

    /// <summary>The layer's back and panels are sorted on <see cref="OverwriteCanvasSortingLayer"/>, not with the manager's canvas.</summary>
    public bool OverwriteCanvas { get; init; }

    public string? OverwriteCanvasSortingLayer { get; init; }

    public Node Layer { get; } = new Node(name).Stretched();

    public Image Back { get; } = new();

    /// <summary>Whether the blurred back stands, or is still fading, behind this layer's popups.</summary>
    public bool BackShown => BackRoot.Active;

    internal bool Blurs
    {
        set => blur.Enabled = value;
    }

    private Node BackRoot => backFade.Node;

    internal Node Build(Color backColor)
    {
        Back.Color = backColor.WithAlpha(BackAlpha);
        Layer.AddChild(
            new Node("Back", new Node("Blur").Stretched().With(blur), new Node("Shade").Stretched().With(Back))
                .Stretched().With(backFade).Hidden());
        if (OverwriteCanvas && OverwriteCanvasSortingLayer is { } sortingLayer)
        {
            Layer.Add(new Canvas { OverrideSorting = true, SortingLayer = sortingLayer, Order = PanelSortingOrder });
        }

        return Layer;
    }

    /// <summary>The blur is a still picture: this takes a new one.</summary>
    internal void RetakeBlur() => blur.Retake();

    internal void ShowBack(bool shown, float seconds)
    {
        if (shown == backWanted)
        {
            return;
        }

        backWanted = shown;
        BackRoot.Active = true;
        Tweens.Kill(backFade);
        backFade.TweenAlpha(shown ? 1 : 0, seconds).Unscaled().OnComplete(() => BackRoot.Active = shown);
    }
}
