/*
 * Builds the node tree that AbilityBuffUIPanel fills while it runs. Create has PlaceHolder make a
 * hidden row for each side and icon count, plus one for GoodPlaceHolder, and hands them to the
 * component. PlaceBuffInContainer later picks a row by side and exact slot count and switches it
 * on.
 */
namespace Curavo.Game.Effects.Buffs;

public sealed partial class AbilityBuffUIPanel
{
    /// <summary>
    /// A panel that lays its icons within a box of the given size: square icons as tall as the box, the player's and
    /// a doctor's from the left, the opponent's from the right.
    /// </summary>
    public static AbilityBuffUIPanel Create(float width, float height)
    {
        var gap = MathF.Round(height * 0.15f);
        // A row of n icons takes n * height + (n - 1) * gap, so n may be at most (width + gap) /
        // (height + gap). A 200 by 40 box has a gap of 6, and 206 / 46 gives 4.
        var most = Math.Max(1, (int)((width + gap) / (height + gap)));
        var node = new Node("AbilityBuffUIPanel").Sized(width, height).Untouchable();
        var all = new List<AbilityBuffUIPanelPlaceHolder>();
        foreach (var side in (AbilityBuffUIType[])[AbilityBuffUIType.Undefined, AbilityBuffUIType.User, AbilityBuffUIType.Opponent])
        {
            for (var count = 1; count <= most; count++)
            {
                all.Add(PlaceHolder(node, side, count, height, gap));
            }
        }

        // Kept out of AllPlaceHolder: it serves a member that is not a SystemTurn, whatever its
        // icon count.
        var good = PlaceHolder(node, AbilityBuffUIType.Undefined, most, height, gap);
        good.Node.Name = "Good";
        return node.Add(new AbilityBuffUIPanel { AllPlaceHolder = all, GoodPlaceHolder = good });
    }

    private static AbilityBuffUIPanelPlaceHolder PlaceHolder(Node panel, AbilityBuffUIType side, int count, float size, float gap)
    {
        var fromRight = side == AbilityBuffUIType.Opponent;
        var row = new Node($"{side}{count}").Stretched();
        var slots = new List<Node>();
        for (var index = 0; index < count; index++)
        {
            var slot = new Node("Slot" + (index + 1));
            var offset = index * (size + gap);
            row.AddChild(fromRight ? slot.BoxRight(offset, 0, size, size) : slot.Box(offset, 0, size, size));
            slots.Add(slot);
        }

        row.Active = false;
        panel.AddChild(row);
        return row.Add(new AbilityBuffUIPanelPlaceHolder { PlaceHolders = slots, BuffUIType = side });
    }
}
