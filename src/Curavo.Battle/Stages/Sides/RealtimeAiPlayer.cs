namespace Curavo.Battle.Stages.Sides;

/// <summary>Plays one side by itself. It chooses on one update and acts on a later one, which sets its pace.</summary>
public sealed class RealtimeAiPlayer : StageTimerObject
{
    public const int DIVE_DISEASE_TRESHOLD = 2;

    private const int TopDiseaseTier = 3;

    private readonly IStagePlayer player;

    public RealtimeAiPlayer(IStagePlayer player, float interval)
    {
        this.player = player;
        Init(Endless, interval);
    }

    /// <summary>Plays to lose: it buys only when well behind, and never a disease of the top tier.</summary>
    public bool TakeADive { get; set; }

    public NextAbilityAction? NextAction { get; set; }

    public NextDiseaseAction? NextDiseaseAction { get; set; }

    private Stage Stage => player.GetStage();

    /// <summary>Forgets the pending ability but keeps the pending disease.</summary>
    public override void Stop()
    {
        base.Stop();
        NextAction = null;
    }

    public void PlayNextAbility()
    {
        if (Stage.AbilityTurns.IsInAbilityTurn)
        {
            return;
        }

        if (NextAction is not { } action)
        {
            NextAction = ChooseNextAbility();
        }
        else if (Settle(action))
        {
            NextAction = null;
        }
    }

    public void PlayNextDisease()
    {
        if (NextDiseaseAction is not { } action)
        {
            NextDiseaseAction = new NextDiseaseAction(ChooseNextDisease());
        }
        else if (action.Disease is not { } disease || !IsStillWanted(disease) || TryCapture(disease))
        {
            NextDiseaseAction = null;
        }
    }

    public Disease? ChooseNextDisease() =>
        player.AiPathFinding.FindNextDiseaseForPlayer(player, ignoreTaunt: false, ignoreStealth: false);

    /// <summary>The unused ability of the highest weight that has a target; among equals, the first in squad order.</summary>
    public NextAbilityAction? ChooseNextAbility()
    {
        if (ChooseNextDisease() is null)
        {
            return null;
        }

        var candidates =
            from member in player.Squad.Members
            from status in member.AbilitiesEnergy
            where !status.Used
            let trial = status.DoctorAbility.CreateStageAbility(player, member)
            where trial.HasAvailableChoices
            select new NextAbilityAction(member, status.DoctorAbility, trial.AiWeight, trial);
        return candidates.MaxBy(candidate => candidate.Weight);
    }

    protected override void OnUpdate()
    {
        if (Stage.Rules.AiAutoPlayAbility)
        {
            PlayNextAbility();
        }

        if (Stage.Rules.AiAutoPlayDisease)
        {
            PlayNextDisease();
        }
    }

    /// <summary>Plays the action or gives it up; false when it has to wait for energy or for a turn.</summary>
    private bool Settle(NextAbilityAction action)
    {
        var (member, ability, _, trial) = action;
        if (ChooseNextDisease() is null || member.Squad.IsMuted)
        {
            return true;
        }

        if (player.EnergyManager.Energy < ability.GetAbilityDataForCurrentLevel().EnergyCost)
        {
            return false;
        }

        trial?.ReEvaluateChoices();
        if (trial is { HasAvailableChoices: false })
        {
            return true;
        }

        if (!Stage.AbilityTurns.CheckOpponentTurnReady(member, ability))
        {
            return false;
        }

        member.GetEnergyStatus(ability)?.Used = true;
        member.Used = true;
        return true;
    }

    private bool IsStillWanted(Disease disease) =>
        DiseasePurchase.IsOnOffer(player, disease) && (!TakeADive || FitsADive(disease));

    private bool FitsADive(Disease disease) =>
        CountHeldBy(player.Opponent) - CountHeldBy(player) >= DIVE_DISEASE_TRESHOLD
        && disease.DiseaseMetaData.DiseaseTier != TopDiseaseTier;

    private int CountHeldBy(IStagePlayer side) => Stage.ConditionManager.GetDiseasesHeldBy(side).Count();

    // Unlike a human, the computer pays in full whatever damage it has already put into the disease.
    private bool TryCapture(Disease disease) => DiseasePurchase.TryPay(player, disease, disease.DiseaseHealth(player));
}
