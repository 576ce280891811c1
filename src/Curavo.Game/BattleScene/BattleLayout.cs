namespace Curavo.Game.BattleScene;

/// <summary>
/// Where each part of the battle screen sits in the 1920 x 1080 frame. The player's boxes are given; the opponent's
/// mirror them. Boxes named "in" something are measured from that part's top-left corner.
/// </summary>
public static class BattleLayout
{
    public static readonly BattleBox Days = new(24, 12, 272, 60);
    public static readonly BattleBox Controls = new(1524, 12, 372, 62);

    /// <summary>The sandbox's developer strip, between the day and the controls.</summary>
    public static readonly BattleBox DevPanel = new(312, 12, 1196, 62);

    /// <summary>The disease map, with its system groups side by side.</summary>
    public static readonly BattleBox Map = new(24, 84, 1872, 456);
    private const float GroupGap = 16;

    public static readonly BattleBox Patient = new(784, 552, 352, 356);

    /// <summary>The heart monitor's plaque, at the scanner's lower right.</summary>
    public static readonly BattleBox PatientPlaque = new(1146, 822, 154, 72);

    /// <summary>
    /// The chosen disease's plaque, at the scanner's lower left: as wide as the heart monitor's, and taller, for a
    /// disease's name and the squad's damage take two lines each.
    /// </summary>
    public static readonly BattleBox DiseasePlaque = new(620, 740, 154, 154);

    public static readonly BattleBox BuyPanel = new(620, 908, 680, 160);
    public static readonly BattleBox BuyButton = new(1084, 924, 200, 124);

    /// <summary>The selected doctor of a side, with its model.</summary>
    public static readonly BattleBox Doctor = new(16, 552, 304, 316);
    public static readonly BattleBox FirstAbility = new(332, 698, 128, 124);
    public static readonly BattleBox SecondAbility = new(476, 698, 128, 124);

    /// <summary>A side's squad strip, and within the frame its energy pips, research and portraits.</summary>
    public static readonly BattleBox Squad = new(24, 868, 580, 200);
    public static readonly BattleBox Energy = new(276, 892, 156, 28);

    /// <summary>Wider than the frame's, by the energy's room: beside its total it shows who studies and for how much.</summary>
    public static readonly BattleBox Research = new(442, 883, 152, 46);
    public const float PortraitLeft = 38;
    public const float PortraitStep = 112;
    public const float PortraitTop = 938;
    public const float PortraitWidth = 104;
    public const float PortraitHeight = 120;

    /// <summary>Within a system group: its bar across the top, its system node and read-out on the left.</summary>
    public const float GroupBarTop = 44;
    public const float GroupBarHeight = 34;
    public const float GroupBarInset = 14;

    /// <summary>The centres of the node rows within a group.</summary>
    public static readonly float[] NodeRows = [148, 266, 384];

    /// <summary>The i-th portrait of a side's squad, in the frame.</summary>
    public static BattleBox Portrait(int index) =>
        new(PortraitLeft + (PortraitStep * index), PortraitTop, PortraitWidth, PortraitHeight);

    /// <summary>The box of one system group of the map, in the map, for one to four systems in play.</summary>
    public static BattleBox Group(int index, int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, count);
        var width = count == 4 ? 456 : 613;
        var used = (width * count) + (GroupGap * (count - 1));
        var left = (Map.Width - used) / 2;
        return new BattleBox(left + ((width + GroupGap) * index), 0, width, Map.Height);
    }

    /// <summary>The bar of a system across the top of its group, in the group.</summary>
    public static BattleBox GroupBar(float groupWidth) =>
        new(GroupBarInset, GroupBarTop, groupWidth - (2 * GroupBarInset), GroupBarHeight);

    /// <summary>The centre of the system's own node in its group.</summary>
    public static Vector2 SystemNodeCentre(int count) => new(count == 4 ? 58 : 78, 266);

    /// <summary>
    /// The per-day read-out under the system node, in the group: the frame's well, reaching up to the node so that the
    /// balance has a line of its own under the two rates.
    /// </summary>
    public static BattleBox ReadOut(int count) => count == 4 ? new(14, 318, 88, 120) : new(24, 318, 108, 120);

    /// <summary>The centres of the disease node columns in a group.</summary>
    public static float[] NodeColumns(int count) => count == 4 ? [164, 278, 392] : [218, 372, 526];

    /// <summary>
    /// Where a group's nodes wait while the map is zoomed out: two rows of five between the system node and the last
    /// column, the first row handed out first.
    /// </summary>
    public static Vector2[][] ZoomOutAnchors(int count)
    {
        var columns = NodeColumns(count);
        var step = (columns[^1] - columns[0]) / 4;
        float[] rows = [NodeRows[1] - 40, NodeRows[1] + 40];
        return [.. rows.Select(y => Enumerable.Range(0, 5).Select(i => new Vector2(columns[0] - 28 + (step * i), y)).ToArray())];
    }
}
