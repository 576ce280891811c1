namespace Curavo.Game.BattleScene;

// The player's clicks and holds on doctors and ability buttons, and the choice between playing at once and picking.
public sealed partial class VazavuvStageManager
{
    private const float SelectSpeed = 0.25f;

    private Action? pickInput;
    private Action? pickCancel;

    /// <summary>A click on one of the player's doctors takes over from the automatic play and selects it.</summary>
    public void DoctorClicked(StackUIBase token, object? zone)
    {
        if (Stage is not { } stage || stage.AbilityTurns.IsInAbilityTurn)
        {
            return;
        }

        Scene?.SetAutoMode(false);
        SetVazavuVelected(token.StackInfo?.CardObject as Doctor);
    }

    /// <summary>Selects a doctor's token and prepares its abilities; a second click on the player's selected doctor lets go.</summary>
    public void SetVazavuVelected(Doctor? doctor)
    {
        if (Stage is not { } stage || Scene is not { } scene || CardsPanel is not { } panel
            || panel.CurrentCards.Find(card => card.StackInfo?.CardObject == doctor) is not { StackInfo: { } record } token)
        {
            return;
        }

        var isUser = record.CardContainerId == CONTAINER_ID_USER;
        if (isUser && !scene.IsAutoMode)
        {
            if (token.State == CardState.Selected)
            {
                panel.GetCharacterSelectedPanel(CONTAINER_ID_USER)?.SetCharacter(null);
                Unpause();
                return;
            }

            SetOthersAvailable(panel, token);
            if (!scene.IsVitamapOpen)
            {
                scene.OpenVitamap();
            }
        }

        var side = SideOf(stage, record);
        var member = side.Squad.GetSquadMemberById(doctor);
        if (member is not null)
        {
            WriteAbilityEntries(record, member, side);
            scene.SetDoctorAbilities(member);
        }

        if (isUser)
        {
            scene.CurrentSquadMember = member;
            scene.CloseTickers();
        }

        panel.SetStackState(record, CardState.Selected, SelectSpeed);
        if (member is not null && !scene.DoAutomaticTurnManager && !scene.IsAutoMode)
        {
            scene.RefreshUserAbilityState(member);
        }

        if (isUser && !scene.LastTimeUserTurn)
        {
            scene.PlaySound("HealthConditionPanel_ShowCondition");
        }
    }

    /// <summary>A click on a ready ability button of the player's selected doctor plays that ability.</summary>
    public void CardAbilityClicked(CharacterUI? character, StackUICharacterAbilityButton button, bool clicked)
    {
        if (character?.StackInfo is not { } record || Stage is not { } stage || Scene is not { } scene)
        {
            Log.Info("CardAbilityClicked NO CHARACTER");
            return;
        }

        Doctor = record.CardObject as Doctor;
        if (SideOf(stage, record).Squad.GetSquadMemberById(Doctor) is not { } member)
        {
            Log.Info("NO SQUAD IN CARDABILITYCLICKED");
            return;
        }

        if (stage.StagePlayerType != StagePlayerType.Player || record.CardContainerId != CONTAINER_ID_USER || scene.IsAutoMode)
        {
            return;
        }

        var abilityId = CardsPanel?.GetCharacterSelectedPanel(CONTAINER_ID_USER)?.AbilityOf(button)?.AbilityId;
        if (member.CurrentAbilities.Find(ability => ability.DoctorAbility.AbilityId == abilityId) is { } stageAbility)
        {
            PlayAbility(member, stageAbility);
        }
    }

    /// <summary>Plays at once what needs no pick, and asks the player for a target otherwise.</summary>
    public void PlayAbility(SquadMember member, StageAbility stageAbility)
    {
        if (Stage is not { } stage || Scene is not { } scene)
        {
            return;
        }

        Log.Info("PLAY ABILITY");
        var isUser = member.Squad == stage.Squad;
        var availability = scene.GetAvailabilityStateForStageAbility(stageAbility);
        scene.CurrentSelectionAvailabilityState = availability;
        foreach (var action in stageAbility.Actions)
        {
            action.SelectedSystem = scene.CurrentOverSystem;
        }

        foreach (var action in stageAbility.Actions)
        {
            action.SelectedDisease = scene.PrototypeTestDisease;
        }

        // The opponent's targeting aims it; with nothing to aim at, its side is released rather than left waiting.
        if (!isUser)
        {
            stage.AbilityTurns.PlayTurn(member, null, stageAbility);
            return;
        }

        // A doctor to aim at is never chosen for the player, though the verdict calls such an ability ready.
        if (availability == AbilityAvailabilityState.Available && !OnlyAimsAtDoctors(stageAbility))
        {
            scene.ExecuteAbilityAction(member, stageAbility);
            return;
        }

        stage.AbilityTurns.IsInAbilityTurn = true;
        scene.AskforUserInput(stageAbility, DecidingInput(member, stageAbility), isAutoExecute: false);
        ListenToPick(member, stageAbility);
    }

    /// <summary>While a button is held, the picker shows what the ability could aim at.</summary>
    public void CardAbilityHolded(CharacterUI? character, StackUICharacterAbilityButton button, bool held)
    {
        if (Scene is not { } scene)
        {
            return;
        }

        if (!held)
        {
            scene.HideUserInputPanel();
            return;
        }

        var abilityId = CardsPanel?.GetCharacterSelectedPanel(CONTAINER_ID_USER)?.AbilityOf(button)?.AbilityId;
        if (scene.CurrentSquadMember?.CurrentAbilities.Find(ability => ability.DoctorAbility.AbilityId == abilityId) is { } stageAbility)
        {
            scene.PreviewUserInput(stageAbility, FirstInput(stageAbility.Actions, skipDisease: true));
        }
    }

    /// <summary>Puts the player's selected doctors back to Available.</summary>
    public void DeselectAllVazavuv()
    {
        if (CardsPanel is not { } panel)
        {
            return;
        }

        foreach (var token in panel.CurrentCards.Where(IsSelectedUserToken).ToList())
        {
            panel.SetStackState(token.StackInfo!, CardState.Available, SelectSpeed);
        }
    }

    /// <summary>Lets go of the selection and resumes the battle.</summary>
    public void Unpause()
    {
        DeselectAllVazavuv();
        CardsPanel?.GetCharacterSelectedPanel(CONTAINER_ID_USER)?.SetCharacter(null);
        Scene?.CloseVitamap(deselectVazavuv: true);
        Scene?.SetPause(false);
    }

    private static bool IsSelectedUserToken(StackUIBase token) =>
        token.State == CardState.Selected && token.StackInfo?.CardContainerId == CONTAINER_ID_USER;

    private static bool OnlyAimsAtDoctors(StageAbility ability)
    {
        var inputs = ability.Actions.Select(action => action.StageAbilityInputType).Where(input => input != StageAbilityInputType.Undefined).ToList();
        return inputs.Count > 0 && inputs.TrueForAll(input => input is StageAbilityInputType.Squad or StageAbilityInputType.EnemySquad);
    }

    /// <summary>
    /// The first ability asks what its first real action asks; the others pass over disease actions, since the
    /// disease comes with the pick of what else they need. An action that asks for nothing decides nothing.
    /// </summary>
    private static StageAbilityInputType DecidingInput(SquadMember member, StageAbility ability) =>
        FirstInput(ability.Actions, skipDisease: member.CurrentAbilities.FirstOrDefault() != ability);

    private static StageAbilityInputType FirstInput(IEnumerable<StageAbilityAction> actions, bool skipDisease) =>
        actions.Select(action => action.StageAbilityInputType)
            .FirstOrDefault(
                input => input != StageAbilityInputType.Undefined && !(skipDisease && input == StageAbilityInputType.Disease),
                StageAbilityInputType.Disease);

    private static IStagePlayer SideOf(Stage stage, StackInfo? record) =>
        record?.CardContainerId == CONTAINER_ID_USER ? stage : stage.AiCardPlayer;

    private static SquadMember? MemberOf(Stage stage, StackInfo? record) =>
        record?.CardObject is Doctor doctor ? SideOf(stage, record).Squad.GetSquadMemberById(doctor) : null;

    private static void WriteAbilityEntries(StackInfo record, SquadMember member, IStagePlayer side)
    {
        foreach (var entry in record.CardAbilities ?? [])
        {
            var ability = member.Doctor.Abilities.Find(ability => ability.AbilityId == entry.AbilityId);
            if (ability is null || member.GetEnergyStatus(ability) is not { } status)
            {
                continue;
            }

            entry.AbilityCurrentTurn = EnergyManager.ToUnits(side.EnergyManager.Energy);
            entry.AbilityTurnRequired = EnergyManager.ToUnits(ability.GetAbilityDataForCurrentLevel().EnergyCost);
            entry.AbilityCanRun = !status.Used;
        }
    }

    private void SetOthersAvailable(StackPanel panel, StackUIBase token)
    {
        foreach (var other in panel.CurrentCards.Where(card => card != token && IsSelectedUserToken(card)).ToList())
        {
            panel.SetStackState(other.StackInfo!, CardState.Available, SelectSpeed);
        }
    }

    private void ListenToPick(SquadMember member, StageAbility stageAbility)
    {
        StopListeningToPick();
        pickInput = () =>
        {
            StopListeningToPick();
            Scene?.ExecuteAbilityAction(member, stageAbility);
        };
        pickCancel = () =>
        {
            if (Stage is { } stage)
            {
                stage.AbilityTurns.IsInAbilityTurn = false;
            }

            StopListeningToPick();
            var selected = CardsPanel?.GetCharacterSelectedPanel(CONTAINER_ID_USER);
            selected?.ShowAbilityPanel(true);
            selected?.EnableCurrentCharacter(SelectSpeed);
        };
        Scene!.OnUserInput += pickInput;
        Scene.OnUserCancel += pickCancel;
    }

    private void StopListeningToPick()
    {
        if (Scene is { } scene)
        {
            scene.OnUserInput -= pickInput;
            scene.OnUserCancel -= pickCancel;
        }

        pickInput = pickCancel = null;
    }
}
