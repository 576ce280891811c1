namespace Curavo.Game.BattleScene.Stacks;

/// <summary>One card kept in a history panel, shown by its picture.</summary>
public class StackHistory : Component
{
    public Image? Icon { get; init; }

    public StackInfo? CardInfo { get; protected set; }

    /// <summary>A plain entry: the card's picture on a small tile.</summary>
    public static readonly NodeTemplate Template = new("CardHistory", () => Build(out var icon).With(new StackHistory { Icon = icon }));

    public virtual void Init(StackInfo cardInfo)
    {
        CardInfo = cardInfo;
        Icon?.Sprite = cardInfo.CardImage;
    }

    internal static Node Build(out Image icon) =>
        Kit.Tile("CardHistory", Kit.Icon("Icon", null, 56, out icon).At(Anchor.Center)).Sized(72, 72);
}
