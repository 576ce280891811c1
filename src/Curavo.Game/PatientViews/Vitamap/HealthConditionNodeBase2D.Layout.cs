/*
 * Builds the node trees of the map in code and keeps references to the parts that change later.
 * Create makes a disease node: the root gets its layers from back to front, with Arcs, Tiers,
 * InfoTag and Capsule each building a subtree and storing its parts on the node they are given.
 * CreateSystemNode makes a much smaller tree and leaves the bars, labels and panels null, which is
 * why the code that updates them checks for null first. Neither binds a disease; the impact
 * tooltip reads the bound one when it appears.
 */
namespace Curavo.Game.PatientViews.Vitamap;

// The node's tree: glow, plate or capture shape, rim, the two arcs, icon, tier pips, cost capsule, padlock and brackets.
public partial class HealthConditionNodeBase2D
{
    /// <summary>The disc of a node.</summary>
    public const float DiscSize = 70;

    public const float IconSize = 46;

    private const float GlowSize = 150;
    private const float PipSize = 12;
    private const float CapsuleWidth = 66;
    private const float CapsuleHeight = 26;
    /// <summary>
    /// Measured from the disc's top edge: the capsule starts at 52 on a disc of 70, so it covers
    /// the lowest 18 units and ends at 78.
    /// </summary>
    private const float CapsuleTop = 52;
    private const float LineHeight = 3;
    // Tucked under the cost so that a node of the bottom row, grown by its selection, keeps the tag inside its group.
    private const float InfoBarTop = CapsuleTop + CapsuleHeight - 4;
    private const float InfoBarHeight = 22;
    private const float BracketsSize = 98;
    private const float SystemNodeSize = 92;

    public Image? BackImage { get; private set; }

    /// <summary>
    /// One of two capture shapes laid over the plate; both start inactive, so a new node shows the
    /// plain disc.
    /// </summary>
    public Image? KillShape { get; private set; }

    public Image? CureShape { get; private set; }

    public Image? BorderImage { get; private set; }

    public Image? GlowImage { get; private set; }

    public Image? IconImage { get; private set; }

    public Image? SelectedImage { get; private set; }

    public Image? Crosshair { get; private set; }

    /// <summary>
    /// Holds the player's bar without its dark track, so switching the container off hides the fill
    /// and leaves the track in place.
    /// </summary>
    public Node? ProgressBarLeftContainer { get; private set; }

    public Node? ProgressBarRightContainer { get; private set; }

    /// <summary>
    /// Filled from the player's balance, while the right bar is filled from the opponent's.
    /// </summary>
    public Image? ProgressBarLeft { get; private set; }

    public Image? ProgressBarRight { get; private set; }

    public CanvasGroup? TierPanel { get; private set; }

    /// <summary>
    /// In tier order, so index 0 is the pip named Tier1; stays empty on a system node.
    /// </summary>
    public IReadOnlyList<Image> TierImages { get; private set; } = [];

    /// <summary>The cost capsule under the disc.</summary>
    public CanvasGroup? BottomPanel { get; private set; }

    public Image? CostPlate { get; private set; }

    /// <summary>The underline of the cost, in the system's colour.</summary>
    public Image? BottomPanelLine { get; private set; }

    public Image? ResearchIcon { get; private set; }

    /// <summary>The player's remaining health: what the disease costs.</summary>
    public Label? DamageText { get; private set; }

    /// <summary>The opponent's remaining health, on the bar shown under a selected node.</summary>
    public Label? InfoBarText { get; private set; }

    public CanvasGroup? InfoBar { get; private set; }

    public Node? Padlock { get; private set; }

    /// <summary>The effect markers over the disc.</summary>
    public RealtimeDiseaseEffectWatchUI? RealtimeDiseaseEffectWatchUI { get; private set; }

    /// <summary>Shown while the opponent has a balance on a disease not yet captured.</summary>
    public Image? HealthParticle { get; private set; }

    /// <summary>While the pointer rests on the disease: its name over how hard it hits each body system.</summary>
    public ZKTooltipAnchor? ImpactTooltip { get; private set; }

    /// <summary>A disease node, named after its disease, centred on a point of its group.</summary>
    public static HealthConditionNodeBase2D Create(string name, Vector2 centre)
    {
        var node = new HealthConditionNodeBase2D();
        // Box takes the top left corner, so half the disc is taken off the centre: a centre of
        // (100, 100) puts the corner at (65, 65).
        var root = new Node(name).Box(centre.X - (DiscSize / 2), centre.Y - (DiscSize / 2), DiscSize, DiscSize)
            .With(node).With(new CanvasGroup());
        root.AddChild(Kit.Glow(Palette.Kill, GlowSize, out var glow).Untouchable());
        // Added before the plate so that the disc lies over the arcs.
        root.AddChild(Arcs(node));
        root.AddChild(Kit.Shape("Plate", ShapeKind.Disc, DiscSize, Palette.Panel, out var back).Stretched());
        // The burst measures 84 and the cross 76, so either one reaches past the 70 unit disc it
        // replaces or covers.
        root.AddChild(Kit.Shape("Kill", ShapeKind.Burst, DiscSize + 14, Palette.Kill, out var kill).CenteredOn(Anchor.Center));
        root.AddChild(Kit.Shape("Cure", ShapeKind.Cross, DiscSize + 6, Palette.Cure, out var cure).CenteredOn(Anchor.Center));
        root.AddChild(new Node("Rim").Stretched().With(new Image { Sprite = Shapes.Ring(ShapeKind.Disc, DiscSize, 4) }, out var rim));
        root.AddChild(Kit.Icon("Icon", null, IconSize, out var icon).CenteredOn(Anchor.Center));
        // Stretching by -5 adds 5 units on each side, which gives the 80 units the ring sprite is
        // made for; change the two together. The ring is active from the start but has zero alpha.
        root.AddChild(new Node("Selected").Stretched(-5).With(new Image { Sprite = Shapes.Ring(ShapeKind.Disc, DiscSize + 10, 3), Alpha = 0 }, out var ring));
        root.AddChild(Tiers(node));
        // Has to come before the capsule: the tag's top is at 74 and the capsule ends at 78, and
        // the later sibling covers those 4 shared units.
        root.AddChild(InfoTag(node));
        root.AddChild(Capsule(node));
        root.AddChild(Kit.Padlock(26).CenteredOn(Anchor.BottomRight, -6, -8).Named("Padlock"));
        root.AddChild(Kit.Brackets().Sized(BracketsSize, BracketsSize).CenteredOn(Anchor.Center).Named("Crosshair"));
        root.AddChild(Kit.Glow(Palette.Cure, DiscSize, out var particle).Named("HealthParticle"));
        AddMarkers(root, node);
        // Create may give null, in which case the node has no effect markers and the property
        // stays null.
        if (RealtimeDiseaseEffectWatchUI.Create() is { } watch)
        {
            root.AddChild(watch.Node.Stretched());
            node.RealtimeDiseaseEffectWatchUI = watch;
        }

        node.GlowImage = glow;
        node.BackImage = back;
        node.KillShape = kill;
        node.CureShape = cure;
        node.BorderImage = rim;
        node.IconImage = icon;
        node.SelectedImage = ring;
        // Found again by the names given above, so a renamed part must be renamed here too. A
        // missing padlock would just leave null, whereas a missing crosshair would throw on the
        // next line.
        node.Padlock = root.Child("Padlock");
        node.Crosshair = root.Child("Crosshair")!.Get<Image>();
        node.HealthParticle = particle;
        node.ImpactTooltip = root.Add(new ZKTooltipAnchor());
        // The content is built on appearing because no disease is bound yet at this point, and a
        // later showing then picks up whichever disease the node has by then.
        node.ImpactTooltip.OnTooltipAppear += node.FillImpactTooltip;
        kill.Node.Active = cure.Node.Active = false;
        // All three bodies take the pointer, so the node still answers it when a capture shape is
        // shown in place of the plate.
        back.TakesPointer = kill.TakesPointer = cure.TakesPointer = true;
        node.HideMarkers();
        return node;
    }

    /// <summary>The hexagon of a body system, which bears the system's name and is bound to no disease.</summary>
    public static HealthConditionNodeBase2D CreateSystemNode(SystemName system, Vector2 centre)
    {
        // With no Disease bound, UpdateDamage returns early for this node, and
        // SetProgressBarVisiblity stops at the null containers.
        var node = new HealthConditionNodeBase2D { SystemColor = SystemColorOf(system) };
        var root = new Node(system.ToString()).Box(centre.X - (SystemNodeSize / 2), centre.Y - (SystemNodeSize / 2), SystemNodeSize, SystemNodeSize)
            .With(node);
        // This glow is not kept, so GlowImage stays null on a system node and its tint stays as
        // set here.
        root.AddChild(Kit.Glow(Palette.Of(system).WithAlpha(0.35f), GlowSize + 30).Untouchable());
        root.AddChild(Kit.SystemHexagon(system, SystemNodeSize, out _, out var organ).Stretched());
        organ.Node.Sized(52, 52);
        // The organ inside the hexagon serves as the icon, so code that works on IconImage reaches
        // it as it does a disease's icon.
        node.IconImage = organ;

        // The system's bar frosts this node while the system is frozen.
        root.AddChild(Kit.Icon("Freeze", Ornaments.Glow, SystemNodeSize + 10, out var freeze, Palette.Steel).CenteredOn(Anchor.Center));
        freeze.Node.Active = false;
        node.Freeze = freeze;
        return node;
    }

    /// <summary>
    /// Builds the left and right halves as siblings under one node. SetProgressBarVisiblity relies
    /// on that when it brings the smaller bar's container to the front of the other.
    /// </summary>
    private static Node Arcs(HealthConditionNodeBase2D node)
    {
        var arcs = new Node("Arcs").Sized(NodeArt.ArcSize, NodeArt.ArcSize).CenteredOn(Anchor.Center);
        foreach (var right in (bool[])[false, true])
        {
            var side = right ? "Right" : "Left";
            arcs.AddChild(new Node(side + "Track").Stretched().With(new Image { Sprite = NodeArt.Arc(right), Color = Palette.Ink.WithAlpha(0.8f) }));
            var container = new Node(side + "Bar").Stretched();
            // Starts empty; TweenFill later writes the fill, which grows from the bottom and is 0
            // while that side has no balance.
            container.With(new Image { Sprite = NodeArt.Arc(right), FillMode = FillMode.FromBottom, Fill = 0 }, out var bar);
            arcs.AddChild(container);
            if (right)
            {
                node.ProgressBarRightContainer = container;
                node.ProgressBarRight = bar;
            }
            else
            {
                node.ProgressBarLeftContainer = container;
                node.ProgressBarLeft = bar;
            }
        }

        return arcs;
    }

    private static Node Tiers(HealthConditionNodeBase2D node)
    {
        // ToList matters because the pips are walked twice, once for the row and once for
        // TierImages. A lazy query would build a second set of icons, and TierImages would then
        // point at pips that are not in the tree.
        var pips = Enumerable.Range(1, 3).Select(tier => Kit.Icon($"Tier{tier}", Shapes.Body(ShapeKind.Disc, PipSize), PipSize, out _)).ToList();
        // The width is 3 * (12 + 3) = 45, and a change in the number of pips has to be made here
        // as well as in the range.
        var panel = Kit.Row("Tiers", 3, pips).Aligned(Anchor.Center).Sized(3 * (PipSize + 3), PipSize)
            .CenteredOn(Anchor.Top, 0, -PipSize).With(new CanvasGroup(), out var group);
        node.TierPanel = group;
        node.TierImages = [.. pips.Select(pip => pip.Get<Image>()!)];
        return panel;
    }

    /// <summary>
    /// The capsule is 4 units narrower than the disc, so (70 - 66) / 2 places it 2 units in from
    /// the left edge.
    /// </summary>
    private static Node Capsule(HealthConditionNodeBase2D node)
    {
        var capsule = Kit.Fill("Cost", Palette.Paper, CapsuleHeight / 2, out var plate)
            .Box((DiscSize - CapsuleWidth) / 2, CapsuleTop, CapsuleWidth, CapsuleHeight)
            .With(new CanvasGroup(), out var group)
            .WithChildren(
                Kit.Icon("Research", Sprites.Glyph("Research"), 16, out var research, Palette.Violet).CenteredOn(Anchor.Left, 13),
                Kit.Label("Amount", TextStyle.SmallFigure.In(Palette.Ink).Centered, "0", out var amount).Box(20, 0, CapsuleWidth - 24, CapsuleHeight));
        capsule.AddChild(new Node("Lip").Stretched().With(new Image { Sprite = Plates.Ring(CapsuleHeight / 2, 2), Color = Palette.Ink, Hollow = true }));
        // Inset by half the capsule's height at both ends, to keep clear of the rounded corners:
        // it starts at 13, is 66 - 26 = 40 wide, and spans 21 to 24 of the 26 units of height.
        capsule.AddChild(new Node("Line").Box(CapsuleHeight / 2, CapsuleHeight - 5, CapsuleWidth - CapsuleHeight, LineHeight)
            .With(new Image { Sprite = Sprite.White }, out var line).Untouchable());
        node.BottomPanelLine = line;
        amount.MinFontSize = 14;
        node.BottomPanel = group;
        node.CostPlate = plate;
        node.ResearchIcon = research;
        // AnimateNumber parses the text shown as the start of its count, so the "0" given to the
        // label is where a first timed count begins.
        node.DamageText = amount;
        return capsule;
    }

    private static Node InfoTag(HealthConditionNodeBase2D node)
    {
        var tag = Kit.Fill("InfoBar", Palette.Ink, InfoBarHeight / 2)
            .Box((DiscSize - CapsuleWidth) / 2, InfoBarTop, CapsuleWidth, InfoBarHeight)
            .With(new CanvasGroup { Alpha = 0 }, out var group)
            .WithChildren(
                Kit.Icon(Sprites.For(StageMode.Cure), 16, Palette.Cure).CenteredOn(Anchor.Left, 13),
                Kit.Label("Amount", TextStyle.SmallFigure.In(Palette.Cure).Centered, "0", out var amount).Box(20, 0, CapsuleWidth - 24, InfoBarHeight));
        amount.MinFontSize = 14;
        // Hidden twice over, by zero alpha and by being inactive, so showing the tag takes both
        // activating its node and raising the group's alpha.
        group.Node.Active = false;
        node.InfoBar = group;
        node.InfoBarText = amount;
        return tag;
    }

    private void FillImpactTooltip()
    {
        // Without a bound disease the tooltip's title and content are left as they were.
        if (ImpactTooltip is null || HealthCondition is not { } disease)
        {
            return;
        }

        // A new list each time: the closing tooltip takes the last one with it.
        var impact = Kit.Column("ImpactTooltip", Space.Tiny).Add(new VitamapNodeImpactTooltipPanel());
        impact.Init(disease);
        ImpactTooltip.TooltipInfo.Title = disease.DisplayName;
        ImpactTooltip.TooltipInfo.MessageContent = impact.Node;
    }
}
