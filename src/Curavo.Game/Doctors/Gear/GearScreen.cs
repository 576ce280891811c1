/*
 * Shows what a piece of gear is made of as a tree of tiles, with the gear on top and the parts of
 * each recipe in a row below it. Appear reads the chosen gear, builds the tiles and only then
 * calls PathManager.CreatePath, because the links between tiles are recorded while they are being
 * laid out. TakeTile enters each tile in allGearSlots, and RemoveGearTree works from that list
 * alone, so a tile made any other way would be left behind. Both a rebuild and Disappear clear the
 * tree through it.
 */
using Curavo.Game.Doctors.Roster;
using Curavo.Game.Home;
using Curavo.Game.Ui.Paths;

namespace Curavo.Game.Doctors.Gear;

/// <summary>One gear slot of a doctor as its crafting tree: select a node, read its stats, make it, equip it, or find it.</summary>
public sealed partial class GearScreen : ScreenBase
{
    private const string TileTemplateName = "Gear";
    private const float ButtonDelay = 0.1f;

    private static readonly NodeTemplate TileTemplate = new(
        TileTemplateName, () => DoctorGearSlot.Create(TileTemplateName, DoctorGearSlotType.CraftView, GearSize.X, out _));

    /// <summary>
    /// A tile is added before the tiles of its own recipe, so the root comes first.
    /// </summary>
    public List<DoctorGearSlot> allGearSlots { get; private set; } = [];

    public DoctorGearSlot? currentGearSlot { get; private set; }

    public GearSlotData? mainGear { get; private set; }

    public float currentGearX { get; private set; }

    public float currentGearY { get; private set; }

    public override string Title => string.Format(base.Title, Doctor?.DisplayName ?? "");

    private Doctor? Doctor => userStageOptions?.CurrentDoctor;

    private static MetaDataState Player => GameData.Current.MetaDataState;

    public override void Init(UserStageOptions options, StageMode mode, bool CreateChildrenScreenSwitcher)
    {
        base.Init(options, mode, CreateChildrenScreenSwitcher);
        CraftAndEquipButton.SetResource(Sprites.FromTheme("Consumables-" + MetaStateSettings.GoldId), "0");
        // Stays null when there is no HomescreenManager or no matching screen; two matches would
        // make SingleOrDefault throw.
        vazavuvScreen = HomescreenManager.Instance?.AllNavigation.OfType<VazavuvScreen>().SingleOrDefault(screen => screen.ScreenName == ScreenName.Vazavuv);
    }

    public override void Appear(float speed)
    {
        base.Appear(speed);
        CraftAndEquipButton.SetEnableResource(false);
        CraftAndEquipButton.ButtonText!.Text = Texts.Get("Homescreen.Meta.Craft").ToUpperInvariant();
        mainGear = userStageOptions?.CurrentGear;
        CreateGearTree();
        PathManager.CreatePath();
        // Without gear or a doctor the slot is null, which fails this pattern as well, so that
        // case also takes the waiting branch.
        if (currentGearSlot is { GearIsReady: true })
            SetCurrentGear(0);
        else
            SetCurrentGearWait(0);
    }

    public override void Disappear(float speed, bool disableScreenOnFinish)
    {
        base.Disappear(speed, disableScreenOnFinish);
        RemoveCurrentVazavuv();
        RemoveGearTree();
    }

    public void CreateGearTree()
    {
        (currentGearX, currentGearY) = (StartGearX, StartGearY);
        // Runs ahead of the early return, so that opening without gear or a doctor leaves an empty
        // tree and not the previous one.
        RemoveGearTree();
        currentGearSlot = null;
        if (mainGear is null || Doctor is not { } doctor)
            return;

        var root = TakeTile();
        root.SetGear(mainGear, doctor);
        Place(root, currentGearX, currentGearY);
        currentGearSlot = root;
        // CreateGearTreeUnder reads Cost unchecked, so the root is tested for it here.
        if (root.GearConsumableCostItem?.Consumable is { Cost: not null } piece && root.HasRecipe)
            CreateGearTreeUnder(root, piece, new Vector2(currentGearX, currentGearY));
    }

    /// <summary>Lays the recipe of <paramref name="gear"/> out in a row under its tile, each part's own recipe under it in turn.</summary>
    public void CreateGearTreeUnder(DoctorGearSlot parent, Consumable gear, Vector2 centerPosition)
    {
        var recipe = gear.Cost!.ConsumableCostItems;
        // Y falls with depth and Place flips its sign: with tiles 100 high and a gap of 20, rows
        // under a root at 0 get -120 and -240, and CenteredOn receives 120 and 240.
        var y = centerPosition.Y - (GearSize.Y + GearDistance.Y);
        var x = centerPosition.X - ((((GearSize.X + GearDistance.X) * (recipe.Count - 1)) - GearDistance.X) / 2) + (GearSize.X / 2);
        foreach (var line in recipe)
        {
            var tile = TakeTile();
            tile.SetCostItem(line, parent);
            parent.PathElement.AllPathAnchor[(int)PathAnchorType.Out].GoToPathAnchor.Add(tile.PathElement.AllPathAnchor[(int)PathAnchorType.In]);
            Place(tile, x, y);
            // The recursion ends at parts that have no recipe.
            if (tile.HasRecipe)
                CreateGearTreeUnder(tile, line.Consumable!, new Vector2(x, y));
            x += GearSize.X + GearDistance.X;
        }
    }

    public void RemoveGearTree()
    {
        // Destroyed tiles leave the path manager too, so this loop takes the whole list, while the
        // next one touches only living tiles.
        foreach (var tile in allGearSlots)
            PathManager.RemovePathElement(tile.PathElement);
        foreach (var tile in allGearSlots.Where(tile => !tile.IsDestroyed))
        {
            // TakeTile subscribes ConsumableClicked at each take, so a tile reused with its old
            // listeners would answer one click twice.
            tile.ClearClickListeners();
            tile.ClearGearReadyListeners();
            tile.Dispose();
            ZKPoolingSystem.DestroyAPS(tile.Node);
        }

        allGearSlots = [];
    }

    private DoctorGearSlot TakeTile()
    {
        var node = ZKPoolingSystem.Take(TileTemplate);
        node.SetParent(GearsContainer);
        node.Active = true;
        var tile = node.Require<DoctorGearSlot>();
        tile.OnClick += ConsumableClicked;
        allGearSlots.Add(tile);
        PathManager.AddPathElement(tile.PathElement);
        return tile;
    }

    private static void Place(DoctorGearSlot tile, float x, float y) => tile.Node.CenteredOn(Anchor.Top, x, -y);
}
