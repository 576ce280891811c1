using Curavo.Game.Home.Background;
using Curavo.Game.Home.Objectives;

namespace Curavo.Game.Home.Kits;

// The room fills the screen behind, in the home scene's background; the crate stands on its plinth with the three rewards above it, the kit's plaque
// at the top left, the newcomer's objective at the bottom left and the one button under the crate.
public sealed partial class OrbChamberScreen
{
    public const string FocusLayer = "Focus";
    public const string PositionLayer = "Position";
    public const string DissolveLayer = "DissolveLayer";

    private const float RewardSize = 150;
    private const float SlotTop = 250;
    private static readonly float[] SlotCentres = [620, 960, 1300];
    private static readonly string[] SlotNames = ["LeftBox", "MiddleBox", "RightBox"];

    public required IReadOnlyList<LootBoxColorInfo> AllLootBoxColors { get; init; }

    public required List<RewardListItem> RewardListItems { get; init; }

    /// <summary>The name of each slot's reward, under it.</summary>
    public required List<Label> RewardNames { get; init; }

    public required ChangeButtonColor ButtonChangeColor { get; init; }

    public required ResourceButton OpenKitButton { get; init; }

    public required GameNotification Notification { get; init; }

    public required DailyObjectiveWidget DailyObjectiveWidget { get; init; }

    public required CanvasGroup WorldSpaceCanvasGroup { get; init; }

    public required Node Crate { get; init; }

    /// <summary>The room and its light, which the home scene sets in its background for the background camera to pan to.</summary>
    public required Node Room { get; init; }

    /// <summary>What the background's depth of field keeps sharp while the chamber is shown.</summary>
    public required Node BackgroundCameraFocusPoint { get; init; }

    public required Image CrateGlow { get; init; }

    public required Image CrateRenderer { get; init; }

    public required Image LidRenderer { get; init; }

    public required Image PlusSignRenderer { get; init; }

    /// <summary>The light of the chamber's fittings, in the kit's colour.</summary>
    public required Image OrbChamberRenderer { get; init; }

    public required ChamberAnimator CrateAnimator { get; init; }

    public required ChamberAnimator SceneAnimator { get; init; }

    public required ChamberAnimator OrbChamberAnimator { get; init; }

    public required Label KitName { get; init; }

    public required Label KitDescription { get; init; }

    public static Node Create()
    {
        var (slots, items, names) = (new List<Node>(), new List<RewardListItem>(), new List<Label>());
        foreach (var (index, name) in SlotNames.Index())
        {
            slots.Add(RewardSlot(name, out var item, out var label).Box(SlotCentres[index] - 120, SlotTop, 240, 250));
            items.Add(item);
            names.Add(label);
        }

        var crate = CrateStack(out var glow, out var body, out var lid, out var cross, out var lift, out var lidLift);
        var burst = Kit.Rays(Palette.Text, 900).CenteredOn(Anchor.TopLeft, 960, 640).Hidden();
        // The crate stands on the room's plinth, so the background's focus is there too.
        var focus = new Node("BackgroundCameraFocusPoint").Box(760, 548, 400, 320).With(new BackgroundDepth { Depth = HomeBackground.ChamberDepth });
        var stage = Kit.Screen("Stage", [focus, burst, crate.Box(760, 548, 400, 320), Kit.Stack("Rewards", slots).Stretched()]);
        var room = Kit.Screen(
            "OrbChamberRoom",
            Kit.Picture("Room", Sprites.At("Images/Chamber/Room"), out _).Stretched(),
            Kit.Picture("Glow", Sprites.At("Images/Chamber/Glow"), out var light).Stretched());
        var chamber = Kit.Screen("Chamber", stage);
        var world = chamber.Add(new CanvasGroup());
        var open = Kit.PriceButton("OpenKitButton", "", ButtonKind.Gold, out var button).WithColorSets(out var colors);
        open.AddChild(Kit.Notification(out var badge));
        open.AsTutorialObject("OpenKit", ZKTooltipPosition.TopMiddle);
        var node = Kit.Screen(
            "OrbChamberScreen",
            chamber,
            Kit.Paper(
                    "KitPlaque",
                    Kit.Label("Name", TextStyle.Title.OnPaper, out var kitName).Box(Space.Large, Space.Medium, 420, 44),
                    Kit.Label("Description", TextStyle.Paragraph.OnPaper, out var description).Box(Space.Large, 68, 420, 90))
                .Box(Space.Margin, 136, 468, 176),
            ObjectivePlate(out var widget).Box(Space.Margin + Space.Large, 966 + Space.Medium, 500, 70),
            open.Box(735, 950, 450, 100));
        var screen = new OrbChamberScreen
        {
            ScreenName = ScreenName.OrbChamber,
            Room = room,
            BackgroundCameraFocusPoint = focus,
            AllLootBoxColors =
            [
                new("Blue", Sprites.At("Images/Chamber/Crate-Blue"), Sprites.At("Images/Chamber/Lid-Blue"), Palette.Cure),
                new("Green", Sprites.At("Images/Chamber/Crate-Green"), Sprites.At("Images/Chamber/Lid-Green"), Palette.Good),
                new("Gold", Sprites.At("Images/Chamber/Crate-Gold"), Sprites.At("Images/Chamber/Lid-Gold"), Palette.Gold),
                new("Red", Sprites.At("Images/Chamber/Crate-Red"), Sprites.At("Images/Chamber/Lid-Red"), Palette.Circulatory),
                new("Purple", Sprites.At("Images/Chamber/Crate-Purple"), Sprites.At("Images/Chamber/Lid-Purple"), Palette.Nervous),
            ],
            RewardListItems = items,
            RewardNames = names,
            ButtonChangeColor = colors,
            OpenKitButton = button,
            Notification = badge,
            DailyObjectiveWidget = widget,
            WorldSpaceCanvasGroup = world,
            Crate = crate,
            CrateGlow = glow,
            CrateRenderer = body,
            LidRenderer = lid,
            PlusSignRenderer = cross,
            OrbChamberRenderer = light,
            CrateAnimator = crate.Add(new ChamberAnimator { States = CrateStates(crate, lift, lidLift) }),
            SceneAnimator = stage.Add(new ChamberAnimator { States = SceneStates(stage, burst, slots) }),
            OrbChamberAnimator = chamber.Add(new ChamberAnimator { States = ChamberStates(glow) }),
            KitName = kitName,
            KitDescription = description,
        };
        return node.With(screen);
    }

    // The lid lifts inside its own box, so the layout never puts it back while it flies.
    private static Node CrateStack(out Image glow, out Image body, out Image lid, out Image cross, out Node lift, out Node lidLift)
    {
        lidLift = Kit.Picture("Lid", null, out lid).Stretched();
        lift = Kit.Stack(
                "Lift",
                Kit.Picture("Body", null, out body).Stretched(),
                Kit.Picture("Cross", Sprites.At("Images/Chamber/Cross"), out cross).Stretched(),
                lidLift)
            .Stretched();
        var node = Kit.Stack("Crate", Kit.Glow(Palette.Text.WithAlpha(0.55f), 620, out glow), lift);
        node.Add(new CanvasGroup());
        return node;
    }

    // The plate goes inside the widget, so a widget with nothing to track takes its plate away with it.
    private static Node ObjectivePlate(out DailyObjectiveWidget widget)
    {
        var node = DailyObjectiveWidget.Create("DailyObjectiveWidget", 500, out widget);
        var plate = Kit.Panel("Plate").Stretched(-Space.Large, -Space.Medium, -Space.Large, -Space.Medium);
        node.AddChild(plate);
        plate.SendToBack();
        return node;
    }

    private static Node RewardSlot(string name, out RewardListItem item, out Label label) => Kit.Stack(
            name,
            Kit.Glow(Palette.Gold.WithAlpha(0.5f), 300),
            Kit.Reward("Reward", RewardSize, out item).CenteredOn(Anchor.Top, 0, 20 + (RewardSize / 2)),
            Kit.Label("Name", TextStyle.Strong.OverArt.Centered.Wrapped, out label).BandBottom(0, 60))
        .Hidden();
}
