/*
 * Builds the doctor screen's node tree and connects its parts to the component. Create places
 * three panels made by the private builders, which return a node and pass its labels, bars and
 * buttons back through out parameters. Those parts fill the required properties, through which the
 * rest of the class reaches the view. Mostly captions are written here; names, figures and icons
 * that depend on the doctor stay empty. Positions are fixed numbers, several of which depend on
 * one another, so a changed height or width has to be followed through its neighbours.
 */
using Curavo.Game.Doctors.Gear;
using Curavo.Game.Ui.Animations;

namespace Curavo.Game.Doctors.Detail;

// The record, attributes and mastery on the left; the figure between its gear on a lit stage; abilities and the next
// star on the right; the level-up panel over all of it.
public sealed partial class DoctorScreen
{
    private const float ColumnWidth = 488;
    /// <summary>
    /// Shared upper edge of both columns, the stars and the test buttons.
    /// </summary>
    private const float Top = 120;
    /// <summary>
    /// Stage sets the tiles 190 apart, which leaves 66 between them: the first ends at 270 + 124 =
    /// 394 and the next begins at 460.
    /// </summary>
    private const float GearSize = 124;

    // The figure stands whole, feet clear of the gear tier panel under it.
    private const float FigureTop = 190;
    /// <summary>
    /// Leaves 22 above the gear tier panel, whose top is at 962, and makes the holder 940 - 190 =
    /// 750 high.
    /// </summary>
    private const float FigureBottom = 940;
    private const float FigureWidth = 700;
    /// <summary>
    /// Only the figure follows the frame's width. The stars (766 + 388 / 2) and the tier panel (690
    /// + 540 / 2) are centred on 960 by plain numbers and have to be moved by hand.
    /// </summary>
    private const float FigureCentreX = Space.FrameWidth / 2;
    /// <summary>
    /// Also part of the name's right inset in Record, so widening the energy corner narrows the
    /// name.
    /// </summary>
    private const float EnergyWidth = 90;
    /// <summary>
    /// Used both for the mastered system's box and for the heading's right inset, so the two cannot
    /// run into each other.
    /// </summary>
    private const float MasteredWidth = 220;

    // The record is tall enough for the longest translated story at body size: the attributes' wells and the mastery's
    // rows give up what it takes, the stories shrank to 14 in German and Russian between them.
    private const float RecordHeight = 394;
    /// <summary>
    /// The row of wells ends at 62 + 90 = 152, which leaves 18 below it.
    /// </summary>
    private const float AttributesHeight = 170;
    /// <summary>
    /// With the two heights above, the left column takes 394 + 170 + 354 = 918 plus two medium
    /// gaps; what one panel gains another must give up if the column is to keep its foot.
    /// </summary>
    private const float MasteryHeight = 354;
    /// <summary>
    /// Directly below the name, whose band ends at 28 + 60 = 88.
    /// </summary>
    private const float TraitsTop = 88;
    private const float TraitHeight = 30;
    private const float TraitPadding = 8;
    /// <summary>
    /// Between pills both across and down. Traits and story share 282 - 88 = 194: one row of pills
    /// leaves the story 164 less the column's gap, and a second row takes another 30 + 5 = 35.
    /// </summary>
    private const float TraitGap = 5;
    private const float AboutInset = 12;
    /// <summary>
    /// Where the story ends. The divider, level, experience and power are all placed relative to it
    /// and move together; the lowest ends at 282 + 46 + 52 = 380, which is 14 inside RecordHeight.
    /// </summary>
    private const float BelowStory = 282;
    /// <summary>
    /// Six rows take 6 × 42 = 252 of MasteryHeight; heading, insets and gaps share the other 102,
    /// so a further system would need more height or lower rows.
    /// </summary>
    private const float MasteryRow = 42;

    /// <summary>
    /// Sets the order of the mastery rows, and so which index of AllDoctorAttributes belongs to
    /// which system.
    /// </summary>
    private static readonly SystemName[] Systems =
    [
        SystemName.Circulatory, SystemName.Respiratory, SystemName.Nervous, SystemName.Digestive, SystemName.Muscular, SystemName.Skeletal,
    ];

    private Vector2 doctorPlaceHolderStartPos;
    /// <summary>
    /// Set explicitly because a default quaternion is all zeros, which is not a rotation.
    /// </summary>
    private Quaternion startDoctorRotation = Quaternion.Identity;

    /// <summary>
    /// A factory and not a node: the help popup is built anew at each opening, so its rows are
    /// added to an empty list.
    /// </summary>
    public required Func<Node> VazavuVtatsHelpPrefab { get; init; }

    public required GenericButton StatsHelpButton { get; init; }

    public required CanvasGroup MiddlePanelCanvasGroup { get; init; }

    public required CanvasGroup LeftPanelCanvasGroup { get; init; }

    public required CanvasGroup RightPanelCanvasGroup { get; init; }

    public required LevelUpPanel LevelUpPanel { get; init; }

    public required Node DoctorPlaceholder { get; init; }

    /// <summary>
    /// Sits on the same node as DoctorPlaceholder and DoctorBoxCollider, so the figure's holder,
    /// the drag area and the rotation share one rectangle.
    /// </summary>
    public required RotateObject DoctorRotateObject { get; init; }

    /// <summary>The area where the figure is dragged round; it takes the pointer only while the screen is shown.</summary>
    public required Image DoctorBoxCollider { get; init; }

    public required Label DoctorLevelTitle { get; init; }

    public required Label DoctorCurrentLevel { get; init; }

    public required Label DoctorNextLevelXp { get; init; }

    /// <summary>
    /// The cost beside the energy glyph in the record's upper right corner.
    /// </summary>
    public required Label VitaPointCost { get; init; }

    public required Label DoctorDesc { get; init; }

    public required ZKProgressBar DoctorNextLevelProgressBar { get; init; }

    /// <summary>
    /// The shard bar in the next star panel, not the experience bar on the record.
    /// </summary>
    public required ZKProgressBar DoctorNextRankProgressBar { get; init; }

    public required Image VazavuVhardImage { get; init; }

    public required Label DoctorPower { get; init; }

    /// <summary>The doctor's traits, a pill each, in the order of the card's tags.</summary>
    public required Node DoctorTraits { get; init; }

    public required Label DoctorNextRankConsumable { get; init; }

    public required Label DoctorName { get; init; }

    public required Label CurrentGearTier { get; init; }

    /// <summary>
    /// In slot order: 0 to 2 down the left of the figure, 3 to 5 down the right.
    /// </summary>
    public required List<DoctorGearSlot> AllGearSlot { get; init; }

    public required ResourceButton UpgradeTier { get; init; }

    public required Stars Stars { get; init; }

    /// <summary>
    /// Only the six system rows, which have bars; health, knowledge and impact are kept in the
    /// three properties below.
    /// </summary>
    public required List<AttributeItem> AllDoctorAttributes { get; init; }

    public required AttributeItem attributeHealth { get; init; }

    public required AttributeItem attributeKnowledge { get; init; }

    public required AttributeItem attributeImpact { get; init; }

    public required AbilityPanel AbilityPanel { get; init; }

    /// <summary>
    /// One button for recruiting, ranking up and finding shards; RankUpAndFindButtonClicked works
    /// out which applies at each press.
    /// </summary>
    public required ResourceButton RankUpAndFindButton { get; init; }

    public required ResourceButton TrainButton { get; init; }

    public required GameNotification TrainButtonAvailable { get; init; }

    public required Image MasteryImage { get; init; }

    public required Label MasteryName { get; init; }

    public required Node TestAnimationPanel { get; init; }

    public required ResourceButton TestAttackButton { get; init; }

    public required ResourceButton TestIdle1Button { get; init; }

    public required ResourceButton TestIdle2Button { get; init; }

    /// <summary>The home scene's own effects, for the power count after new gear.</summary>
    public required EffectManager HomeEffects { get; init; }

    public static Node Create()
    {
        // Each panel's top is the sum of the heights and gaps above it, so changing one height
        // moves the panels below it along.
        var left = Kit.Screen(
            "LeftPanel",
            Record(out var record).Box(Space.Margin, Top, ColumnWidth, RecordHeight),
            Attributes(out var health, out var knowledge, out var impact, out var help)
                .Box(Space.Margin, Top + RecordHeight + Space.Medium, ColumnWidth, AttributesHeight),
            Mastery(out var systems, out var masteryImage, out var masteryName)
                .Box(Space.Margin, Top + RecordHeight + AttributesHeight + (2 * Space.Medium), ColumnWidth, MasteryHeight));
        // The clear image draws nothing but gives the holder an area that can take the pointer; it
        // starts switched off.
        var holder = new Node("DoctorPlaceholder")
            .Box(FigureCentreX - (FigureWidth / 2), FigureTop, FigureWidth, FigureBottom - FigureTop)
            .With(new Image { Color = Color.Clear, TakesPointer = false }, out var touch)
            .With(new RotateObject(), out var rotate);
        var middle = Stage(out var stars, out var slots, out var tier, out var upgrade);
        // The next star panel starts at 536, the 520 of the abilities panel plus a gap of 16; both
        // are plain numbers and have to change together.
        var right = Kit.Screen(
            "RightPanel",
            Kit.TitledPanel("Abilities", Texts.Get("Homescreen.Doctor.Abilities"),
                    AbilityPanel.Create("AbilityPanel", Space.Medium, out var abilities).Box(23, 66, DoctorUpgradeScreenAbility.Width, 480))
                .BoxRight(Space.Margin, Top, ColumnWidth, 520),
            NextStar(out var shardIcon, out var shards, out var shardBar, out var rankUp, out var train, out var trainBadge)
                .BoxRight(Space.Margin, Top + 536, ColumnWidth, 414));
        var tests = Kit.Row(
                "TestAnimationPanel",
                Space.Small,
                Kit.PriceButton("TestAttackButton", "Attack", ButtonKind.Utility, out var attack),
                Kit.PriceButton("TestIdle1Button", "Idle", ButtonKind.Utility, out var idle1),
                Kit.PriceButton("TestIdle2Button", "Idle 2", ButtonKind.Utility, out var idle2))
            .Box(700, Top, 520, 80);
        // Order matters here: glow and rays come first as the backdrop, then the figure's holder,
        // the panels, and the level-up panel after them. The effect manager has to stay last,
        // because HomeEffects is looked up below as the last child.
        var node = Kit.Screen(
            "DoctorScreen",
            Kit.Glow(Palette.Violet.WithAlpha(0.8f), 1000).CenteredOn(Anchor.Center, 0, 40),
            Kit.Rays(Palette.Text.WithAlpha(0.06f), 1100).CenteredOn(Anchor.Center, 0, 40),
            holder,
            left,
            middle,
            right,
            tests,
            LevelUpPanel.Create(out var levelUp),
            EffectManager.Create().Node);
        var screen = new DoctorScreen
        {
            ScreenName = ScreenName.Doctor,
            VazavuVtatsHelpPrefab = VazavuVtatHelpPopup.Create,
            StatsHelpButton = help,
            MiddlePanelCanvasGroup = middle.GetOrAdd<CanvasGroup>(),
            LeftPanelCanvasGroup = left.GetOrAdd<CanvasGroup>(),
            RightPanelCanvasGroup = right.GetOrAdd<CanvasGroup>(),
            LevelUpPanel = levelUp,
            DoctorPlaceholder = holder,
            DoctorRotateObject = rotate,
            DoctorBoxCollider = touch,
            DoctorLevelTitle = record.LevelTitle,
            DoctorCurrentLevel = record.Level,
            DoctorNextLevelXp = record.Xp,
            VitaPointCost = record.Energy,
            DoctorDesc = record.Story,
            DoctorNextLevelProgressBar = record.XpBar,
            DoctorNextRankProgressBar = shardBar,
            VazavuVhardImage = shardIcon,
            DoctorPower = record.Power,
            DoctorTraits = record.Traits,
            DoctorNextRankConsumable = shards,
            DoctorName = record.Name,
            CurrentGearTier = tier,
            AllGearSlot = slots,
            UpgradeTier = upgrade,
            Stars = stars,
            AllDoctorAttributes = systems,
            attributeHealth = health,
            attributeKnowledge = knowledge,
            attributeImpact = impact,
            AbilityPanel = abilities,
            RankUpAndFindButton = rankUp,
            TrainButton = train,
            TrainButtonAvailable = trainBadge,
            MasteryImage = masteryImage,
            MasteryName = masteryName,
            TestAnimationPanel = tests,
            TestAttackButton = attack,
            TestIdle1Button = idle1,
            TestIdle2Button = idle2,
            HomeEffects = node.Children[^1].Require<EffectManager>(),
        };
        // Tutorials refer to the button by this string, so it has to stay in step with their
        // steps.
        train.Node.AsTutorialObject("StudyButton");
        return node.With(screen);
    }

    private sealed record RecordParts(Label Name, Node Traits, Label Story, Label LevelTitle, Label Level, ZKProgressBar XpBar, Label Xp, Label Power, Label Energy);

    private static Node Record(out RecordParts parts)
    {
        // The name may shrink to half its size and ends before the energy corner: its right inset
        // is that corner's own inset and width plus a small gap.
        var node = Kit.Clipboard(
            "Record",
            Kit.Label("Name", TextStyle.Hero.OnPaper.ShrinkingTo(0.5f), out var name).Band(28, 60, Space.Large, Space.Large + EnergyWidth + Space.Small),
            // The traits flow onto a second row of pills when they do not fit in one, as a long translation does, and the
            // story takes the room they leave.
            Kit.Column(
                    "About",
                    Space.Small,
                    new Node("Traits").With(new FlowLayout { Spacing = new Vector2(TraitGap, TraitGap) }).As(out var traits),
                    Kit.Label("Story", TextStyle.Body.Muted.OnPaper.Wrapped.ShrinkingTo(0.91f), out var story).Flexible(height: 1))
                .Band(TraitsTop, BelowStory - TraitsTop, AboutInset),
            Kit.DashedDivider().Band(BelowStory + 6, 2, Space.Large),
            Kit.Label("LevelTitle", TextStyle.Body.Muted.OnPaper, Texts.Get("Homescreen.Meta.Level"), out var levelTitle).Box(24, BelowStory + 18, 80, 28),
            Kit.Label("Level", TextStyle.BigFigure.OnPaper, out var level).Box(24, BelowStory + 46, 80, 52),
            Kit.Label("Xp", TextStyle.Caption.OnPaper, out var xp).Box(106, BelowStory + 34, 170, 24),
            Kit.Bar("XpBar", Palette.Side, out var xpBar).Themed(xpBar).Box(106, BelowStory + 68, 170, 24),
            Kit.Label("PowerTitle", TextStyle.Body.Muted.OnPaper.Right, Texts.Get("Homescreen.Meta.PowerLevel")).BoxRight(24, BelowStory + 18, 120, 28),
            Kit.Label("Power", TextStyle.BigFigure.In(Palette.Violet).Right, out var power).BoxRight(24, BelowStory + 46, 170, 52),
            // What the doctor spends to come into a battle, captioned like the level and the power below.
            Kit.Label("EnergyTitle", TextStyle.Caption.OnPaper.Right, Texts.Get("Homescreen.Doctor.Energy")).BoxRight(Space.Large, 22, EnergyWidth, 24),
            Kit.Row(
                    "Energy",
                    Space.Tiny,
                    Kit.Glyph("Energy", 22, Palette.Violet),
                    Kit.Label("Cost", TextStyle.SmallFigure.OnPaper, out var energy).Sized(60, 26))
                .BoxRight(Space.Large, 48, EnergyWidth, 30));
        // Seven of the nine parts are labels, so two swapped here would still compile and show
        // their texts in each other's place; keep the order of the record's declaration.
        parts = new RecordParts(name, traits, story, levelTitle, level, xpBar, xp, power, energy);
        return node;
    }

    /// <summary>One trait on the record: a paper pill with an ink rim, as wide as its name.</summary>
    public static Node TraitPill(string text) => Kit.Tag("Trait", text, Palette.PaperPill).Padded(TraitPadding, 0).Sized(height: TraitHeight);

    /// <summary>
    /// Three wells of 144 take 432 of the 448 left between the side insets of 20, so 16 remain for
    /// the two gaps.
    /// </summary>
    private static Node Attributes(out AttributeItem health, out AttributeItem knowledge, out AttributeItem impact, out GenericButton help) =>
        Kit.TitledPanel(
            "Attributes",
            Texts.Get("Homescreen.Doctor.Attributes"),
            Kit.IconButton("StatsHelpButton", Sprites.Glyph("Info"), out help, size: 44).BoxRight(18, 14, 44, 44),
            Kit.Row("Values", Space.Small, Attribute("Health", out health), Attribute("Knowledge", out knowledge), Attribute("Impact", out impact))
                .Band(62, 90, 20));

    /// <summary>
    /// The name given here only names the node; the visible title, value and icon are filled in
    /// later through SetAttribute.
    /// </summary>
    private static Node Attribute(string name, out AttributeItem item)
    {
        var node = Kit.Well(
                name,
                Kit.Icon("Icon", null, 32, out var icon, Palette.Gold).Box(10, 12, 32, 32),
                Kit.Label("Value", TextStyle.Figure.Right, out var value).Band(10, 36, 46, 12),
                Kit.Label("Name", TextStyle.Body.Muted.Centered, out var title).BandBottom(6, 30))
            .Sized(144, 90);
        // No bar is set, so SetAttribute skips that step for these three; the mastery rows are the
        // reverse, with a bar but no StatIcon, as their hexagon is already drawn.
        item = new AttributeItem { AttributeName = title, AttributeValue = value, StatIcon = icon };
        return node.With(item);
    }

    private static Node Mastery(out List<AttributeItem> rows, out Image masteryImage, out Label masteryName)
    {
        // A local list, because a lambda may not use an out parameter; it is handed to rows at the
        // end.
        var items = new List<AttributeItem>();
        var node = Kit.TitledPanel(
            "Mastery",
            Texts.Get("Homescreen.Doctor.Mastery"),
            Kit.Row(
                    "Mastered",
                    Space.Tiny,
                    Kit.Icon("MasteryImage", null, 34, out masteryImage),
                    Kit.Label("MasteryName", TextStyle.Strong.Gold, out masteryName).Sized(160, 30))
                .Aligned(Anchor.Right)
                .BoxRight(Space.Large, 16, MasteredWidth, 36),
            Kit.Column("Systems", Space.Tiny, Systems.Select(system =>
                {
                    // Hexagon, name, value and the three gaps of 12 take 40 + 136 + 76 + 36 = 288
                    // of the width, and the bar grows into the rest.
                    var row = Kit.Row(
                        system.ToString(),
                        12,
                        Kit.SystemHexagon(system, 40),
                        Kit.Label("Name", TextStyle.Strong, out var name).Sized(width: 136),
                        Kit.Bar("Bar", Palette.Of(system), out var bar).Sized(height: 20).Grow(),
                        Kit.Label("Value", TextStyle.SmallFigure.Muted.Right, out var value).Sized(width: 76)).Sized(height: MasteryRow);
                    // Runs while the Select is enumerated; a second pass over it would list each
                    // system twice.
                    items.Add(row.Add(new AttributeItem { AttributeName = name, AttributeValue = value, ProgressBar = bar }));
                    return row;
                }))
                .Stretched(22, 60, 24, 12));

        // The heading ends where the best system begins, and shrinks no further than the smallest reading size.
        var heading = node.Child("Heading")!.Band(14, 36, Space.Large, Space.Large + MasteredWidth + Space.Small);
        heading.Require<Label>().MinFontSize = TextStyle.Section.Size * 0.75f;
        rows = items;
        return node;
    }

    private static Node Stage(out Stars stars, out List<DoctorGearSlot> slots, out Label tier, out ResourceButton upgrade)
    {
        // Local for the same reason as in Mastery: the local function Slot may not capture an out
        // parameter.
        var tiles = new List<DoctorGearSlot>();
        Node Slot(int slot, float x, float y)
        {
            // Slots count from 0 but node names from 1, so slot 5 is GearSlot6, the name its
            // tutorial tag also uses.
            var node = DoctorGearSlot.Create("GearSlot" + (slot + 1), DoctorGearSlotType.DoctorView, GearSize, out var tile, slot);
            // Arguments are evaluated left to right, so the calls below fill the list from slot 0
            // to 5; reordering them would change which index means which slot.
            tiles.Add(tile);
            return node.Box(x, y, GearSize, GearSize);
        }

        // The slot columns mirror each other about 960: 960 - 550 and 1246 + 124 - 960 are both
        // 410. In the tier panel the label ends at 24 + 280 = 304 and the button begins at 540 -
        // 14 - 220 = 306, so neither can be widened alone.
        var node = Kit.Screen(
            "MiddlePanel",
            Kit.Pill("Rank", Kit.Stars("Stars", 48, out stars)).Box(766, Top, 388, 68),
            Slot(0, 550, 270),
            Slot(1, 550, 460),
            Slot(2, 550, 650),
            Slot(3, 1246, 270),
            Slot(4, 1246, 460),
            Slot(5, 1246, 650).AsTutorialObject("GearSlot6", ZKTooltipPosition.LeftMiddle),
            Kit.Panel(
                    "Tier",
                    Kit.Label("CurrentGearTier", TextStyle.Heading, out tier).Box(24, 24, 280, 40),
                    Kit.PriceButton("UpgradeTier", Texts.Get("Homescreen.Meta.Upgrade"), ButtonKind.Gold, out upgrade).BoxRight(14, 13, 220, 62))
                .Box(690, 962, 540, 88));
        slots = tiles;
        return node;
    }

    /// <summary>
    /// Both buttons are made without a caption, since what they say depends on the doctor. The bar
    /// starts at 122, clear of the icon that ends at 16 + 96 = 112, and the lower button ends at
    /// 296 + 84 = 380 of the panel's 414. The badge is a child of the training button and so moves
    /// with it.
    /// </summary>
    private static Node NextStar(
        out Image shardIcon, out Label shards, out ZKProgressBar bar, out ResourceButton rankUp, out ResourceButton train, out GameNotification badge) =>
        Kit.TitledPanel(
            "NextStar",
            Texts.Get("Homescreen.Doctor.NextStar"),
            Kit.Icon("ShardIcon", null, 96, out shardIcon).Box(16, 60, 96, 96),
            Kit.Label("Title", TextStyle.Body.Muted, Texts.Get("Homescreen.Doctor.Shards")).Box(124, 74, 160, 32),
            Kit.Label("Shards", TextStyle.Figure.Right, out shards).BoxRight(22, 72, 200, 36),
            Kit.Bar("ShardBar", Palette.Rarity(4), out bar).Band(112, 28, 122, 20),
            Kit.PriceButton("RecruitButton", "", ButtonKind.Primary, out rankUp).Band(180, 94, 20).AsTutorialObject("RecruitButton", ZKTooltipPosition.LeftMiddle),
            Kit.PriceButton("StudyButton", "", ButtonKind.Gold, out train).Band(296, 84, 20)
                .WithChildren(Kit.Notification(out badge)));
}
