/*
 * Fills the base class's card row with challenges. The base Appear claims Instance and then calls
 * Refresh, which rebuilds the row from the challenge table and the server's UTC time. A click
 * stores the challenge on ChallengeItemScreen before navigation is raised, so the choice is
 * already in place when that screen comes.
 */
namespace Curavo.Game.Modes.Events;

/// <summary>The challenges as a row of cards, those open today first, each counting down to the end of its day.</summary>
public sealed partial class ChallengeScreen : ExtrasCardsScreen
{
    static ChallengeScreen() => GameLoop.Resetting += () => Instance = null;

    public static ChallengeScreen? Instance { get; private set; }

    protected override ShopOfferPlacementType OffersPlacement => ShopOfferPlacementType.ChallengeScreen;

    public override void Appear(float speed)
    {
        base.Appear(speed);
        // Uses the same delay that the base Appear gives the offers popup.
        DailyObjectiveWidget.UpdateInfo(OffersDelay);
    }

    public void RefreshChallenges() => Fill(
        ExtrasListing.Challenges(DataLayer.Instance.GetTable<ChallengeData>(), CuravoUtils.GetServerUTCDatetime()),
        (card, challenge) => card.UpdateChallengeInfo(challenge),
        OnNavigateButtonClicked);

    public void OnNavigateButtonClicked(ChallengeData challenge)
    {
        ChallengeItemScreen.Instance?.ChallengeData = challenge;
        RaiseNavigationChange(ScreenName.ChallengeItem, 0);
    }

    protected override void BecomeInstance() => Instance = this;

    protected override void Refresh() => RefreshChallenges();
}
