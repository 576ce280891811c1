/*
 * Builds the training sheet's node tree and hands its live parts to the screen component. Each Kit
 * call returns a node for the tree and passes out the control inside it, and Create gathers those
 * controls into the screen's required properties before attaching the screen to the root. The two
 * pack rows come from the same helper, so they hold the same kinds in the same order. Texts,
 * limits and amounts that depend on the doctor are filled in by the screen's Appear.
 */
namespace Curavo.Game.Doctors.Training;

// One sheet: the doctor and the level line, the slider between minus and plus, the experience bar, the packs kept and
// the packs used, and Apply with its price.
public sealed partial class DoctorUpgradeLevelScreen
{
    /// <summary>
    /// Each name serves as the tile's ButtonId, its icon's name and the key by which Appear looks
    /// up the wallet line, so a changed name must match in all three places.
    /// </summary>
    private static readonly string[] PackNames = ["XP-Pack1", "XP-Pack2", "XP-Pack3", "XP-Pack4"];

    /// <summary>
    /// Shows what stays in the wallet after the chosen jump: the amount held less the amount used.
    /// </summary>
    public required List<XpPackButton> AllXpButtons { get; init; }

    /// <summary>
    /// Tiles here are hidden until the chosen jump uses their pack.
    /// </summary>
    public required List<XpPackButton> AllUsedPacks { get; init; }

    /// <summary>The caption of the packs the chosen jump uses, shown only over some.</summary>
    public required Label UsedTitle { get; init; }

    /// <summary>
    /// Runs from the doctor's own level to maxLevel; a change of its value is what recalculates the
    /// sheet.
    /// </summary>
    public required Slider LevelSlider { get; init; }

    public required Label SliderTitle { get; init; }

    public required Label SliderMinLevelText { get; init; }

    /// <summary>
    /// Shows the cap set by the commander's level, even when the player's experience reaches less
    /// far.
    /// </summary>
    public required Label SliderMaxLevelText { get; init; }

    public required Label SliderCurrentLevelText { get; init; }

    public required Label DoctorName { get; init; }

    public required Label DoctorLevel { get; init; }

    public required ResourceButton RemoveLevel { get; init; }

    public required ResourceButton AddLevel { get; init; }

    /// <summary>
    /// Its price is the gold part of the cost alone; the experience part shows in the pack rows.
    /// </summary>
    public required ResourceButton ApplyButton { get; init; }

    /// <summary>
    /// Filled on a scale of 0 to 100, not 0 to 1.
    /// </summary>
    public required ZKProgressBar LevelProgressBar { get; init; }

    public required Label LevelProgressBarValue { get; init; }

    public static Node Create()
    {
        var kept = Packs("Kept", out var keptTiles);
        var used = Packs("Used", out var usedTiles);
        var node = Kit.Screen(
            "DoctorUpgradeLevelScreen",
            Kit.Panel(
                    "Sheet",
                    Kit.Label("DoctorName", TextStyle.Hero.Centered, out var name).Band(32, 64),
                    Kit.Label("DoctorLevel", TextStyle.Name.Muted.Centered, out var level).Band(100, 34),
                    Kit.Label("SliderTitle", TextStyle.Section.Centered, out var title).Band(156, 32),
                    Kit.Label("SliderCurrentLevelText", TextStyle.BigFigure.Gold.Centered, out var current).Band(190, 60),
                    Kit.PriceButton("RemoveLevel", "", ButtonKind.Utility, out var minus).Box(Space.Huge, 262, 80, 80),
                    Kit.Label("SliderMinLevelText", TextStyle.SmallFigure.Muted.Right, out var min).Box(132, 284, 60, 36),
                    Kit.Slider("LevelSlider", 0, 1, out var slider).Band(276, 52, 212, 212),
                    Kit.Label("SliderMaxLevelText", TextStyle.SmallFigure.Muted, out var max).BoxRight(132, 284, 60, 36),
                    Kit.PriceButton("AddLvlButton", "", ButtonKind.Utility, out var plus).BoxRight(Space.Huge, 262, 80, 80),
                    Kit.Bar("LevelProgressBar", Palette.Side, out var bar).Themed(bar).Band(372, 30, 212, 212),
                    Kit.Label("LevelProgressBarValue", TextStyle.SmallFigure.Centered.OverArt, out var barValue).Band(368, 36, 212, 212),
                    Kit.Label("KeptTitle", TextStyle.Section, Texts.Get("Homescreen.DoctorUpgradeLevel.Kept")).Box(Space.Huge, 432, 600, 32),
                    kept.Box(Space.Huge, 472, 640, 150),
                    Kit.Label("UsedTitle", TextStyle.Section, Texts.Get("Homescreen.DoctorUpgradeLevel.Used"), out var usedTitle).BoxRight(Space.Huge, 432, 640, 32),
                    used.BoxRight(Space.Huge, 472, 640, 150),
                    Kit.PriceButton("DoctorUpgradeApplyButton", "", ButtonKind.Primary, out var apply).BandBottom(Space.Huge, 90, 480, 480))
                .Box(200, 150, 1520, 860));
        minus.ButtonText?.Text = "-";
        plus.ButtonText?.Text = "+";
        plus.Node.AsTutorialObject("AddLvlButton", ZKTooltipPosition.LeftMiddle);
        apply.Node.AsTutorialObject("DoctorUpgradeApplyButton");
        // Levels are whole, and SliderLevelChanged cuts the value to an int, so fractions would be
        // lost there.
        slider.WholeNumbers = true;
        usedTitle.Captions = used;
        var screen = new DoctorUpgradeLevelScreen
        {
            ScreenName = ScreenName.DoctorUpgradeLevel,
            AllXpButtons = keptTiles,
            AllUsedPacks = usedTiles,
            UsedTitle = usedTitle,
            LevelSlider = slider,
            SliderTitle = title,
            SliderMinLevelText = min,
            SliderMaxLevelText = max,
            SliderCurrentLevelText = current,
            DoctorName = name,
            DoctorLevel = level,
            RemoveLevel = minus,
            AddLevel = plus,
            ApplyButton = apply,
            LevelProgressBar = bar,
            LevelProgressBarValue = barValue,
        };
        return node.With(screen);
    }

    /// <summary>
    /// Makes one row of tiles, in the order of PackNames.
    /// </summary>
    private static Node Packs(string name, out List<XpPackButton> tiles)
    {
        // A lambda cannot capture an out parameter, so the tiles gather in a local list first. The
        // Select is lazy: the list fills only as Kit.Row runs through it.
        var list = new List<XpPackButton>();
        var row = Kit.Row(name, Space.Medium, PackNames.Select(pack =>
        {
            var node = XpPackButton.Create(pack, out var tile);
            list.Add(tile);
            return node;
        }));
        tiles = list;
        return row;
    }
}
