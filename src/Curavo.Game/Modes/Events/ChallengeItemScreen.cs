using Curavo.Game.Home;

namespace Curavo.Game.Modes.Events;

/// <summary>The missions of one challenge as a row of cards, refilled in place whenever an auto-win closes.</summary>
public sealed partial class ChallengeItemScreen : ScreenBase, IScreenConsumable
{
    static ChallengeItemScreen() => GameLoop.Resetting += () => Instance = null;

    public static ChallengeItemScreen? Instance { get; private set; }

    /// <summary>Set by the list before it navigates here; after a battle, the challenge of the mission played.</summary>
    public ChallengeData? ChallengeData
    {
        get => field ??= (userStageOptions?.ExternalMissionData as ChallengeDataItem)?.Challenge;
        set;
    }

    public IEnumerable<ChallengesEventMissionItem> Cards => ContentList.Items.OfType<ChallengesEventMissionItem>();

    public override string Title => ChallengeData?.DisplayName ?? "";

    public Consumable? TopBarConsumable => ChallengeData?.AttemptConsumable;

    public override void Init(UserStageOptions options, StageMode mode, bool CreateChildrenScreenSwitcher)
    {
        Instance = this;
        base.Init(options, mode, CreateChildrenScreenSwitcher);
    }

    public override void Appear(float speed)
    {
        Instance = this;
        base.Appear(speed);
        RefreshList(false);
    }

    public void RefreshList(bool update)
    {
        if (ChallengeData is not { } challenge)
            return;

        var missions = challenge.AllMissions;

        // Refilled in place only while the cards are the ones of these missions.
        update &= ContentList.Items.Count == missions.Count;
        if (!update)
            ContentList.Clear();

        var open = challenge.TimeLeft.HasValue;
        var openOnText = Texts.Get("Homescreen.ExternalMission.AvailableOn", challenge.GetOnOpenString());
        foreach (var (index, mission) in missions.Index())
        {
            var card = update ? (ChallengesEventMissionItem)ContentList.Items[index] : ContentList.Add<ChallengesEventMissionItem>(readOnly: true);
            card.UpdateMissionInfo(mission, open, openOnText, challenge, () => RefreshList(true));
        }

        ScrollRect.SetPosition(Axis.Horizontal, 0);
    }

    public override void Disappear(float speed, bool disableScreenOnFinish)
    {
        foreach (var card in Cards)
            card.RemoveCurrentVazavuvList();
        base.Disappear(speed, disableScreenOnFinish);
    }
}
