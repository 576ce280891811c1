namespace Curavo.Game.BattleScene.Stacks;

/// <summary>A history entry that follows its card's progress and says once when the card has reached 100.</summary>
public sealed class StackHistoryProgress : StackHistory
{
    private const float GaugeSpeed = 0.2f;

    /// <summary>An entry with a gauge along its foot.</summary>
    public static readonly new NodeTemplate Template = new("CardHistoryProgress", () =>
    {
        var node = Build(out var icon);
        node.AddChild(Kit.Bar("ProgressBar", Palette.Gold, out var bar).Sized(60, 8).At(Anchor.Bottom, 0, 8));
        return node.With(new StackHistoryProgress { Icon = icon, ProgressBar = bar });
    });

    public event StackProgressEvent? OnCardProgressFinish;

    public ZKProgressBar? ProgressBar { get; init; }

    public override void Init(StackInfo cardInfo)
    {
        base.Init(cardInfo);
        ProgressBar?.SetValue(0, GaugeSpeed);
    }

    /// <summary>Forgets every listener of its finish, as the panel does once it has heard it.</summary>
    public void ClearFinishListeners() => OnCardProgressFinish = null;

    protected override void OnFrame()
    {
        if (CardInfo is not { } card)
            return;

        ProgressBar?.SetValue(card.CardProgress, GaugeSpeed, false);
        if (card.CardProgress == 100)
        {
            OnCardProgressFinish?.Invoke(this);
            CardInfo = null;
        }
    }
}
