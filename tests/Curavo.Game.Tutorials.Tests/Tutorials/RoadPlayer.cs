using Curavo.Game.App;
using Curavo.Game.Home;
using Curavo.Game.Modes.Campaign;
using Curavo.Game.Modes.Squads;
using Curavo.Game.Tutorials.Steps;

namespace Curavo.Game.Tests.Tutorials;

/// <summary>
/// A new player on the road: does what each tutorial asks and, when none asks anything for a while, plays on as a
/// player would, into the next campaign mission and through its battle.
/// </summary>
internal sealed class RoadPlayer(TestPlayer player, float pause, Random? wanderer = null)
{
    private const float QuietSeconds = 2;

    private readonly TutorialPlayer tutorial = new(player, pause);
    private double quietSince = double.NaN;
    private object? lastStage;

    /// <summary>Clicks made anywhere while a lesson ran.</summary>
    public int WildClicks { get; private set; }

    /// <summary>The battles played on free play, as mission and outcome.</summary>
    public List<string> Battles { get; } = [];

    /// <summary>Plays until the condition holds; fails when nothing at all can be done for so long.</summary>
    public void PlayUntil(Func<bool> done, float seconds)
    {
        var stuckSince = Time.UnscaledNow;
        var (mark, markedAt) = (Mark(), Time.UnscaledNow);
        while (!done())
        {
            Wander();
            if (Mark() is var now && !Equals(now, mark))
            {
                (mark, markedAt) = (now, Time.UnscaledNow);
            }

            if (tutorial.TryAct() || TryContinueLevelUp() || TryPlayOn())
            {
                // Clicks that keep the lesson where it was are no way on either.
                if (mark.Step is not null && Time.UnscaledNow - markedAt > seconds)
                {
                    throw new PlayException($"Clicks for {seconds} s left the lesson where it was: {TutorialPlayer.Describe()}; {Where()}");
                }

                stuckSince = Time.UnscaledNow;
                continue;
            }

            if (Time.UnscaledNow - stuckSince > seconds)
            {
                throw new PlayException($"Nothing to do for {seconds} s on the road: {TutorialPlayer.Describe()}; {Where()}; "
                    + $"battles {string.Join(" ", Battles)}; would click {NextClick()} ({Why(NextClick())}), busy {IsBusy()}, messages "
                    + string.Join(" | ", MessageManager.Existing?.CurrentMessages.Select(m => $"{m.StyleName}:{m.Title}:{m.Description}:{m.MessageContent?.Name}:{string.Join(",", m.AllButtons ?? [])}") ?? []));
            }

            player.Wait(0.1f);
        }
    }

    // Where the lessons stand: the step on show and whether its line is readable.
    private static (TutorialStep? Step, bool Readable) Mark() =>
        TutorialManager.Instance is { CurrentTutorialStep: { IsActive: true } step } driver ? (step, driver.DialogPanel.IsLineReadable) : (null, false);

    // A restless player clicks anywhere while a lesson runs; the lesson lets through only what it asks for.
    private void Wander()
    {
        if (wanderer is null || !TutorialDriver.Current.IsInTutorial)
        {
            return;
        }

        var area = GameWindow.CanvasArea;
        player.ClickAt(new Vector2(
            area.Left + (float)(wanderer.NextDouble() * area.Width), area.Bottom + (float)(wanderer.NextDouble() * area.Height)));
        WildClicks++;
    }

    // A commander level-up comes as a message of its own, over whatever runs, and waits for Continue.
    private bool TryContinueLevelUp()
    {
        var proceed = player.FindAll("Continue").Find(node => node.GetInParents<CommanderLevelUpgradePanel>() is not null);
        if (proceed is null || !player.CanClick(proceed))
        {
            return false;
        }

        player.Click(proceed);
        player.Wait(pause);
        return true;
    }

    // Why the next click of free play cannot be made, for the report of a stuck road.
    private string Why(string? name)
    {
        var patience = player.Patience;
        try
        {
            player.Patience = 1;
            player.Click(name ?? "none");
            return "clicked";
        }
        catch (PlayException failure)
        {
            return failure.Message;
        }
        finally
        {
            player.Patience = patience;
        }
    }

    private bool TryPlayOn()
    {
        if (IsBusy())
        {
            quietSince = double.NaN;
            return false;
        }

        if (double.IsNaN(quietSince))
        {
            quietSince = Time.UnscaledNow;
        }

        if (Time.UnscaledNow - quietSince < QuietSeconds || NextClick() is not { } name || !player.CanClick(name))
        {
            return false;
        }

        player.Click(name);
        quietSince = double.NaN;
        player.Wait(pause);
        return true;
    }

    // A lesson may run unseen, as the ones that only wait for a battle's end do: then the player plays on.
    private static bool IsBusy() =>
        TutorialManager.Instance is { } driver && (driver.CurrentTutorialStep is { IsActive: true } || driver.DialogPanel.IsDialogOpen)
        || CuravoSceneManager.Instance?.CurrentScene is null;

    private string? NextClick()
    {
        if (StageManager.Instance() is { Stage: not null } battle && InBattle())
        {
            if (battle.StageIsOver && (Battles.Count == 0 || !ReferenceEquals(lastStage, battle.Stage)))
            {
                lastStage = battle.Stage;
                Battles.Add($"{GameManager.Instance?.StageOptions?.CurrentMission?.MissionData.Number}:{(battle.UserWon ? "won" : "lost")}");
            }

            // On automatic and at the top speed, as a player who has seen a few battles would; a popup opened on the way,
            // such as the settings, is closed first.
            return !battle.StageIsOver && player.CanClick("Close") ? "Close"
                : battle.StageIsOver ? (player.CanClick("Button0") ? "Button0" : "Button1")
                : !battle.IsAutoMode && player.CanClick("Auto") ? "Auto"
                : battle.FastForwardSpeed < 3 && player.CanClick("Speed") ? "Speed"
                : null;
        }

        // A message over the hub, such as the offer to send reminders or the rating prompt, is answered as a player would: yes.
        if (MessageManager.Existing is { CurrentMessages.Count: > 0 })
        {
            return player.CanClick("Button0") ? "Button0" : player.CanClick("ButtonYes") ? "ButtonYes" : "Close";
        }

        return HomescreenManager.Instance?.CurrentScreen switch
        {
            ScreenName.Main => "CampaignButton",
            ScreenName.CampaignList => "Campaign1/Caption/Go",
            ScreenName.Campaign => "FightButton",
            ScreenName.CampaignSquadSelector => SquadSlotToFill() ?? "CampaignSquadSelectorReadyButton",
            null => null,
            _ => "TopNavHomeButton",
        };
    }

    // A doctor who has joined since the squad was saved is brought along while a place is free.
    private string? SquadSlotToFill()
    {
        if (CampaignSquadSelectorScreen.Instance?.PlayerSquad is not { } squad
            || !squad.AllSquadMemberContainer.Exists(slot => slot.CurrentState is SquadMemberContainerState.Empty or SquadMemberContainerState.Available))
        {
            return null;
        }

        return squad.AllVazavuvInList.Find(card => player.CanClick(card.Node)) is { } candidate ? candidate.Node.Path : null;
    }

    private static bool InBattle() => CuravoSceneManager.Instance?.CurrentScene?.SceneName != CuravoSceneManager.HomeSceneName;

    private static string Where() =>
        (StageManager.Instance() is { Stage: not null } battle
            ? $"battle over {battle.StageIsOver}, auto {battle.IsAutoMode}, speed {battle.FastForwardSpeed}, hud paused {battle.IsHudPaused}, "
                + $"game paused {battle.GamePause.IsGamePaused}, time scale {Time.Scale}, ability turn {battle.IsInAbilityTurn}; "
            : "")
        + $"scene {CuravoSceneManager.Instance?.CurrentScene?.SceneName}, screen {HomescreenManager.Instance?.CurrentScreen}, "
        + $"level claimed {GameData.Current?.MetaDataState?.LastPlayerLevelClaimed}, "
        + $"level {GameData.Current?.MetaDataState?.GetPlayerLevel(DataLayer.Instance).LevelId}";
}
