using Curavo.Engine;
using Curavo.Game.Ui;
using Curavo.Game.Ui.Messages.Tooltips;
using static Curavo.Game.Ui.Messages.Tooltips.ZKTooltipPosition;

namespace Curavo.Tools.Sample;

/// <summary>Buttons at the four corners, the four edges and the middle, each with a hover tooltip that asks to go outwards.</summary>
public sealed class HoverTipsPage : ISamplePage
{
    private const string Story = "Swallowed a thermometer and now reads 37 degrees wherever he stands.";

    public string Name => "hover-tooltips";

    public void Build(Node page)
    {
        page.AddChild(Kit.Backdrop());
        Spot(page, Anchor.TopLeft, 20, -110, TopMiddle);
        Spot(page, Anchor.Top, 0, -110, TopMiddle);
        Spot(page, Anchor.TopRight, -20, -110, RightMiddle);
        Spot(page, Anchor.Left, 20, 0, LeftMiddle);
        Spot(page, Anchor.Center, 0, 0, TopMiddle);
        Spot(page, Anchor.Right, -20, 0, RightMiddle);
        Spot(page, Anchor.BottomLeft, 20, 20, LeftMiddle);
        Spot(page, Anchor.Bottom, 0, 20, BottomMiddle);
        Spot(page, Anchor.BottomRight, -20, 20, BottomMiddle);
    }

    /// <summary>Rests the pointer on each button in turn; the photograph shows the last one's tooltip.</summary>
    public void Pose(Node page, Action<float> wait) => wait(0.5f);

    private static void Spot(Node page, System.Numerics.Vector2 at, float x, float y, ZKTooltipPosition side) =>
        page.AddChild(Kit.IconButton("Tip" + side, Sprites.Glyph("Info"), out _).At(at, x, y).WithTooltip("Fever", Story, side));
}
