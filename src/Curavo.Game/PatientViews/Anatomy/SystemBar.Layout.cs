/*
 * Builds the node tree of one system's bar and restyles it as health and alerts change. Create
 * assembles the nodes, hands those that change later to the component and attaches it to the root.
 * ResizeProgress colours the two sides and works out how much of one bar to cut off;
 * MarkerPositions reads those cuts, so markers are right only after the resize for the current
 * health pools. ShowAlerts turns the collapse flags that CheckCollapse keeps into the badge, rim,
 * veil and winner marks.
 */
using System.Globalization;

namespace Curavo.Game.PatientViews.Anatomy;

// The bar's tree: over its system's group on the map, the title, the alerts and buffs, and the hexagon-ended bar.
public sealed partial class SystemBar
{
    private const float BarInsetX = 16;
    private const float BarInsetY = 7;
    private const float BuffWidth = 168;
    private const float BuffHeight = 32;
    private const float MarkSize = 30;
    private const float WinnerMarkSize = 150;

    /// <summary>
    /// Pairs an image with how it is greyed: true by its effect, false by its colour. The side
    /// marks go in as true, the health face and the track as false.
    /// </summary>
    private readonly List<(Image Image, bool UsesGreyscale)> imagesToGrey = [];
    /// <summary>
    /// Length taken off the right end of the player's bar, in the units of BarWidth. ResizeProgress
    /// sets it together with opponentCut, and at least one of the two is 0.
    /// </summary>
    private float userCut;
    private float opponentCut;

    public required Image OverColor { get; init; }

    public required Image Veil { get; init; }

    public required Node KillMark { get; init; }

    public required Node CureMark { get; init; }

    public required Label SystemNameText { get; init; }

    public required Node CriticalBadge { get; init; }

    /// <summary>The steady rim of a weak system, under its pulse.</summary>
    public required Node AlertRim { get; init; }

    public required Node ProgressBarSize { get; init; }

    public required Image ProgressBarInvalidUser { get; init; }

    public required Image ProgressBarInvalidOpponent { get; init; }

    public required ZKProgressBar UserProgress { get; init; }

    public required ZKProgressBar OpponentProgress { get; init; }

    /// <summary>Stands where the Kill side's bar ends.</summary>
    public required Node KillIndicator { get; init; }

    /// <summary>
    /// The indicators are named by mode while MarkerPositions answers by player and opponent, so
    /// placing them needs each side's mode first.
    /// </summary>
    public required Node CureIndicator { get; init; }

    public required Label HpTextWhite { get; init; }

    public required Image HpFace { get; init; }

    public required Image BackSelected { get; init; }

    public required Image SystemTime { get; init; }

    public required Image TurnMeterBar { get; init; }

    public required Label SystemInstantImpact { get; init; }

    public required Button Button { get; init; }

    /// <summary>
    /// Covers the whole bar node but not the title or the buff icons, so the dimming in SetStealth
    /// leaves those at full strength.
    /// </summary>
    public required CanvasGroup HexCanvasGroup { get; init; }

    public required List<Image> StealthImages { get; init; }

    /// <summary>The health shown on the bar.</summary>
    public int HealthPoints { get; private set; }

    /// <summary>Whether the health the badge counts is below the warning depth.</summary>
    public bool IsHealthLow { get; private set; }

    private IEnumerable<(Image Image, bool UsesGreyscale)> ImagesToGrey => imagesToGrey;

    /// <summary>The bar of a system over its group of the map, a node the size of the group.</summary>
    public static SystemBar Create(SystemName system, float groupWidth, float groupHeight)
    {
        var bar = BattleLayout.GroupBar(groupWidth);
        var grey = new List<(Image, bool)>();

        // The box starts at 4 and is bar.Y - 12 high, so the title ends 8 above the bar.
        var title = Kit.Label("SystemName", TextStyle.Heading.In(Palette.Of(system)).OverArt, out var nameText)
            .Box(BattleLayout.GroupBarInset, 4, groupWidth / 2, bar.Y - 12);
        var critical = Kit.Tag("Critical", Texts.Get("Anatomy.Critical").ToUpper(CultureInfo.CurrentCulture), Palette.Alert)
            .At(Anchor.TopRight, -BattleLayout.GroupBarInset, -6).Hidden();

        var user = Progress("UserProgress", out var userProgress);
        var opponent = Progress("OpponentProgress", out var opponentProgress);
        // The opponent's bar runs in from the right end, which is why Depth and CollapseSide
        // compare the player's value with 100 less the opponent's.
        opponentProgress.FillType = ZKProgressFillType.Right;
        opponentProgress.Inverse = true;
        var kill = Kit.SideMark(StageMode.Kill, MarkSize).CenteredOn(Anchor.Left);
        var cure = Kit.SideMark(StageMode.Cure, MarkSize - 2).CenteredOn(Anchor.Left);
        grey.AddRange(kill.GetAll<Image>().Concat(cure.GetAll<Image>()).Select(image => (image, true)));

        // Later children are drawn over earlier ones: the grey stubs lie under both bars, and the
        // side marks lie on top.
        var size = Kit.Stack(
            "ProgressBarSize",
            Stub("InvalidUser", out var invalidUser),
            Stub("InvalidOpponent", out var invalidOpponent),
            user,
            opponent,
            kill,
            cure).Stretched(BarInsetX, BarInsetY, BarInsetX, BarInsetY);

        var hp = Kit.Plaque("Hp", Palette.Paper, out var hpText, out var hpFace).CenteredOn(Anchor.Center);
        grey.Add((hpFace, false));
        var stealth = Kit.Icon("Stealth", Sprites.Doctor("Buffs-Stealth"), 26, out var stealthImage, Palette.Muted)
            .CenteredOn(Anchor.Center, -130).Hidden();
        var impact = Kit.Label("InstantImpact", TextStyle.Figure.OverArt.Centered, out var impactText).CenteredOn(Anchor.Top, 0, -18);
        var track = new Node("Track").Stretched()
            .With(new Image { Color = Palette.Ink }, out var trackFace).With(new HeightSkin(trackFace, Strips.Plaque))
            .With(new Image(), out var trackSheen).With(new HeightSkin(trackSheen, Strips.PlaqueSheen));
        grey.Add((trackFace, false));
        var selected = new Node("SystemTime").Stretched(-4)
            .With(new Image { Color = Palette.Gold, Alpha = 0 }, out var systemTime).With(new HeightSkin(systemTime, Strips.Plaque));
        // Starts full, which is also what UpdateDamageValue shows for a turn whose completion is
        // 0.
        var meter = new Node("TurnMeter").AcrossAt(Anchor.Bottom, 3, 3, BarInsetX + 6)
            .With(new Image { Sprite = Plates.Flat(1), Color = Palette.Gold, FillMode = FillMode.FromLeft, Fill = 1 }, out var turnMeter);
        var glow = Kit.Halo(Palette.Text.WithAlpha(0.5f), out var backSelected).Stretched(-6);
        backSelected.Alpha = 0;

        var barNode = bar.Place(Kit.Stack("Bar", glow, selected, track, size, meter, stealth, hp, impact))
            .With(new CanvasGroup(), out var hexGroup).With(new Button(), out var button);

        var veil = Kit.Fill("Veil", Palette.Ink.WithAlpha(0.62f), Space.Radius, out var veilImage).Stretched().Hidden();
        // Unlike the steady rim and the winner marks, this one is made active. On a bar that shows
        // warnings, CheckCollapse switches it off when the depth is 50 or more.
        var rim = new Node("OverColor").Stretched(-3)
            .With(new Image { Sprite = Plates.Ring(Space.Radius + 3, 6), Color = Palette.Alert }, out var overColor);
        var alertRim = new Node("AlertRim").Stretched(-3).Hidden()
            .With(new Image { Sprite = Plates.Ring(Space.Radius + 3, 4), Color = Palette.Alert });
        var killMark = Kit.SideMark(StageMode.Kill, WinnerMarkSize).CenteredOn(Anchor.Center, 0, 36).Hidden();
        var cureMark = Kit.SideMark(StageMode.Cure, WinnerMarkSize).CenteredOn(Anchor.Center, 0, 36).Hidden();
        var buffs = AbilityBuffUIPanel.Create(BuffWidth, BuffHeight);
        buffs?.Node.BoxRight(BattleLayout.GroupBarInset, 6, BuffWidth, BuffHeight);

        // The order keeps the veil behind everything else, so a collapsed system's winner mark,
        // title and bar are not darkened by it. The buff panel may be null, and the bar then
        // simply has no buff icons.
        var root = Kit.Stack($"SystemBar.{system}", veil, killMark, cureMark, alertRim, rim, title, critical, barNode)
            .Sized(groupWidth, groupHeight).WithChildren(buffs is null ? [] : [buffs.Node]);
        var component = new SystemBar
        {
            Name = system,
            OverColor = overColor,
            Veil = veilImage,
            KillMark = killMark,
            CureMark = cureMark,
            SystemNameText = nameText,
            CriticalBadge = critical,
            AlertRim = alertRim,
            ProgressBarSize = size,
            ProgressBarInvalidUser = invalidUser,
            ProgressBarInvalidOpponent = invalidOpponent,
            UserProgress = userProgress,
            OpponentProgress = opponentProgress,
            KillIndicator = kill,
            CureIndicator = cure,
            HpTextWhite = hpText,
            HpFace = hpFace,
            BackSelected = backSelected,
            SystemTime = systemTime,
            TurnMeterBar = turnMeter,
            SystemInstantImpact = impactText,
            Button = button,
            HexCanvasGroup = hexGroup,
            StealthImages = [stealthImage],
            AbilityBuffUIPanel = buffs,
        };
        // The list belongs to the instance, so the images gathered while building can only be
        // copied in once the component exists.
        component.imagesToGrey.AddRange(grey);
        component.BarWidth = bar.Width - (2 * BarInsetX);
        return root.Add(component);
    }

    /// <summary>
    /// Width inside the insets, equal to that of ProgressBarSize; a bar 312 wide gives 312 - 32 =
    /// 280. With a userCut of 56, a player value of 50 puts the marker at (280 - 56) / 100 * 50 =
    /// 112.
    /// </summary>
    private float BarWidth { get; set; }

    /// <summary>Colours the two bars by their sides' modes: Kill's hatched, Cure's plain.</summary>
    private void PaintSides(StageMode userMode, StageMode opponentMode)
    {
        UserProgress.SetNewColor(Palette.Of(userMode));
        OpponentProgress.SetNewColor(Palette.Of(opponentMode));
        foreach (var (bar, mode) in new[] { (UserProgress, userMode), (OpponentProgress, opponentMode) })
        {
            // The hatches are found by the name that Progress gives them, so the two must change
            // together.
            foreach (var hatch in bar.Node.Subtree().Where(node => node.Name == "Hatch"))
            {
                hatch.Active = mode == StageMode.Kill;
            }
        }
    }

    /// <summary>Cuts the bar of the side with the smaller health pool, so that equal damage looks equal on both.</summary>
    private void ResizeProgress(SystemBase system)
    {
        if (Stage is { } stage)
        {
            PaintSides(stage.StageMode, stage.Opponent.StageMode);
        }

        (userCut, opponentCut) = (0, 0);
        // Clears the last result first, so that a cut does not linger when the new pools no longer
        // call for one.
        ProgressBarInvalidUser.Node.Active = ProgressBarInvalidOpponent.Node.Active = false;
        if (USE_PROGRESS_RESIZE)
        {
            var (width, user, opponent) = (BarWidth, system.UserMaxHealth, system.OpponentMaxHealth);
            var most = Math.Max(user, opponent);
            // The sign picks the bar: positive, when the player's pool is larger, shortens the
            // player's bar, and negative the opponent's. At width 280, pools of 100 and 80 give
            // 280 * 20 / 100 = 56. Two empty pools give 0 instead of a division by zero.
            var cut = most == 0 ? 0 : width * (user - opponent) / most;

            // Only the player's side is capped: a much stronger opponent may cut deep into its own bar.
            cut = Math.Min(cut, 70);
            // A difference of a seventh of the width or less is ignored: at 280 the cut must
            // exceed 40. Because the player's cut stops at 70, it can pass this test only on a bar
            // narrower than 490.
            if (Math.Abs(cut) > width / 7)
            {
                (userCut, opponentCut) = cut > 0 ? (cut, 0f) : (0f, -cut);
                var stub = cut > 0 ? ProgressBarInvalidUser : ProgressBarInvalidOpponent;
                stub.Node.Active = true;
                // The stub fills from the right, so this share covers just the strip the shortened
                // bar leaves free: 56 of 280 is 0.2.
                stub.Fill = Math.Abs(cut) / width;
            }
        }

        // Runs even without a cut, since a cut of 0 is what restores a shortened bar to full
        // width.
        UserProgress.Node.Stretched(0, 0, userCut, 0);
        OpponentProgress.Node.Stretched(0, 0, opponentCut, 0);
    }

    /// <summary>Where along the bar a side's bar ends: the player's from the left, the opponent's from the right.</summary>
    private (float User, float Opponent) MarkerPositions(float user, float opponent) =>
        ((BarWidth - userCut) / 100 * user, (BarWidth - opponentCut) / 100 * (100 - opponent));

    /// <summary>
    /// Works from the current flags alone, so CheckCollapse calls it last, after it has updated
    /// IsCollapsed and IsCollapsedStarted.
    /// </summary>
    private void ShowAlerts()
    {
        // The pulse warns of either side's coming collapse; the word and the red badge only of the health the badge shows,
        // so that a full badge never reads CRITICAL.
        var critical = IsCollapsedStarted && !IsCollapsed && IsHealthLow;
        // A bar with IsStdFocus shows neither the word nor the rim, though its health face still
        // turns red below.
        CriticalBadge.Active = AlertRim.Active = critical && !IsStdFocus;
        // When the bar is neither critical nor enabled the face keeps its colour, so a grey laid
        // on a disabled bar is not painted over.
        HpFace.Color = critical ? Palette.Alert : IsEnable ? Palette.Paper : HpFace.Color;
        // Must follow the line above, because the text colour is chosen to suit the face's new
        // colour.
        HpTextWhite.Color = Palette.On(HpFace.Color);
        if (AbilityBuffUIPanel is { } buffs)
        {
            // The badge takes the corner; the buffs step aside for it.
            buffs.Node.BoxRight(BattleLayout.GroupBarInset + (critical ? CriticalBadge.Width + Space.Small : 0), 6, BuffWidth, BuffHeight);
        }

        Veil.Node.Active = IsCollapsed;
        // The side is read afresh from the bars, and exactly one mark shows during a collapse. A
        // tie goes to Cure: values of 30 and 70 compare 30 with 30, which is not less.
        KillMark.Active = IsCollapsed && CollapseSide == StageMode.Kill;
        CureMark.Active = IsCollapsed && CollapseSide == StageMode.Cure;
    }

    // Every step carries a hatch, shown while the bar is Kill's.
    private static Node Progress(string name, out ZKProgressBar bar)
    {
        // The bar takes a function that builds a step, so that a step gets a hatch of its own. The
        // Kill colour is only a start, which PaintSides replaces once there is a stage.
        var node = Kit.Bar(name, () =>
        {
            var part = Kit.BarFill(Palette.Kill);
            part.Image.Node.AddChild(new Node("Hatch").Stretched(4, 2, 4, 2).With(new Image { Sprite = Ornaments.Hatch, Mode = ImageMode.Tile }));
            return Kit.BarStep(part);
        }, out bar).Stretched();
        // Without padding the fill spans the whole node, as MarkerPositions assumes when it scales
        // a value to the width.
        bar.PaddingWidth = bar.PaddingHeight = 0;
        return node;
    }

    /// <summary>
    /// Hidden and empty until ResizeProgress needs it; it fills from the right because cuts are
    /// taken from that end.
    /// </summary>
    private static Node Stub(string name, out Image image) => new Node(name).Stretched().Hidden()
        .With(new Image { Sprite = Plates.Flat(8), Color = Palette.Disabled, FillMode = FillMode.FromRight, Fill = 0 }, out image);
}
