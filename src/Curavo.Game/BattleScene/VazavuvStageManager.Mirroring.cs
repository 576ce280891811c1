namespace Curavo.Game.BattleScene;

// Computer plays shown on the panels, the tokens kept in step with the model, and the turn manager's reports.
public sealed partial class VazavuvStageManager
{
    private const float StateSpeed = 0.5f;
    private const float WaveShown = 3;
    private const float WaveRun = 3.5f;

    /// <summary>
    /// Presses the played ability's button on the side's panel. The battle's turn runner hears the same report and
    /// executes the play itself, so handing it on again would pay for it twice.
    /// </summary>
    public void AiPathFinding_OnPlayAbility(IStagePlayer source, SquadMember member, StageAbility stageAbility)
    {
        var containerId = source.StagePlayerType == StagePlayerType.Ai ? CONTAINER_ID_AI : CONTAINER_ID_USER;
        if (CardsPanel?.GetCharacterSelectedPanel(containerId) is { } panel
            && panel.ButtonOf(stageAbility.DoctorAbility.AbilityId) is { } button)
        {
            panel.AbilityClicked(button, true);
        }
    }

    /// <summary>Each doctor token shows its member's research, whether it can act, and where it stands in the turn order.</summary>
    public void UpdateCooldownForItems(StackPanel cardPanel, float speed)
    {
        if (Stage is not { } stage)
        {
            return;
        }

        var turns = stage.StageTurnManager?.AllTurnBasedObjects;
        foreach (var token in cardPanel.CurrentCards.Where(card => card.StackInfo is { CardType: "Ability" }).ToList())
        {
            var member = MemberOf(stage, token.StackInfo);
            if (member is null)
            {
                continue;
            }

            token.UpdateCooldown(member.ResearchProgress, speed, false);
            UpdateStateForDoctor(token, member);
            if (turns?.Find(turn => turn.Object == member) is { } turn)
            {
                token.StackInfo!.CardOrder = turn.AvailableIn;
            }
        }
    }

    /// <summary>Bench once every owned ability is used; else Available while the side can pay, Unavailable when it cannot.</summary>
    public void UpdateStateForDoctor(StackUIBase token, SquadMember? member)
    {
        if (member is null || Stage is not { } stage || token.StackInfo is not { } record)
        {
            return;
        }

        var used = member.AbilitiesEnergy.Count(status => status.Used);
        var owned = member.AbilitiesEnergy.Count(status => status.DoctorAbility.CurrentLevel > 0);
        CardState state;
        if (used == owned)
        {
            state = CardState.Bench;
        }
        else if (SideOf(stage, record).EnergyManager.Energy >= record.StackCost)
        {
            if (token.State == CardState.Selected)
            {
                return;
            }

            state = CardState.Available;
        }
        else
        {
            state = CardState.Unavailable;
        }

        token.UpdateState(state, StateSpeed, true);
    }

    /// <summary>Lays both squads out again in squad order; only the player's tokens have their state refreshed.</summary>
    public void ReorderSquad()
    {
        if (Stage is not { } stage || CardsPanel is not { } panel)
        {
            return;
        }

        foreach (var token in panel.CurrentCards.ToList())
        {
            var member = token.StackInfo?.CardObject is Doctor doctor ? stage.Squad.GetSquadMemberById(doctor) : null;
            UpdateStateForDoctor(token, member);
        }

        ShowSquads(panel, stage);
    }

    /// <summary>The first report stands: a second one in the same step changes nothing.</summary>
    public void StageTurnManager_OnGameOver(bool userWon)
    {
        if (Scene is not { } scene || scene.StageIsOver)
        {
            return;
        }

        Stage?.Stop(partial: false);
        Log.Info("GAME OVER");
        scene.StageOver(userWon);
    }

    public void StageTurnManager_OnNewWaveReady(int waveId)
    {
        Scene?.UpdatePlayers();
        ShowPlayer("Wave " + waveId.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Later(WaveShown, () => Scene?.ShowWave(null));
        RefreshSquads();
        Later(WaveRun, () =>
        {
            Stage?.StageTurnManager?.Resume();
            if (CardsPanel is { } panel)
            {
                UpdateCooldownForItems(panel, 0.2f);
            }
        });
        Scene?.ReOrderTimeline();
    }

    public void StageTurnManager_OnNewPlayersSpawned(IReadOnlyList<SquadDoctorInfo> players)
    {
        Scene?.UpdatePlayers();
        for (var k = 0; k < players.Count; k++)
        {
            var name = players[k].Doctor.DoctorId;
            Later(0.1f + k, () => ShowPlayer(name));
        }

        Later(0.1f + players.Count, () => Scene?.ShowWave(null));
        Later(0.6f + players.Count, () => Stage?.StageTurnManager?.Resume());
        RefreshSquads();
    }

    public void ShowPlayer(string name) => Scene?.ShowWave(name);

    // On battle time: the announcements wait while the battle is paused.
    private void Later(float seconds, Action callback) => Tweens.After(seconds, callback, unscaled: false).For(this);
}
