namespace Curavo.Battle.Stages.Play;

/// <summary>Runs ability turns, one per side at a time. Without a presenter a whole turn happens within the call.</summary>
public sealed class AbilityTurnRunner(Stage stage)
{
    /// <summary>An ability of either side has been paid for and set going.</summary>
    public event Action<SquadMember, StageAbility>? OnAbilityPlayed;

    /// <summary>A doctor's turn has been completed; its side is released right afterwards.</summary>
    public event Action<SquadMember>? OnTurnFinish;

    /// <summary>The player's lock. The scene also holds it while the player picks a target.</summary>
    public bool IsInAbilityTurn
    {
        get;
        set
        {
            field = value;
            if (!value)
            {
                stage.ApplyRequestedAutoMode();
            }
        }
    }

    public bool IsOpponentInAbilityTurn { get; set; }

    /// <summary>
    /// Asks for a computer-played turn of a doctor of either side, with its first ability unless one is given.
    /// Refused while any turn is under way.
    /// </summary>
    public bool CheckOpponentTurnReady(SquadMember member, DoctorAbility? doctorAbility)
    {
        if (IsInAbilityTurn || IsOpponentInAbilityTurn)
        {
            return false;
        }

        if (!stage.Rules.DoAutomaticTurnManager)
        {
            return true;
        }

        var ability = doctorAbility?.CreateStageAbility(stage.GetSideOf(member), member);
        SetLock(member, held: true);
        if (stage.Presenter is { } presenter)
        {
            presenter.ShowComputerTurn(member, Play);
        }
        else
        {
            Play();
        }

        return true;

        void Play() => PlayTurn(member, disease: null, ability);
    }

    /// <summary>Has the doctor's side aim an ability and play it. With nothing to aim at, the side is released instead.</summary>
    public void PlayTurn(SquadMember member, Disease? disease, StageAbility? ability)
    {
        if (!stage.GetSideOf(member).AiPathFinding.PlayTurn(member, disease, ability))
        {
            SetLock(member, held: false);
        }
    }

    /// <summary>Plays an ability whose targets are set. The caller has checked that the side can afford it.</summary>
    public void ExecuteAbilityAction(SquadMember member, StageAbility stageAbility)
    {
        var paid = false;
        var chargedUp = false;
        stageAbility.OnStageAbilityCompleted += Completed;
        stageAbility.OnStageAbilityStarted += Started;
        stageAbility.Execute();
        paid = true;
        OnAbilityPlayed?.Invoke(member, stageAbility);

        // The start is announced before the energy is spent; a charge-up over at once waits for the payment.
        if (chargedUp)
        {
            RunActions(member, stageAbility);
        }

        void Started(StageAbility ability)
        {
            ability.OnStageAbilityStarted -= Started;
            ChargeUp(member, ability, () =>
            {
                if (paid)
                {
                    RunActions(member, ability);
                }
                else
                {
                    chargedUp = true;
                }
            });
        }

        void Completed(StageAbility ability)
        {
            ability.OnStageAbilityCompleted -= Completed;
            FinishTurn(member);
        }
    }

    /// <summary>Ends a doctor's turn, as the completion of its ability does.</summary>
    public void FinishTurn(SquadMember member)
    {
        if (stage.Presenter is { } presenter)
        {
            presenter.ShowTurnEnd(member, EndTurn);
        }
        else
        {
            EndTurn();
        }

        void EndTurn()
        {
            member.TurnCompleted();
            OnTurnFinish?.Invoke(member);
            SetLock(member, held: false);
        }
    }

    /// <summary>Builds the doctor's abilities anew, since each serves for one play.</summary>
    public void SetDoctorAbilities(SquadMember member)
    {
        var side = stage.GetSideOf(member);
        member.CurrentAbilities.Clear();
        member.CurrentAbilities.AddRange(member.Doctor.Abilities.Select(ability => ability.CreateStageAbility(side, member)));
    }

    /// <summary>From now on, runs every ability that the side's targeting aims.</summary>
    internal void ListenTo(IStagePlayer side) =>
        side.AiPathFinding.OnPlayAbility += (source, member, ability) =>
        {
            stage.Presenter?.ShowComputerPlay(source, member, ability);
            ExecuteAbilityAction(member, ability);
        };

    private void ChargeUp(SquadMember member, StageAbility ability, Action runActions)
    {
        if (stage.Presenter is { } presenter)
        {
            presenter.ShowChargeUp(member, ability, runActions);
        }
        else
        {
            runActions();
        }
    }

    private void RunActions(SquadMember member, StageAbility ability)
    {
        if (stage.GetSideOf(member) == stage)
        {
            stage.Resume();
        }

        ability.ExecuteCurrent();
    }

    private void SetLock(SquadMember member, bool held)
    {
        if (stage.GetSideOf(member) == stage)
        {
            IsInAbilityTurn = held;
        }
        else
        {
            IsOpponentInAbilityTurn = held;
        }
    }
}
