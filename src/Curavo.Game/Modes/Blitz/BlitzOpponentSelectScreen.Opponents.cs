using Curavo.Game.App.Quality;
using Curavo.Game.Home;
using Curavo.Game.Modes.Squads;

namespace Curavo.Game.Modes.Blitz;

// The opponents offered for the squad: when to ask again, cycling them, and showing the one chosen.
public sealed partial class BlitzOpponentSelectScreen
{
    /// <summary>At most this many of the offered squads are cycled.</summary>
    public const int MaxOpponents = 3;

    private const float ShowOpponentDelay = 0.1f;

    public void OnBlitzOpponentsReady(List<BlitzOpponentInfo>? list)
    {
        Options.BlitzOpponent = list is { Count: > 0 } ? list : null;
        Options.BlitzOpponentEventId = Options.BlitzOpponent is null ? null : Blitz.EventId;
        Options.BlitzOpponentIndex = 0;
        if (HomescreenManager.Instance?.CurrentScreen == ScreenName.BlitzOpponentSelect)
            SetOpponentSquad(Options.BlitzOpponent);
    }

    public void SetOpponentSquad(List<BlitzOpponentInfo>? list)
    {
        if (list is null)
            return;

        if (list.Count > 1)
        {
            foreach (var (index, dot) in OpponentCountImage.Index())
            {
                dot.Node.Active = index < Math.Min(list.Count, MaxOpponents);
                dot.Color = dot.Color with { A = index == Options.BlitzOpponentIndex ? 1 : 0 };
            }
        }

        if (list.Count == 0)
            return;

        OpponentSquadSelector.Clear();
        OpponentSquadSelector.Node.Active = true;
        OpponentSquadSelector.SetSquadSelectorMode(SquadSelectorMode.TwoTeam);

        // The opponent's figures that were just let go would otherwise stay in memory beside the next ones.
        if (PerformanceManager.LowRam)
            GC.Collect();

        var opponent = list[Math.Min(Options.BlitzOpponentIndex, list.Count - 1)];
        if (opponent.MetaDataState is not { } record)
            return;

        // A lobby left meanwhile shows nobody: its squads were let go on leaving, and figures placed after that would
        // stay held by a screen that no longer gives them back, past the battle that lets every figure go.
        var squad = record.GetSquad(BlitzManager.Instance.BlitzMatchMakingSquad, SquadState.DefaultSlot);
        Utils.DelayedCallWaitFrame(ShowOpponentDelay, () =>
        {
            if (IsVisible)
                ShowOpponent(record, squad);
        }, this);
    }

    public void ChangeOpponentTeamClicked(GenericButton button)
    {
        if (Options.BlitzOpponent is not { Count: > 0 } list)
            return;

        Options.BlitzOpponentIndex++;
        if (Options.BlitzOpponentIndex >= Math.Min(list.Count, MaxOpponents))
            Options.BlitzOpponentIndex = 0;

        SetOpponentSquad(list);
    }

    /// <summary>The opponent shown, or null while none is.</summary>
    public BlitzOpponentInfo? ShownOpponent() =>
        Options.BlitzOpponent is { Count: > 0 } list ? list[Math.Min(Options.BlitzOpponentIndex, list.Count - 1)] : null;

    // The kept offer serves only the event that it was made for, and only while it exists at all.
    private void RequestOrShowOpponents()
    {
        if (Options.CurrentSquadPower == 0)
        {
            Options.CurrentSquadPower = SquadSelector.CurrentSquadPower;
            OpponentCountImage.ForEach(dot => dot.Node.Active = false);
            RequestOpponents();
        }
        else if (Options.BlitzReloadSquadOpponent || Options.BlitzOpponent is not { Count: > 0 } || Options.BlitzOpponentEventId != Blitz.EventId)
        {
            RequestOpponents();
        }
        else
        {
            SetOpponentSquad(Options.BlitzOpponent);
        }
    }

    private void RequestOpponents()
    {
        if (SquadSelector.CurrentSquadState is { } squad)
            BlitzManager.Instance.GetOpponents(Blitz, squad, OnBlitzOpponentsReady);
    }

    private void ShowOpponent(MetaDataState record, SquadState squad)
    {
        OpponentSquadSelector.SetInfo(record, squad, createStackInfo: true);
        OpponentSquadSelector.FixPlusSigns();
        OpponentName.Text = record.ProfileName ?? "";
        var power = PowerRating.Whole(OpponentSquadSelector.CurrentSquadPower);
        OpponentPower.Text = power.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var multiplier = Blitz.GetBlitzMultiplierData(userData?.CurrentTier ?? BlitzTier.Start);
        AddedScore.Text = "+" + Texts.Number(multiplier?.GetPointsForWin(power) ?? 0);
        BattleButton.SetEnable(true, 0);
        MissionInfoItem.Init(Blitz.VitaMapConfig, (int)Blitz.BodyType);
        StatVSPanel.RefreshStats(SquadSelector, OpponentSquadSelector, MissionInfoItem, true);
    }
}
