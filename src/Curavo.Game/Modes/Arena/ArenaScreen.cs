using Curavo.Game.Home;
using Curavo.Game.Modes.Squads;

namespace Curavo.Game.Modes.Arena;

/// <summary>
/// The arena's entry: it seats the player in an arena, shows their rank, the offence squad and the time to the daily
/// payout, and leads to the opponents, the defence squad and the two boards.
/// </summary>
public sealed partial class ArenaScreen : ScreenBase
{
    private const float RankRefreshDelay = 2;

    static ArenaScreen() => GameLoop.Resetting += () => Instance = null;

    public static ArenaScreen? Instance { get; private set; }

    /// <summary>The payout countdown while the screen is shown.</summary>
    public Routine? UpdatePayoutCoroutine { get; private set; }

    public override string Title => string.Format(base.Title, Texts.Get("Homescreen.Arena.Title"));

    private static ArenaInfo Arena => ArenaInfo.Instance;

    private ArenaInfo? followed;

    public override void Init(UserStageOptions options, StageMode mode, bool CreateChildrenScreenSwitcher)
    {
        Instance = this;
        base.Init(options, mode, true);
        SquadSelector.Init();
        StartButton.ButtonText!.Text = Texts.Get("Homescreen.Meta.Go").ToUpperInvariant();
        SetDefenseButton.ButtonText!.Text = Texts.Get("Homescreen.ArenaDefenseSquad.Title").ToUpperInvariant();
        RewardsButton.ButtonText!.Text = Texts.Get("Homescreen.Meta.Rewards").ToUpperInvariant();
    }

    public override void Appear(float speed)
    {
        base.Appear(speed);
        StartButton.SetEnable(false, 0);
        BackendManager.Instance.InvokeBackOffice(Calls.Plain(Methods.ArenaUnlock), OnUnlockArenaCallBack);

        SquadSelector.Node.Active = true;
        SquadSelector.SetSquadSelectorMode(SquadSelectorMode.Fullscreen);
        SquadSelector.SetInfo(Arena.OffenceSquad);
        SquadSelector.FixPlusSigns();

        // The arena reads the rank again as soon as it is placed; the plaque follows whatever read comes back first.
        FollowRank(Arena);
        OnArenaRankRefresh();

        StopPayoutCountdown();
        UpdatePayoutCoroutine = Run(Countdown(Arena.NextRewardRefresh));
    }

    public override void Disappear(float speed, bool disableScreenOnFinish)
    {
        FollowRank(null);
        SquadSelector.Clear();
        SquadSelector.Node.Active = false;
        StopPayoutCountdown();
        base.Disappear(speed, disableScreenOnFinish);
    }

    /// <summary>Shows the rank known so far; the one at the top of the ladder has nobody left to attack.</summary>
    public void OnArenaRankRefresh()
    {
        var rank = Arena.CurrentRank;
        MyRank.Text = rank == ArenaInfo.DEFAULT_RANK_VALUE ? Texts.Get("Homesreen.Meta.Unranked") : ArenaFigures.Rank(rank);
        var top = rank == 1;
        StartButton.SetEnable(!top, 0);
        CongratsPanel.Active = top;
    }

    public void OnUnlockArenaCallBack(CloudScriptResponse response, CloudScriptMethod method)
    {
        if (!response.IsSuccess() || response.Params.GetValueOrDefault(ReplyKeys.CurrentArena) is not { Length: > 0 } arena)
            return;

        Arena.SetArena(arena, false);
        Tweens.After(RankRefreshDelay, () => Arena.RefreshArenaRank(OnArenaRankRefresh)).For(this);
    }

    public void LoadClicked(GenericButton button) => RaiseNavigationChange(ScreenName.ArenaOpponentSelect, 0);

    public void SetDefenseClicked(GenericButton button) => RaiseNavigationChange(ScreenName.ArenaDefenseSquad, 0);

    public void RewardsClicked(GenericButton button) => RaiseNavigationChange(ScreenName.ArenaReward, 0);

    public void RankingButtonClicked(GenericButton button) => RaiseNavigationChange(ScreenName.ArenaRanking, 0);

    protected override void OnCreate()
    {
        base.OnCreate();
        StartButton.OnClick += LoadClicked;
        SetDefenseButton.OnClick += SetDefenseClicked;
        RewardsButton.OnClick += RewardsClicked;
        RankingButton.OnClick += RankingButtonClicked;
    }

    // The arena outlives the home scene that holds this screen.
    protected override void OnDestroy()
    {
        FollowRank(null);
        base.OnDestroy();
    }

    private void FollowRank(ArenaInfo? arena)
    {
        followed?.OnRankChanged -= OnArenaRankRefresh;
        followed = arena;
        followed?.OnRankChanged += OnArenaRankRefresh;
    }

    private IEnumerator Countdown(TimeSpan left) => Utils.CreateTextTimer(
        left,
        PayoutTime,
        showSec: true,
        showHourMinimum: true);

    private void StopPayoutCountdown()
    {
        UpdatePayoutCoroutine?.Stop();
        UpdatePayoutCoroutine = null;
    }
}
