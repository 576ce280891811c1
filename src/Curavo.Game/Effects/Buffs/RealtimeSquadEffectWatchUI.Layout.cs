/*
 * Builds the node tree of one side's squad strip and binds its parts to the component that drives
 * them. Create collects each label, pip, bar and icon through out parameters while it nests the
 * nodes, then passes them to the new component, whose update methods write to them without
 * searching the tree. One set of left-hand measures serves both sides, since the mirrored flag
 * turns the boxes, text alignment and bar direction round. ShowEmblem and ShowScoreMark then set
 * the marks that depend on the stage mode.
 */
namespace Curavo.Game.Effects.Buffs;

public sealed partial class RealtimeSquadEffectWatchUI
{
    private const float EmblemSize = 46;
    private const float EffectIconSize = 24;
    private const float ScoreGlyphSize = 20;
    private const float FaceSize = 30;
    /// <summary>
    /// The points label ends at 30 + 50 = 80, so the face starts 2 units after it. The payout label
    /// and the progress bar are measured from here too, so moving the face moves them and changes
    /// their widths.
    /// </summary>
    private const float FaceLeft = 82;

    /// <summary>
    /// Fills a squad strip: the side's emblem with its score, name and power at the top left, the energy pips and the
    /// research read-out where the battle's layout puts them, and the mute overlay over the doctors. The opponent's
    /// strip is the mirror image.
    /// </summary>
    public static RealtimeSquadEffectWatchUI Create(bool isUser)
    {
        var mirrored = !isUser;
        var strip = BattleLayout.Squad;
        // The strip is the parent of both boxes, so its own corner has to be taken off first;
        // otherwise the strip's position would count twice.
        var energyBox = Within(BattleLayout.Energy);
        var researchBox = Within(BattleLayout.Research);
        var node = new Node(isUser ? "UserStatus" : "OpponentStatus").Sized(strip.Width, strip.Height);

        var pips = new List<EnergyIcon>();
        var pipRow = Kit.Row("Pips", Space.Tiny).Aligned(Anchor.Center).Stretched(Space.Small, 3, Space.Small, 3);
        for (var index = 0; index < DrivenPips; index++)
        {
            var pip = EnergyIcon.Create();
            // The pips share what is left after the row's two side insets and the gaps between
            // pips, which number one fewer than the pips: two gaps for three pips. The height
            // gives up 6 for the row's insets of 3 above and below.
            var pipWidth = (energyBox.Width - (2 * Space.Small) - ((DrivenPips - 1) * Space.Tiny)) / DrivenPips;
            pipRow.AddChild(pip.Node.Named("Energy" + (index + 1)).Sized(pipWidth, energyBox.Height - 6));
            pips.Add(pip);
        }

        // The right-hand parts stretch with the box and the rest is fixed. In a box 200 wide the
        // payout label runs from 113 to 199 and the bar from 82 to 198, so a box must be well over
        // 114 wide to leave the label any room.
        var research = Kit.Stack(
            "Research",
            Kit.Fill("Ground", Palette.Ink, researchBox.Height / 2).Stretched(),
            Kit.Icon("ResearchPointImage", Sprites.Glyph("Research"), 26, out var flask, Palette.Good).Box(4, 9, 26, 26, mirrored),
            Kit.Label("ResearchPoints", TextStyle.Figure.Centered, out var points).Box(30, 4, 50, 34, mirrored),

            // The doctor now studying, with what the study will bring, over the bar that fills until it does.
            Face(out var researcher).Box(FaceLeft, 7, FaceSize, FaceSize, mirrored),
            Kit.Label("ResearchPointsNext", Align(TextStyle.Caption.Gold, mirrored), out var next)
                .Box(FaceLeft + FaceSize + 1, 6, researchBox.Width - FaceLeft - FaceSize - 2, 28, mirrored),
            Kit.Bar("ResearchProgress", Palette.Good, out var progress, fromRight: mirrored).Box(FaceLeft, 39, researchBox.Width - FaceLeft - 2, 5, mirrored));
        // UpdateResearchBar passes ResearchProgress on unscaled, so this maximum must match the
        // range of that value. The bar is emptied here because that method returns early while no
        // doctor is researching.
        progress.MaxValue = 100;
        progress.SetValue(0, 0, true);

        // The systems this side has decided, after the mark of its play: a skull for those it brought down, the Cure
        // cross for those it saved.
        var score = Kit.Row(
                "Score",
                Space.Tiny,
                Kit.Icon("ScoreMark", null, ScoreGlyphSize, out var scoreMark, Palette.Muted),
                Kit.Label("Score", TextStyle.Caption.In(Palette.Text), "0", out var scoreLabel))
            .With(new CanvasGroup(), out var scorePanel);

        // The group gives UpdateMute a single alpha with which to fade shade and glyph together,
        // and it lets the pointer through to what lies beneath. The glyph must keep the name
        // MuteIcon, by which it is looked up further down.
        var mute = Kit.Stack(
            "MutePanel",
            Kit.Fill("Shade", Palette.Scrim, Space.Radius).Stretched(),
            Kit.Glyph("Mute", 64, Palette.Alert).Named("MuteIcon"))
            .With(new CanvasGroup { BlocksPointer = false }, out var mutePanel);
        // Starts inactive, in step with UpdateMute, which switches the panel on before fading it
        // in and off only once the fade out has ended.
        mute.Active = false;

        node.WithChildren(
            Kit.Stack("Emblem").Box(8, 8, EmblemSize, EmblemSize, mirrored),
            Kit.Label("TeamName", Align(TextStyle.Name, mirrored), out var teamName).Box(66, 4, 184, 32, mirrored),
            Kit.Row(
                "Figures",
                Space.Small,
                Kit.Row(
                    "Power",
                    Space.Tiny,
                    Kit.Label("Caption", TextStyle.Caption, Texts.Get("Stage.Squad.Power")),
                    Kit.Label("TeamPower", TextStyle.Caption.In(Palette.Text), out var power)),
                score)
                .Aligned(mirrored ? Anchor.Right : Anchor.Left).Box(66, 34, 184, 24, mirrored),
            Kit.Pill("Energy", pipRow).Box(energyBox.X, energyBox.Y, energyBox.Width, energyBox.Height, mirrored),
            research.Box(researchBox.X, researchBox.Y, researchBox.Width, researchBox.Height, mirrored),
            EffectIcon("ResearchIncomeUp", "Income", true, out var incomeUp).Box(researchBox.X - 6, -10, EffectIconSize, EffectIconSize, mirrored),
            EffectIcon("ResearchIncomeDown", "Income", false, out var incomeDown).Box(researchBox.X + 22, -10, EffectIconSize, EffectIconSize, mirrored),
            EffectIcon("ResearchSpeedUp", "Speed", true, out var speedUp).Box(researchBox.X + 50, -10, EffectIconSize, EffectIconSize, mirrored),
            EffectIcon("ResearchSpeedDown", "Speed", false, out var speedDown).Box(researchBox.X + 78, -10, EffectIconSize, EffectIconSize, mirrored),
            mute.Box(0, 62, strip.Width, strip.Height - 62, mirrored));

        var display = node.Add(new RealtimeSquadEffectWatchUI
        {
            IsUser = isUser,
            ScorePanel = scorePanel,
            Score = scoreLabel,
            ScoreMark = scoreMark,
            TeamName = teamName,
            TeamPower = power,
            ResearchPoints = points,
            ResearchPointsNext = next,
            EnergyIcons = pips,
            ResearchProgressBar = progress,
            ResearchPointImage = flask,
            ResearchSquadMemberImage = researcher,
            ResearchIncomeUp = incomeUp,
            ResearchIncomeDown = incomeDown,
            ResearchSpeedUp = speedUp,
            ResearchSpeedDown = speedDown,
            MutePanel = mutePanel,
            MuteIcon = mute.Find("MuteIcon")!.Require<Image>(),
        });
        // These calls must follow node.Add, because ShowEmblem finds its holder through the
        // component's Node. The user starts as Kill and the opponent as Cure; a call with another
        // mode replaces the mark.
        display.ShowEmblem(isUser ? StageMode.Kill : StageMode.Cure);
        display.ShowScoreMark(isUser ? StageMode.Kill : StageMode.Cure);
        return display;
    }

    // Boxes of the frame, measured from the strip's own corner.
    private static BattleBox Within(BattleBox box) =>
        box with { X = box.X - BattleLayout.Squad.X, Y = box.Y - BattleLayout.Squad.Y };

    // The studying doctor's face, filling its disc within a thin gold rim: an avatar's wider rim left a speck at 720.
    private static Node Face(out Image picture) => Kit.Shape(
        "ResearchSquadMemberImage",
        ShapeKind.Disc,
        FaceSize,
        Palette.Gold,
        Kit.Icon(Sprite.Disc, FaceSize - 4, Palette.Violet),
        Kit.Picture("Picture", null, out picture, FaceSize).Stretched(2));

    private static TextStyle Align(TextStyle style, bool mirrored) => mirrored ? style.Right : style;

    /// <summary>
    /// Makes a hidden icon that ShowEffectIcon later shows and tints. The glyph argument is a kind
    /// and not a sprite name: "Income" gives the Research sprite and any other text gives Timer.
    /// </summary>
    private static Node EffectIcon(string name, string glyph, bool raising, out AbilityBuffUI icon)
    {
        var node = AbilityBuffUI.Create(EffectIconSize, out icon).Named(name);
        icon.Icon.Sprite = Sprites.Glyph(glyph == "Income" ? "Research" : "Timer");
        // Init is not called for these icons, so they hold no BuffInfo and SetStack returns at
        // once each frame; the pips switched off here therefore stay off.
        icon.StackImages.ForEach(pip => pip.Node.Active = false);
        // At size 24 the arrow is 12 wide, starts at 13.2 and rises 3.6 above the top, so it
        // overhangs the upper right corner. SetColor changes only the icon and its backs, so the
        // arrow keeps its own colour.
        node.WithChildren(Kit.Glyph(raising ? "ArrowUp" : "ArrowDown", EffectIconSize * 0.5f, Palette.Text)
            .Box(EffectIconSize * 0.55f, -EffectIconSize * 0.15f, EffectIconSize * 0.5f, EffectIconSize * 0.5f));
        node.Active = false;
        return node;
    }

    private void ShowScoreMark(StageMode mode) => ScoreMark.Sprite = Sprites.Glyph(mode == StageMode.Cure ? "Cure" : "Skull");

    /// <summary>
    /// Replaces the emblem only when the mode differs from the one on show, which it reads from the
    /// first child's name. The check thus relies on the mark's node being named after its mode;
    /// under another name, each call would rebuild it.
    /// </summary>
    private void ShowEmblem(StageMode mode)
    {
        var holder = Node.Find("Emblem");
        if (holder is null || holder.Children.FirstOrDefault()?.Name == mode.ToString())
        {
            return;
        }

        // Walks a copy, so that destroying a child cannot disturb the list being walked.
        foreach (var child in holder.Children.ToArray())
        {
            child.Destroy();
        }

        holder.AddChild(Kit.SideMark(mode, EmblemSize).Stretched());
    }
}
