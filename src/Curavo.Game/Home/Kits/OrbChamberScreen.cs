/*
 * Keeps the chamber in step with one current kit and with the screen's coming and going.
 * SetKitData is the hub: from the kit it works out the ad or the cost, the colours, the texts and
 * the badge, and through ShowButton the mode that decides what the next click does. An opening
 * moves that mode to Collect, and collecting leads back to SetKitData. Appear lights and places
 * the scene but does not choose a kit, while Disappear stops the light and forgets its colours, so
 * SetKitData has to run again for the pulse to return.
 */
using Curavo.Game.App.Quality;
using Curavo.Game.Home.Background;
using Curavo.Game.Home.Objectives;

namespace Curavo.Game.Home.Kits;

/// <summary>The chamber where a kit is opened: its crate, the open button and the three rewards it reveals.</summary>
public sealed partial class OrbChamberScreen : ScreenBase
{
    /// <summary>
    /// One way only: the light climbs from GlowLow to full in 3 s and falls back in another 3, a
    /// pulse of 6 s.
    /// </summary>
    private const float GlowSeconds = 3;
    private const float GlowLow = 0.45f;
    private const float ObjectiveDelay = 0.5f;
    private const float ReplayDelay = 0.1f;
    private const float ChamberSCurve = 0.72f;
    private const float ChamberBloomThreshold = 0.769f;

    /// <summary>
    /// Runs once for the type, so the handler is added a single time however many screens are
    /// created; after a reset no old screen is reachable through Instance.
    /// </summary>
    static OrbChamberScreen() => GameLoop.Resetting += () => Instance = null;

    /// <summary>Raised when an opening has ended: its rewards shown, or its last try failed.</summary>
    public event Action? OnPurchaseKitCompleted;

    public static OrbChamberScreen? Instance { get; private set; }

    /// <summary>
    /// Setting this readies the chamber at once, where currentKitData only stores the kit. Null is
    /// stored too, but leaves the chamber looking as it did.
    /// </summary>
    public KitData? CurrentKitData
    {
        get => currentKitData;
        set
        {
            currentKitData = value;
            SetKitData();
        }
    }

    /// <summary>
    /// Holds good only while IsAdSupportedKit is false, as an ad kit does not touch it. An empty
    /// list means that the kit can't be paid for, and a click to open then does nothing.
    /// </summary>
    public ConsumableCost? CurrentKitCost { get; private set; }

    public bool IsAdSupportedKit { get; private set; }

    /// <summary>An opening has shown its rewards, which wait to be collected.</summary>
    public bool IsReadyToCollect => buttonMode == KitButtonMode.Collect;

    /// <summary>
    /// Set together with IsAdSupportedKit in SetKitData, and null for a kit that is not opened by
    /// an ad.
    /// </summary>
    public AdData? currentAdData { get; private set; }

    /// <summary>
    /// The colours the light is pulsing in, or null when the next ApplyColors must start the pulse
    /// afresh.
    /// </summary>
    public LootBoxColorInfo? currentLootBoxColorInfo { get; private set; }

    public ZKSoundClip? backSound { get; set; }

    /// <summary>The kit to open; callers that set it here run <see cref="SetKitData"/> themselves.</summary>
    public KitData? currentKitData { get; set; }

    public override string Title => Texts.Get($"Homescreen.{ScreenName}.Title", "");

    private static MetaDataState Player => GameData.Current.MetaDataState;

    /// <summary>
    /// Meant to run once for a screen: a second call would add the click handler again, and each
    /// click would then be handled twice.
    /// </summary>
    public override void Init(UserStageOptions options, StageMode mode, bool CreateChildrenScreenSwitcher)
    {
        base.Init(options, mode, CreateChildrenScreenSwitcher);
        OpenKitButton.OnClick += OpenKitButtonClicked;
        HideRewards();
    }

    /// <summary>Readies the crate, the light and the open button for the current kit.</summary>
    public void SetKitData()
    {
        if (currentKitData is not { } kit)
            return;

        (currentAdData, IsAdSupportedKit) = kit.KitName switch
        {
            MetaStateSettings.AdKitId => (AdData.GetAdDataForPlacementType(PlacementType.ADS_MED_KIT), true),
            MetaStateSettings.AdGoldKitId => (AdData.GetAdDataForPlacementType(PlacementType.ADS_GOLD), true),
            _ => (null, false),
        };
        // Single throws unless exactly one entry has the kit's colour, so a new kit colour needs
        // its entry in AllLootBoxColors first.
        var colors = AllLootBoxColors.Single(entry => entry.ColorId == kit.Color);
        ApplyColors(colors);
        KitName.Text = kit.DisplayName.ToUpperInvariant();
        KitDescription.Text = Texts.Get("Homescreen.Shop.Kits.Description." + kit.KitName);
        ButtonChangeColor.ChangeColor(ColorSetStyle.Orange);
        // Cleared before the state is worked out, because ReadyForFragmentsOrPrice may put a price
        // on the button.
        OpenKitButton.SetEnableResource(false);
        var state = IsAdSupportedKit ? KitChamberState.ForAd(GetAdSupportedAvailableCount()) : ReadyForFragmentsOrPrice(kit);
        ShowButton(state);
        UpdateNotification();
    }

    /// <summary>The watches of the kit's ad left today.</summary>
    public int GetAdSupportedAvailableCount() => currentAdData?.GetAvailableCount(Player) ?? 0;

    /// <summary>The badge: watches left for an ad kit, else the kits that the fragments held pay for.</summary>
    public void UpdateNotification()
    {
        if (currentKitData is not { } kit)
            return;

        // Relies on SetKitData having run for this kit; after a bare change of currentKitData,
        // IsAdSupportedKit still speaks of the kit before.
        Notification.SetNotification(IsAdSupportedKit ? GetAdSupportedAvailableCount() : kit.GetNumberOfKitsOwned(Player).KitOwned);
    }

    public override void Appear(float speed)
    {
        base.Appear(speed);
        // Without a PerformanceManager the quality level is null, the comparison is false and the
        // Fastest effect is taken.
        HomescreenManager.Instance?.BackgroundCameraEffect?.Set(
            BackgroundCameraFocusPoint,
            lensDirt: 0,
            grain: 0,
            closeTint: Color.White,
            fog: 0,
            sCurve: ChamberSCurve,
            bloom: true,
            bloomThreshold: ChamberBloomThreshold,
            quality: PerformanceManager.Instance?.QualityInfo.QualityLevel > PerformanceManager.LowQuality ? BackgroundEffectQuality.Fast : BackgroundEffectQuality.Fastest,
            bloomSource: OrbChamberRenderer);
        // A fade still running from an earlier showing would pull against the new one.
        Tweens.Kill(WorldSpaceCanvasGroup);
        WorldSpaceCanvasGroup.Node.Active = true;
        WorldSpaceCanvasGroup.TweenAlpha(1, speed).For(WorldSpaceCanvasGroup);
        Crate.Active = true;
        PlaceScene();
        Tweens.After(ReplayDelay, () => Utils.DelayedCallWaitFrame(0, PlaceScene, this)).For(this);
        DailyObjectiveWidget.UpdateInfo(ObjectiveDelay);
    }

    public override void Disappear(float speed, bool disableScreenOnFinish)
    {
        base.Disappear(speed, disableScreenOnFinish);

        // A player who leaves before the reveal finds the counters right on the next screen.
        HomescreenManager.Instance?.TopBar.CountIn(0);
        // Ends the burst's endless turn when the player leaves before collecting.
        if (SceneAnimator.Node.IsActiveInTree)
            SceneAnimator.Play("CrateClose");

        if (backSound is not null)
            SoundManager.Instance?.StopSound(backSound);

        // The pulse is stopped just below. If its colours were kept, the same kit would match them
        // next time and the light would stay still.
        currentLootBoxColorInfo = null;
        Tweens.Kill(OrbChamberRenderer);
        WorldSpaceCanvasGroup.Node.Active = false;
        // A chamber shown again meanwhile keeps its crate.
        Utils.DelayedCallWaitFrame(0.01f, () => Crate.Active = IsVisible, this);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
        Notification.SetNotification(false, 0);
        // Starts unseen, so that the first Appear has something to fade in.
        WorldSpaceCanvasGroup.Alpha = 0;
        Crate.Active = false;
    }

    protected override void OnDestroy()
    {
        // A newer screen may have taken Instance already, and must not be cleared by the old one's
        // end.
        if (Instance == this)
            Instance = null;
    }

    /// <summary>
    /// Fragments come first, the price second. If neither can pay, the cost stays an empty list,
    /// which is what stops OpenKitButtonClicked from asking for the kit.
    /// </summary>
    private KitChamberState ReadyForFragmentsOrPrice(KitData kit)
    {
        var fragments = Player.Consumables.GetConsumableAmount(kit.DefaultConsumableName, DataLayer.Instance);
        var state = KitChamberState.ForFragments(kit, fragments);
        CurrentKitCost = new ConsumableCost(isVirtual: true) { Tables = DataLayer.Instance };
        if (state.PaysWithFragments)
            CurrentKitCost.ConsumableCostItems.Add(ConsumableCostItem.Of(Consumable.Named(kit.DefaultConsumableName, DataLayer.Instance), kit.FragmentCost));
        else if (state.Enabled)
        {
            var currency = DataLayer.Instance.Get<Consumable>(kit.CostConsumable_Id);
            CurrentKitCost.ConsumableCostItems.Add(ConsumableCostItem.Of(currency, kit.CostAmount));
            OpenKitButton.SetResource(Sprites.For(currency), Texts.Short(kit.CostAmount));
        }

        return state;
    }

    /// <summary>
    /// Mode, label and enabled state change together here, so the click always does what the label
    /// says. Leaving Collect mode also turns IsReadyToCollect false.
    /// </summary>
    private void ShowButton(KitChamberState state)
    {
        buttonMode = state.Mode;
        OpenKitButton.ButtonText!.Text = Texts.Get(state.LabelKey).ToUpperInvariant();
        OpenKitButton.SetEnabled(state.Enabled);
    }

    // The light starts its slow pulse again only for another colour, so the same kit twice keeps its rhythm.
    private void ApplyColors(LootBoxColorInfo colors)
    {
        CrateRenderer.Sprite = colors.LootBooxTexture;
        LidRenderer.Sprite = colors.LidTexture;
        PlusSignRenderer.Color = colors.CrossColor;
        // Only the hue follows the kit; the glow keeps the strength it had.
        CrateGlow.Color = colors.CrossColor.WithAlpha(CrateGlow.Color.A);
        if (HomescreenManager.Instance?.BackgroundCameraEffect is { } effect)
        {
            // The room's light has another colour: the bloom's copy is taken again.
            effect.BloomTint = colors.CrossColor;
            effect.Restart();
        }
        if (colors != currentLootBoxColorInfo)
        {
            Tweens.Kill(OrbChamberRenderer);
            OrbChamberRenderer.Color = colors.CrossColor.WithAlpha(GlowLow);
            // Endless, so it needs its tie to the renderer: the kills here and in Disappear find
            // it by that.
            OrbChamberRenderer.TweenAlpha(1, GlowSeconds).Eased(Ease.InOutSine).Looped(Tween.Forever, yoyo: true).Unscaled().For(OrbChamberRenderer);
        }

        currentLootBoxColorInfo = colors;
    }

    /// <summary>
    /// Undoes what an earlier visit left behind: the stage eases from the rewards' 1.04 back to 1,
    /// the crate returns to its resting height and the glow to its own size.
    /// </summary>
    private void PlaceScene()
    {
        SceneAnimator.Play("OrbChamberFocusMainPosition", FocusLayer, 1);
        CrateAnimator.Play("CrateStartPosition", PositionLayer, 1);
        OrbChamberAnimator.Play("Armature|Idle");
    }
}
