namespace Curavo.Game.Doctors.Roster;

/// <summary>Makes one card per visible doctor when the home scene loads, keeps them for its life, and sorts them on each showing.</summary>
public sealed partial class VazavuvItemList : SceneAssetBase
{
    private const float LoadFinishDelay = 0.1f;

    public event DoctorItemListEvent? OnDoctorClicked;

    public event Action? OnLoadFinish;

    public event Action? OnUnloadFinish;

    /// <summary>The parent of the card containers: the scroll view's content.</summary>
    public required Node VazavuvListContainer { get; init; }

    public required AutoHideScrollManager AutoHideScrollManager { get; init; }

    public required Func<Node> DoctorPrefabs { get; init; }

    public List<StackInfo> allVazavuvItemList { get; private set; } = [];

    /// <summary>The cards in display order; none while the scene is unloaded.</summary>
    public List<DoctorItem>? AllVazavuv { get; private set; }

    public override void Load()
    {
        base.Load();
        LoadVazavuv();
    }

    public override void Unload()
    {
        base.Unload();
        AutoHideScrollManager.AllScrollItem.Clear();
        foreach (var card in AllVazavuv ?? [])
        {
            lent.Remove(card);
            card.Container.Destroy();
        }

        AllVazavuv = null;
        OnUnloadFinish?.Invoke();
    }

    public void LoadVazavuv()
    {
        // A scene shown again keeps the cards it made.
        if (AllVazavuv is not null)
            return;

        var bridge = VazavuvBridge.Instance;
        allVazavuvItemList = [.. (bridge?.AllDoctorCardInfo ?? []).Where(info => info.CardObject is Doctor { DoctorData.Visible: true })];
        AllVazavuv = [];
        foreach (var info in allVazavuvItemList)
        {
            var container = new Node("DoctorContainer_" + info.CardName)
                .Sized(DoctorItem.Width, DoctorItem.Height)
                .With(new Image { Color = Color.Clear, TakesPointer = true })
                .With(new GenericButton(), out var button);
            button.OnClick += CardClicked;
            VazavuvListContainer.AddChild(container);
            var card = DoctorPrefabs().Require<DoctorItem>();
            container.AddChild(card.Node);
            card.Node.Active = true;
            card.Init(info);
            AutoHideScrollManager.AddScrollItem(card.AutoHideScrollItem!);
            AllVazavuv.Add(card);
        }

        Utils.RefreshContainer(VazavuvListContainer);
        Tweens.After(LoadFinishDelay, () => OnLoadFinish?.Invoke()).For(this);
    }

    /// <summary>Redraws every card when next seen, and puts them in the roster's order.</summary>
    public void RefreshDoctorList()
    {
        var cards = AllVazavuv ?? [];
        cards.ForEach(card => card.UpdatePower(true));
        AllVazavuv = RosterOrder.Sort(cards, card => new RosterOrder.Entry(
            card.IsRecruitAvailable, card.doctor!.CurrentLevel, card.DoctorPower, card.ResourcesPercent, card.doctor.DoctorData.RosterOrder));
        foreach (var (index, card) in AllVazavuv.Index())
        {
            card.AutoHideScrollItem!.Order = index;
            card.AutoHideScrollItem.IsVisible = false;
        }

        AutoHideScrollManager.AllScrollItem.Sort((left, right) => left.Order.CompareTo(right.Order));

        // Only the cards at home are reordered; a lent card finds its place when it comes back.
        foreach (var card in AllVazavuv.Where(card => card.Container.Parent == VazavuvListContainer))
            card.Container.BringToFront();
    }

    public void CardClicked(GenericButton button)
    {
        Log.Info("DOCTOR CLICKED!!! VazavuvItemList");
        // A lent card's clicks are its borrower's alone.
        if (button.Node.GetInChildren<DoctorItem>() is { cardInfo: { } info } card && !IsLent(card))
            OnDoctorClicked?.Invoke(info);
    }
}
