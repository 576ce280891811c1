using Curavo.Game.App;
namespace Curavo.Game.BattleScene;

// Ability turns as the scene shows them. The rules of a turn are the battle's own; the scene paces them: a short
// real-time wait before each handler, the charge-up on game time, and the card's greying at the end.
public sealed partial class StageManager : IBattlePresenter
{
    private const float HandlerDelay = 0.01f;
    private const int HandlerFrames = 2;
    private const float CardPlayDelay = 0.01f;
    private const float ChargeUpLead = 0.1f;
    private const float CardGreyTime = 0.25f;
    private const float BuyPanelFadeTime = 0.5f;

    /// <summary>Asks for a computer-played turn of a doctor; refused while either side is in a turn.</summary>
    public bool CheckOpponentTurnReady(SquadMember member, DoctorAbility? doctorAbility) =>
        Stage?.AbilityTurns.CheckOpponentTurnReady(member, doctorAbility) ?? false;

    /// <summary>Plays an ability whose targets are set.</summary>
    public void ExecuteAbilityAction(SquadMember member, StageAbility stageAbility)
    {
        CloseMapFor(member);
        Stage?.AbilityTurns.ExecuteAbilityAction(member, stageAbility);
    }

    /// <summary>
    /// Ends a doctor's turn as the completion of its ability does; the ability may be none. Without a member there
    /// is no turn to complete, and the player's side is let go.
    /// </summary>
    public void StageAbility_OnStageAbilityCompleted(StageAbility? stageAbility, SquadMember? member)
    {
        if (member is null)
        {
            IsInAbilityTurn = false;
            return;
        }

        Stage?.AbilityTurns.FinishTurn(member);
    }

    public void AskforUserInput(StageAbility stageAbility, StageAbilityInputType inputType, bool isAutoExecute) =>
        StageHud?.UserInputPanel?.CreateUserInputPanel(stageAbility, inputType, isAutoExecute, false);

    public void SetDoctorAbilities(SquadMember member) => Stage?.AbilityTurns.SetDoctorAbilities(member);

    /// <summary>Called after each turn and by the card controller; the timeline has nothing to reorder yet.</summary>
    public void ReOrderTimeline()
    {
    }

    void IBattlePresenter.ShowComputerTurn(SquadMember member, Action play)
    {
        VazavuvStageManager?.SetVazavuVelected(member.Doctor);
        // The banner points at the side whose doctor takes the turn: the player's on the left.
        var direction = Stage is { } stage && stage.GetSideOf(member) == stage ? TurnPanelDirection.Left : TurnPanelDirection.Right;
        StageHud?.TurnPanel?.Animate(member.Doctor.DisplayName, direction);
        var battle = battleNumber;
        GamePause.DelayedCall(HandlerDelay, () => InBattle(battle, play), ignoreTimeScale: false);
    }

    void IBattlePresenter.ShowComputerPlay(IStagePlayer source, SquadMember member, StageAbility ability) => CloseMapFor(member);

    void IBattlePresenter.ShowChargeUp(SquadMember member, StageAbility ability, Action runActions)
    {
        var battle = battleNumber;
        Utils.DelayedCallWaitFrame(HandlerDelay, () => InBattle(battle, () => ChargeUp(member, ability, runActions)), this, true, HandlerFrames);
    }

    void IBattlePresenter.ShowTurnEnd(SquadMember member, Action endTurn)
    {
        var battle = battleNumber;
        Utils.DelayedCallWaitFrame(HandlerDelay, () => InBattle(battle, () => EndTurn(member, endTurn)), this, true, HandlerFrames);
    }

    IAbilityVisual? IAbilityPresenter.CreateVisual(StageAbilityAction action) => AbilityManager?.CreateVisual(action);

    void IAbilityPresenter.RefreshConditions() => HealthConditionPanel?.UpdateAllConditions(1, forceZoomOutRefresh: false);

    // Neither the battle's speed nor its pause may hold an effect's release.
    void IAbilityPresenter.AfterRealSeconds(float seconds, Action callback)
    {
        var battle = battleNumber;
        Tweens.After(seconds, () => InBattle(battle, callback)).For(this);
    }

    private bool IsPlayers(SquadMember member) => Stage is { } stage && member.Squad == stage.Squad;

    private string ContainerOf(SquadMember member) =>
        IsPlayers(member) ? VazavuvStageManager.CONTAINER_ID_USER : VazavuvStageManager.CONTAINER_ID_AI;

    private void CloseMapFor(SquadMember member)
    {
        if (IsPlayers(member))
        {
            HealthConditionPanel?.CloseHealthConditionPanel(false);
        }
    }

    private void InBattle(int battle, Action action)
    {
        if (battle == battleNumber)
        {
            action();
        }
    }

    private void ChargeUp(SquadMember member, StageAbility ability, Action runActions)
    {
        var battle = battleNumber;
        var container = ContainerOf(member);
        var abilityId = ability.DoctorAbility.AbilityId;
        var panel = StageHud?.CardsPanel?.CharacterSelectedPanel.FirstOrDefault(candidate => candidate.ContainerId == container);
        ShowTrailAndCharge(member, ability, panel);
        if (panel?.PowerUpAnchorPoint?.Get<Image>() is { } anchor)
        {
            anchor.Node.Active = false;
            anchor.Sprite = Sprites.Ability(member.Doctor.DoctorId, abilityId);
            GamePause.DelayedCall(chargeUpTime, () => anchor.Node.Active = false, ignoreTimeScale: false);
        }

        GamePause.DelayedCall(
            CardPlayDelay,
            () => InBattle(battle, () => StageHud?.CardsPanel?.PlayAbility(container, abilityId, member.Doctor)),
            ignoreTimeScale: false);
        GamePause.DelayedCall(MathF.Max(chargeUpTime - ChargeUpLead, 0), () => InBattle(battle, runActions), ignoreTimeScale: false);
        OnUserTurnStart?.Invoke();
    }

    // The trail of each effect starts from the doctor's panel, so it is made before any action runs.
    private void ShowTrailAndCharge(SquadMember member, StageAbility ability, StackUICharacterSelectedPanel? panel)
    {
        if (AbilityManager is not { } effects)
        {
            return;
        }

        var players = IsPlayers(member);
        var start = panel?.PowerUpAnchorPoint?.Position ?? Vector3.Zero;
        effects.TrailEffectManager?.CreateTrails(member, start, players ? AbilityZone.DoctorBottomLeft : AbilityZone.DoctorBottomRight);
        var kind = (AbilityTrailType)(member.CurrentAbilities.IndexOf(ability) + 1);
        var cure = Stage?.StageMode == (players ? StageMode.Cure : StageMode.Kill);
        var icon = Sprites.Ability(member.Doctor.DoctorId, ability.DoctorAbility.AbilityId);
        effects.ShowChargeup(EffectSides.Category(member), kind, cure, start, chargeUpTime, icon);
    }

    private void EndTurn(SquadMember member, Action endTurn)
    {
        var hud = StageHud;
        if (hud?.CardsPanel is { } cards)
        {
            if (cards.CurrentCards.Find(card => card.StackInfo?.CardObject == member.Doctor)?.StackInfo is { } card)
            {
                cards.SetStackState(card, CardState.Unavailable, CardGreyTime);
            }

            VazavuvStageManager?.UpdateCooldownForItems(cards, UpdateInterval);
        }

        AnatomyManager?.ManualUpdate();
        HealthConditionPanel?.UpdateAllConditions(1, forceZoomOutRefresh: false);
        var players = IsPlayers(member);

        // Completes the member's turn and releases its side.
        endTurn();
        VazavuvStageManager?.ReorderSquad();
        ReOrderTimeline();
        OnTurnFinish?.Invoke();
        if (players && hud?.BuyPanel?.Node.Get<CanvasGroup>() is { } buy)
        {
            Tweens.To(() => buy.Alpha, alpha => buy.Alpha = alpha, 1, BuyPanelFadeTime).Unscaled().For(buy);
        }
    }
}
