namespace Curavo.Game.BattleScene;

/// <summary>A rectangle of the battle screen as the drawing measures it: from the top-left corner, y downwards.</summary>
public readonly record struct BattleBox(float X, float Y, float Width, float Height)
{
    /// <summary>The same box seen from the other side of the screen, or within a parent of the given width.</summary>
    public BattleBox Mirrored(float parentWidth = Space.FrameWidth) => this with { X = parentWidth - X - Width };

    /// <summary>Sizes the node to the box and places it so within its parent; the opponent's boxes mirror the player's.</summary>
    public Node Place(Node node, bool mirrored = false) => node.Box(X, Y, Width, Height, mirrored);
}
