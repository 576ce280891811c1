using Curavo.Game.Home;

namespace Curavo.Game.Doctors.Find;

/// <summary>Lists where an item the player lacks can be won or bought, and leads to each place in one click.</summary>
public sealed partial class FindScreen : ScreenBase
{
    public const int MaxSources = 20;

    static FindScreen() => GameLoop.Resetting += () => Instance = null;

    /// <summary>The screen, read by its rows and by the screens that send players here.</summary>
    public static FindScreen? Instance { get; private set; }

    public Consumable? currentFindItem { get; private set; }

    public int quantityNeeded { get; private set; }

    public override string Title => currentFindItem is null ? "" : string.Format(base.Title, currentFindItem.DisplayName);

    /// <summary>Sets the item looked for and how many are needed, and searches for its sources.</summary>
    public void SetFindItem(Consumable item, int quantityNeeded)
    {
        currentFindItem = item;
        this.quantityNeeded = quantityNeeded;
        FindCurrentItem();
    }

    public void FindCurrentItem()
    {
        FindList.Clear();
        ShowRows(FindCurrentItemSources());
        ScrollRect.HorizontalPosition = 0;
    }

    /// <summary>The first sources of the stored item, open ones first.</summary>
    public List<IRewardObject> FindCurrentItemSources() =>
        currentFindItem is { } item && MetaManager.Instance is { } meta ? [.. meta.LocateConsumable(item).Take(MaxSources)] : [];

    public override void Init(UserStageOptions options, StageMode mode, bool CreateChildrenScreenSwitcher)
    {
        Instance = this;
        base.Init(options, mode, CreateChildrenScreenSwitcher);
    }

    public override void Appear(float speed)
    {
        Instance = this;
        base.Appear(speed);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        CannotFindText.Node.Active = false;
    }

    // The tables are small enough that the search runs between two frames.
    private void ShowRows(List<IRewardObject> sources)
    {
        CannotFindText.Node.Active = sources.Count == 0;
        foreach (var source in sources)
            FindList.Add<FindScreenListItem>().UpdateInfo(source, currentFindItem!, quantityNeeded);

        Utils.RefreshContainer(FindList.ContentPanel);
    }
}
