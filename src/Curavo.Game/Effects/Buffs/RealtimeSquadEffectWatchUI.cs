using System.Globalization;

namespace Curavo.Game.Effects.Buffs;

/// <summary>The status display of one side: score, power, energy pips, research, and its squad effects.</summary>
public sealed partial class RealtimeSquadEffectWatchUI : Component
{
    private readonly List<SquadEffectInfo> removeFromList = [];
    private IStagePlayer? stagePlayer;
    private Squad? userSquad;
    private StackContainer? squadContainer;
    private string currentDoctorInResearch = "";
    private double payoutShownUntil = double.NegativeInfinity;

    /// <summary>The payout's text still rising, and the total it was paid into.</summary>
    private (ShownText Text, int Total)? payoutRising;
    private bool muteShown;

    /// <summary>Shows the player's side when set, else the opponent's.</summary>
    public bool IsUser { get; set; }

    /// <summary>The side's score read-out; the map hides it while open.</summary>
    public CanvasGroup? ScorePanel { get; set; }

    public required Label Score { get; init; }

    /// <summary>The mark before the score: that of the side's play.</summary>
    public required Image ScoreMark { get; init; }

    public required Label TeamName { get; init; }

    public required Label TeamPower { get; init; }

    public required Label ResearchPoints { get; init; }

    public required Label ResearchPointsNext { get; init; }

    public required List<EnergyIcon> EnergyIcons { get; init; }

    public ZKProgressBar? ResearchProgressBar { get; init; }

    /// <summary>Where research effects land.</summary>
    public required Image ResearchPointImage { get; init; }

    public required Image ResearchSquadMemberImage { get; init; }

    public required AbilityBuffUI ResearchIncomeUp { get; init; }

    public required AbilityBuffUI ResearchIncomeDown { get; init; }

    public required AbilityBuffUI ResearchSpeedUp { get; init; }

    public required AbilityBuffUI ResearchSpeedDown { get; init; }

    public required CanvasGroup MutePanel { get; init; }

    public required Image MuteIcon { get; init; }

    /// <summary>The side's row of doctor tokens; the container it lies in, unless set.</summary>
    public StackContainer? SquadContainer
    {
        get => squadContainer ??= Node.GetInParents<StackContainer>();
        set => squadContainer = value;
    }

    /// <summary>The squad effects already shown, compared by identity.</summary>
    public List<SquadEffectInfo> ActiveSquadEffects { get; } = [];

    /// <summary>The player's side; the battle scene's when not set.</summary>
    public Stage? Stage { get; set; }

    /// <summary>Binds the display to its side: its payouts, its energy, its power and its name.</summary>
    public void Init()
    {
        if (PlayerStage() is not { } player)
        {
            return;
        }

        stagePlayer = IsUser ? player : player.Opponent;
        userSquad = stagePlayer.Squad;
        userSquad.OnSquadMemberResearchReady += Squad_OnSquadMemberResearchReady;
        ShowEmblem(stagePlayer.StageMode);
        ShowScoreMark(stagePlayer.StageMode);
        UpdateEnergyBar(true);
        TeamPower.Text = userSquad.GetPower().ToString(CultureInfo.InvariantCulture);
        TeamName.Text = IsUser
            ? (GameData.IsLoaded ? GameData.Current.MetaDataState?.ProfileName ?? "" : "")
            : StageManager.Instance(Node)?.OpponentName ?? "";

        // A side that goes by no name shows none, rather than an empty line over its power.
        TeamName.Node.Active = TeamName.Text.Length > 0;
    }

    /// <summary>Stops listening to the side; the display then stands still.</summary>
    public void Dispose()
    {
        userSquad?.OnSquadMemberResearchReady -= Squad_OnSquadMemberResearchReady;
        userSquad = null;
    }

    public void Squad_OnSquadMemberResearchReady(SquadMember member, int income)
    {
        if (stagePlayer is null)
        {
            return;
        }

        var kill = stagePlayer.StageMode == StageMode.Kill;
        var key = kill ? "Stage.InfoText.DortorResearchPointsKill" : "Stage.InfoText.DortorResearchPointsCure";
        if (payoutRising is { Text: var earlier })
        {
            EffectManager.Instance?.TextEffectManager?.Withdraw(earlier);
        }

        var shown = EffectManager.Instance?.TextEffectManager?.ShowInfoTextOnSystemInfoPanel(
            TextPlaceOver(ResearchPoints.Node), TextDirection.Up, Texts.Get(key, "+" + income), 0, StageMode.Kill, false);
        payoutRising = shown is null || userSquad is null ? null : (shown, (int)userSquad.TotalReseachPoints);
        ShowNextPayout(income);
        payoutShownUntil = Time.UnscaledNow + TextEffectManager.PlacedLife;
        if (IsUser)
        {
            StageManager.Instance(Node)?.HealthConditionPanel?.UpdateAllConditions(1.0f, false);
        }
    }

    /// <summary>Where a floating text about this side's research starts: over a part of the strip, just above it.</summary>
    public Vector3 TextPlaceOver(Node part)
    {
        // A text started on the strip's top edge had the frame's bright line behind it, which showed through the gaps
        // in the ink between its words as full stops ("+20.GRIM.FINDINGS").
        var stripTop = CanvasSpace.FromWorld(Node.Position).Y + Node.Rect.Top;
        return CanvasSpace.ToWorld(new Vector2(CanvasSpace.FromWorld(part.Position).X, stripTop + Space.Small));
    }

    protected override void OnFrame()
    {
        if (userSquad is not { } squad || stagePlayer is null || PlayerStage() is not { } player)
        {
            return;
        }

        var collapsed = 0;
        foreach (var turn in player.StageTurnManager.AllSystemTurns)
        {
            collapsed += turn.CollapsedBy == stagePlayer ? 1 : 0;
        }

        Score.Text = collapsed.ToString(CultureInfo.InvariantCulture);
        UpdateResearchBar();
        UpdateEnergyBar(false);
        ShowNewEffects(squad.ActiveEffects);
        HideEndedEffects(squad.ActiveEffects);
    }

    private void ShowNewEffects(List<SquadEffectInfo> effects)
    {
        foreach (var effect in effects.ToArray())
        {
            if (ActiveSquadEffects.Exists(shown => ReferenceEquals(shown, effect)))
            {
                continue;
            }

            switch (effect.Type)
            {
                case RealtimeSquadEffectType.Income:
                    UpdateIncome(true, effect.Value);
                    break;
                case RealtimeSquadEffectType.ResearchRate:
                    UpdateSpeed(true, effect.Value);
                    break;
                case RealtimeSquadEffectType.Mute when !MirrorHolds(RealtimeSquadEffectType.Mute, null):
                    UpdateMute(true);
                    break;
            }

            ActiveSquadEffects.Add(effect);
        }
    }

    // Ended effects leave the mirror first, and an icon hides once no effect of its own kind and sign is left, so
    // effects that end together, or an up and a down that overlap, leave nothing showing that no longer holds.
    private void HideEndedEffects(List<SquadEffectInfo> effects)
    {
        removeFromList.AddRange(ActiveSquadEffects.FindAll(shown => !effects.Exists(effect => ReferenceEquals(effect, shown))));
        if (removeFromList.Count == 0)
        {
            return;
        }

        ActiveSquadEffects.RemoveAll(shown => removeFromList.Exists(gone => ReferenceEquals(gone, shown)));
        foreach (var effect in removeFromList)
        {
            switch (effect.Type)
            {
                case RealtimeSquadEffectType.Income when !MirrorHolds(effect.Type, effect.Value > 0):
                    UpdateIncome(false, effect.Value);
                    break;
                case RealtimeSquadEffectType.ResearchRate when !MirrorHolds(effect.Type, effect.Value > 0):
                    UpdateSpeed(false, effect.Value);
                    break;
                case RealtimeSquadEffectType.Mute when !MirrorHolds(effect.Type, null):
                    UpdateMute(false);
                    break;
            }
        }

        removeFromList.Clear();
    }

    private bool MirrorHolds(RealtimeSquadEffectType type, bool? raising) =>
        ActiveSquadEffects.Exists(effect => effect.Type == type && (raising is null || (effect.Value > 0) == raising));

    private Stage? PlayerStage() => Stage ?? StageManager.Instance(Node)?.Stage;
}
