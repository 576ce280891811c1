namespace Curavo.Game.BattleScene.Stacks;

// A small square pile: the recycle sign on the left, in the part that the cover leaves open when it slides aside;
// the cover carries the refill gauge.
public sealed partial class CardStageDiscard
{
    private const float Size = 110;
    private const float CoverWidth = 60;

    /// <summary>An available pile, its cover open, until a discard spends it.</summary>
    public static CardStageDiscard Create()
    {
        var recycle = Kit.Icon("RecycleIcon", Sprites.Glyph("Refresh"), 40, out var icon, Palette.Kill).At(Anchor.Left, 5, 0);
        var gauge = Kit.Bar("ProgressBar", Palette.Gold, out var bar).Sized(CoverWidth - 12, 12).At(Anchor.Bottom, 0, 10);
        var group = gauge.Add(new CanvasGroup());
        var cover = Kit.Card("FrontPanel", Palette.Steel, out _, radius: 12).Sized(CoverWidth, Size - 12)
            .At(Anchor.Left, 0, 0).WithChildren(Kit.Icon(Sprites.Glyph("Close"), 28, Palette.Ink).At(Anchor.Center, 0, 8), gauge);
        var node = Kit.Card("Discard", Palette.Well, out _, radius: 16).Sized(Size, Size).WithChildren(recycle, cover);
        return node.Add(new CardStageDiscard { FrontPanel = cover, RecycleIcon = icon, ProgressBar = bar, ProgressCanvasGroup = group });
    }
}
