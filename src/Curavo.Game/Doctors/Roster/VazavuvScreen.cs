/*
 * Shows the roster's cards and sends a click on one to that doctor's screen. OnCreate hooks the
 * item list's load and unload events, so the screen switcher gets its entries when the cards exist
 * and loses them when the cards are destroyed. Between those, each Appear sorts the cards and
 * starts listening for clicks, and each Disappear stops both the listening and the scroll manager.
 */
using Curavo.Game.Home;
using Curavo.Game.Home.Objectives;

namespace Curavo.Game.Doctors.Roster;

/// <summary>The roster: every visible doctor's card, sorted on each showing; a card opens that doctor's screen.</summary>
public sealed partial class VazavuvScreen : ScreenBase
{
    private const float OffersDelay = 0.5f;
    private const float ObjectiveDelay = 0.5f;
    private const float LayoutRefreshDelay = 0.5f;

    static VazavuvScreen() => GameLoop.Resetting += () => Instance = null;

    /// <summary>The roster of the home scene shown now, whose cards the selection screens borrow.</summary>
    public static VazavuvScreen? Instance { get; private set; }

    public required VazavuvItemList VazavuvItemList { get; init; }

    public required DailyObjectiveWidget DailyObjectiveWidget { get; init; }

    private bool laidOut;

    /// <summary>
    /// Passes false whatever the caller asks: the cards do not exist yet, so
    /// VazavuvItemListLoadFinish builds the switcher's children later.
    /// </summary>
    public override void Init(UserStageOptions options, StageMode mode, bool CreateChildrenScreenSwitcher) => base.Init(options, mode, false);

    public override void Appear(float speed)
    {
        base.Appear(speed);
        if (!laidOut)
        {
            // The layout is rebuilt at once and again half a second later, on the first showing
            // only.
            laidOut = true;
            Node.RebuildLayout();
            Tweens.After(LayoutRefreshDelay, Node.RebuildLayout).For(this);
        }

        // Removing the handler first keeps one subscription when Appear runs twice without a
        // Disappear; two would navigate twice per click.
        VazavuvItemList.OnDoctorClicked -= DoctorClicked;
        VazavuvItemList.OnDoctorClicked += DoctorClicked;
        VazavuvItemList.RefreshDoctorList();
        VazavuvItemList.AutoHideScrollManager.SetEnable(true);
        Tweens.After(OffersDelay, () => MainScreen.Instance?.ShowOffersPopup(ShopOfferPlacementType.VazavuVcreen)).For(this);
        DailyObjectiveWidget.UpdateInfo(ObjectiveDelay);
    }

    public override void Disappear(float speed, bool disableScreenOnFinish)
    {
        VazavuvItemList.OnDoctorClicked -= DoctorClicked;
        VazavuvItemList.AutoHideScrollManager.SetEnable(false);
        base.Disappear(speed, disableScreenOnFinish);
    }

    public void DoctorClicked(StackInfo cardInfo)
    {
        userStageOptions!.CurrentDoctor = cardInfo.CardObject as Doctor;
        RaiseNavigationChange(ScreenName.Doctor, 0);
    }

    public void VazavuvItemListLoadFinish()
    {
        ScreenSwitcher!.CreateChildrenComponentList();
        // A card with no matching switcher entry gets null here.
        foreach (var card in VazavuvItemList.AllVazavuv ?? [])
            card.AutoHideScrollItem!.ScreenSwitcherGameObject = ScreenSwitcher.AllGameObjects.FirstOrDefault(entry => entry.MyGameObject == card.Node);

        ScreenSwitcher.SetEnable(false);
    }

    public void VazavuvItemListUnLoadFinish()
    {
        Log.Info("REMOVING ALL LIST ITEM");
        ScreenSwitcher!.SetEnable(true);
        ScreenSwitcher.RemoveAll();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
        VazavuvItemList.OnLoadFinish += VazavuvItemListLoadFinish;
        VazavuvItemList.OnUnloadFinish += VazavuvItemListUnLoadFinish;
    }

    protected override void OnDestroy()
    {
        // Leaves the slot alone when another screen has already taken it.
        if (Instance == this)
            Instance = null;
    }
}
