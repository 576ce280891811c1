using Curavo.Game.Doctors.Roster;

namespace Curavo.Game.Modes.Squads;

// The row of five slots with the team's power under it; beside it the screen places the summed stats and, for editing,
// the panel of doctors who may join with the requirement lines above them.
public sealed partial class SquadSelector
{
    public const float SlotWidth = 150;
    public const float SlotHeight = 240;

    /// <summary>The size of a roster card in the candidates' strip, where it shows its part above the gear whole.</summary>
    public const float CandidateScale = 0.75f;

    /// <summary>The least height of the candidates' panel, for the two requirement lines and the strip under them.</summary>
    public const float CandidatesHeight = CandidatesTop + CandidateHeight + Space.Small;

    private const float CandidateHeight = (DoctorItem.CompactHeight * CandidateScale) + 4;
    private const float CandidatesTop = 60;
    private const float SlotGap = 10;

    public required List<SquadMemberContainer> AllSquadMemberContainer { get; init; }

    public required Node TeamPowerPanel { get; init; }

    public required Label TeamPowerText { get; init; }

    public required Node StatsPanel { get; init; }

    public required Node StatsRows { get; init; }

    public required Node LeftPanel { get; init; }

    public required Node VazavuvContainer { get; init; }

    public required Node VerticalList { get; init; }

    public required Label TagRequiredText { get; init; }

    public required Label TagRequiredMissing { get; init; }

    public required Label NotEnoughSquadMemberForTagText { get; init; }

    /// <summary>Width of the row of slots.</summary>
    public static float RowWidth => (SquadState.MaxSize * SlotWidth) + ((SquadState.MaxSize - 1) * SlotGap);

    /// <param name="mirrored">For the opponent's side: slots from the right, figures facing left.</param>
    public static Node Create(string name, bool mirrored, bool fakeMode, out SquadSelector selector, out Node stats, out Node left)
    {
        var slots = new List<SquadMemberContainer>();
        var row = Kit.Row("Slots", SlotGap).Sized(RowWidth, SlotHeight);
        foreach (var index in Enumerable.Range(1, SquadState.MaxSize))
        {
            row.AddChild(SquadMemberContainer.Create("Slot" + index, SlotWidth, SlotHeight, mirrored, out var member));
            slots.Add(member);
        }

        if (mirrored)
            slots.Reverse();

        var power = Kit.Pill(
                "TeamPowerPanel",
                Kit.Glyph("Power", 30, Palette.Gold),
                Kit.Label("Caption", TextStyle.Tag.Muted, Texts.Get("Homescreen.SquadSelector.TeamPower")).Sized(height: 30),
                Kit.Label("TeamPowerText", TextStyle.Figure.Gold, out var powerText).Sized(110, 34))
            .Sized(height: 52)
            .Fitted(height: false);
        var node = Kit.Stack(name, row.Box(0, 0, RowWidth, SlotHeight), power.CenteredOn(Anchor.Top, 0, SlotHeight + 36))
            .Sized(RowWidth, SlotHeight + 64);

        // Nine rows and the gap before the systems fill the 300 units that the campaign's squad screen gives them.
        stats = Kit.Panel(name + "Stats", Kit.Column("Rows", 0).Padded(Space.Large, Space.Medium).Stretched().As(out var rows));

        var content = Kit.Row("VazavuvContainer", Space.Medium);
        var list = Kit.Scroll("VerticalList", content, Axis.Horizontal, out var strip).Band(CandidatesTop, CandidateHeight);

        // At rest the strip shows whole cards, the last one not cut at its edge.
        strip.WholeItems = true;
        left = Kit.Panel(
            name + "Candidates",
            Kit.Label("TagRequiredText", TextStyle.Tag.Gold, out var title).Band(Space.Medium, 24, Space.Large).Hidden(),
            Kit.Label("TagRequiredMissing", TextStyle.Tag, out var missing).Band(40, 24, Space.Large).Hidden(),
            list,
            Kit.Label("NotEnoughSquadMemberForTagText", TextStyle.Body.Muted.Centered.Wrapped, out var none).Band(100, 120, Space.Huge).Hidden());

        selector = new SquadSelector
        {
            FakeMode = fakeMode,
            AllSquadMemberContainer = slots,
            TeamPowerPanel = power,
            TeamPowerText = powerText,
            StatsPanel = stats,
            StatsRows = rows,
            LeftPanel = left,
            VazavuvContainer = content,
            VerticalList = list,
            TagRequiredText = title,
            TagRequiredMissing = missing,
            NotEnoughSquadMemberForTagText = none,
        };
        selector.Wire();
        return node.With(selector);
    }
}
