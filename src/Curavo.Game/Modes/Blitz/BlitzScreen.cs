using Curavo.Game.Home;
using Curavo.Game.Home.Shop;

namespace Curavo.Game.Modes.Blitz;

/// <summary>
/// The blitz events as cards, the newest first, beside the doctor that the newest one features. A card joins its event
/// and opens its lobby, or, once the event has ended, its rewards.
/// </summary>
public sealed partial class BlitzScreen : ScreenBase
{
    static BlitzScreen() => GameLoop.Resetting += () => Instance = null;

    public static BlitzScreen? Instance { get; private set; }

    public string BlitzListItemPrefabsName => BlitzListItem.Template.Name;

    public List<BlitzListItem> AllBlitzList { get; private set; } = [];

    /// <summary>Set while the reward screen, opened from here, lies over the cards.</summary>
    public bool isRewardWindowOpen { get; private set; }

    public override string Title => string.Format(base.Title, Texts.Get("Homescreen.Blitz.Title"));

    private UserStageOptions Options => userStageOptions!;

    public override void Init(UserStageOptions options, StageMode mode, bool CreateChildrenScreenSwitcher)
    {
        Instance = this;
        base.Init(options, mode, CreateChildrenScreenSwitcher);
    }

    public override void Appear(float speed)
    {
        if (isRewardWindowOpen)
        {
            isRewardWindowOpen = false;
            return;
        }

        base.Appear(speed);
        var events = BlitzManager.Instance.LiveBlitzEvents;
        AllBlitzList = [];
        foreach (var blitz in events)
        {
            var node = ZKPoolingSystem.Take(BlitzListItem.Template);
            node.SetParent(BlitzListContainer, keepWorld: true);
            node.Active = true;
            var card = node.Require<BlitzListItem>();
            card.Button.SetEnable(true, 0);
            card.Button.OnClick += button => BlitzEventClicked(blitz, button);
            card.Button.ButtonId = blitz.EventId;
            node.LocalScale = Vector3.One;
            node.LocalPosition = node.LocalPosition with { Z = 0 };

            // No rotation: a quaternion of four zeros is no rotation at all.
            node.LocalRotation = Quaternion.Identity;
            card.SetBlitz(blitz, true);
            card.Button.ButtonText!.Text = Texts.Get(IsCompleted(blitz) ? "Homescreen.BlitzRewards.ViewRewards" : "Homescreen.Blitz.Go").ToUpperInvariant();
            AllBlitzList.Add(card);
        }

        if (events is [{ FeaturedDoctor: { Length: > 0 } featured }, ..])
        {
            FeatureCharacter.Node.Active = true;
            FeatureCharacter.SetDoctor(featured);
        }
        else
        {
            FeatureCharacter.Node.Active = false;
        }
    }

    public override void Disappear(float speed, bool disableScreenOnFinish)
    {
        if (isRewardWindowOpen)
            return;

        foreach (var card in AllBlitzList)
        {
            card.Button.ClearClickListeners();
            card.Clear();
            ZKPoolingSystem.DestroyAPS(card.Node);
        }

        AllBlitzList = [];
        FeatureCharacter.Clear();
        FeatureCharacter.Node.Active = false;
        base.Disappear(speed, disableScreenOnFinish);
    }

    public void BlitzEventClicked(BlitzData blitzEvent, GenericButton button)
    {
        if (IsCompleted(blitzEvent))
        {
            BlitzManager.Instance.Register(blitzEvent, blitz => OnEventRegistered(blitz, true));
            return;
        }

        AllBlitzList.ForEach(card => card.Button.SetEnable(false, 0));
        BlitzManager.Instance.Register(blitzEvent, blitz => OnEventRegistered(blitz, false));
    }

    public void OnEventRegistered(BlitzData blitzEvent, bool showRewardsOnly)
    {
        Options.CurrentBlitzEvent = blitzEvent;
        if (showRewardsOnly)
        {
            isRewardWindowOpen = true;
            RaiseNavigationChange(ScreenName.BlitzReward, 0);
            return;
        }

        GameData.Current.MetaDataState.GetSquad(BlitzManager.Instance, SquadState.DefaultSlot);
        RaiseNavigationChange(ScreenName.BlitzOpponentSelect, 0);
    }

    public void OnStoreButtonClicked(GenericButton button)
    {
        RaiseNavigationChange(ScreenName.Shop, 0);
        ShopScreen.Instance?.SetShopNavigation(ShopType.Blitz, ShopItemType.Supplies);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        FeatureCharacter.StoreButton.OnClick += OnStoreButtonClicked;
    }

    private static bool IsCompleted(BlitzData blitz) => blitz.EventData?.State is { Completed: true };
}
