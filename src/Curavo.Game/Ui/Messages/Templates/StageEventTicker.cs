/*
 * Listens to the panel on its own node and moves the title and description when the ticker opens
 * and when it starts to disappear. At rest both lines share one x; hidden, each lies further left
 * by its own width and a gap. The panel must already be on the node when OnCreate runs.
 */
namespace Curavo.Game.Ui.Messages.Templates;

/// <summary>Animates an event's ticker: its ornaments turn, and its texts slide out from behind the icon and back.</summary>
internal sealed class StageEventTicker : Component
{
    private const float SlideSeconds = 0.5f;
    private const float HiddenGap = 20;
    private const int FastestTurn = 8;
    private const int SlowestTurn = 14;

    public required Node Motion1 { get; init; }

    public required Node Motion2 { get; init; }

    public required Node Motion3 { get; init; }

    private MessagePanel Panel => Node.Require<MessagePanel>();

    private IEnumerable<Label> Lines => new[] { Panel.Title, Panel.Description }.OfType<Label>();

    protected override void OnCreate()
    {
        Panel.OnOpen += (_, _) => TickerOpen();
        Panel.OnDisappearStart += TickerClose;
    }

    private float TitleX => (Panel.Title ?? Panel.Description)?.Node.AnchoredPosition.X ?? 0;

    private static float HiddenX(Label line, float x) => x - line.PreferredWidth - HiddenGap;

    /// <summary>
    /// The upper bound of Next is exclusive, so the added 1 lets the slowest value, 14, occur.
    /// </summary>
    private static void Turn(Node ornament, int direction) =>
        ornament.Spinning(direction * Random.Shared.Next(FastestTurn, SlowestTurn + 1));

    private void TickerOpen()
    {
        SoundManager.Play("Notification");
        CreateMotionAnim();
        // Both lines come to rest where the title stands, each from just behind its own length.
        var x = TitleX;
        // TitleX is read before the loop, because the first pass moves the very label it reads
        // from.
        foreach (var line in Lines)
        {
            line.Node.AnchoredPosition = line.Node.AnchoredPosition with { X = HiddenX(line, x) };
            Slide(line, x);
        }
    }

    private void TickerClose()
    {
        var x = TitleX;
        foreach (var line in Lines)
        {
            Slide(line, HiddenX(line, x));
        }
    }

    /// <summary>
    /// Shares the message's tween id with the slides of TickerMotion.
    /// </summary>
    private void Slide(Label line, float x) => line.Node.TweenAnchoredX(x, SlideSeconds).WithId(Panel.Message.TweenId);

    private void CreateMotionAnim()
    {
        Motion2.LocalScale = Motion2.LocalScale with { X = -1 };
        Turn(Motion1, -1);
        Turn(Motion2, 1);
        Turn(Motion3, -1);
    }
}
