using Curavo.Game.Home;

namespace Curavo.Game.Modes.Events;

/// <summary>The challenges as a row of cards, those open today first, each counting down to the end of its day.</summary>
public sealed partial class ChallengeScreen : ScreenBase
{
    private const float OffersDelay = 0.5f;

    static ChallengeScreen() => GameLoop.Resetting += () => Instance = null;

    public static ChallengeScreen? Instance { get; private set; }

    public IEnumerable<ChallengesEventListItem> Cards => ContentList.Items.OfType<ChallengesEventListItem>();

    public override void Init(UserStageOptions options, StageMode mode, bool CreateChildrenScreenSwitcher)
    {
        Instance = this;
        base.Init(options, mode, CreateChildrenScreenSwitcher);
    }

    public override void Appear(float speed)
    {
        Instance = this;
        base.Appear(speed);
        RefreshChallenges();
        Tweens.After(OffersDelay, () => MainScreen.Instance?.ShowOffersPopup(ShopOfferPlacementType.ChallengeScreen)).Unscaled().For(this);
        DailyObjectiveWidget.UpdateInfo(OffersDelay);
    }

    public void RefreshChallenges()
    {
        ContentList.Clear();
        foreach (var challenge in ExtrasListing.Challenges(DataLayer.Instance.GetTable<ChallengeData>(), CuravoUtils.GetServerUTCDatetime()))
        {
            var card = ContentList.Add<ChallengesEventListItem>();
            card.UpdateChallengeInfo(challenge);
            card.NavigateButton.OnClick += _ => OnNavigateButtonClicked(challenge);
        }

        ScrollRect.SetPosition(Axis.Horizontal, 0);
    }

    public void OnNavigateButtonClicked(ChallengeData challenge)
    {
        ChallengeItemScreen.Instance?.ChallengeData = challenge;
        RaiseNavigationChange(ScreenName.ChallengeItem, 0);
    }
}
