using Curavo.Game.App;

namespace Curavo.Game.Effects.Buffs;

// The read-outs that follow the side every frame, and the icons and overlay of its squad effects.
public sealed partial class RealtimeSquadEffectWatchUI
{
    private const int DrivenPips = 3;

    /// <summary>One pip for each 100 energy; only the player's pips make a sound.</summary>
    private void UpdateEnergyBar(bool force)
    {
        if (userSquad is null || stagePlayer is null)
        {
            return;
        }

        var energy = EnergyManager.ToUnits(stagePlayer.EnergyManager.Energy);
        for (var index = 0; index < Math.Min(DrivenPips, EnergyIcons.Count); index++)
        {
            EnergyIcons[index].SetState(energy >= index + 1, force, force ? 0 : 0.5f, IsUser);
        }
    }

    private void UpdateResearchBar()
    {
        if (userSquad?.CurrentSquadInResearch is not { Doctor: { } doctor, Squad: not null } member)
        {
            return;
        }

        var speed = GameManager.Instance?.GamePause.CurrentGameSpeed is > 0 and var gameSpeed ? gameSpeed : 1;
        ResearchProgressBar?.SetValue(member.ResearchProgress, 0.25f / speed, false);
        var total = (int)userSquad.TotalReseachPoints;
        ResearchPoints.Text = Texts.Number(total);

        // Points spent while a payout's text still rises, as in a pause that holds the battle's clock and the text with
        // it, leave that text naming a total the counter no longer shows: it goes, rather than seem not to be counted.
        if (payoutRising is { } rising && rising.Total != total)
        {
            EffectManager.Instance?.TextEffectManager?.Withdraw(rising.Text);
            payoutRising = null;
            payoutShownUntil = double.NegativeInfinity;
        }

        // While a payout's text rises, the pill goes on naming the doctor who made it, so both read one number.
        if (Time.UnscaledNow < payoutShownUntil)
        {
            return;
        }

        if (doctor.DoctorId != currentDoctorInResearch)
        {
            ResearchSquadMemberImage.Sprite = Sprites.Condition("Vazavuv-" + doctor.DoctorId + "-Doctor");
        }

        // The payout as the squad will make it, income effects and all.
        ShowNextPayout(userSquad.PayoutOf(member));
        currentDoctorInResearch = doctor.DoctorId;
    }

    private void ShowNextPayout(int payout) => ResearchPointsNext.Text = "+" + Texts.Number(payout);

    private void UpdateIncome(bool show, float amount) => ShowEffectIcon(show, amount, ResearchIncomeUp, ResearchIncomeDown);

    private void UpdateSpeed(bool show, float amount) => ShowEffectIcon(show, amount, ResearchSpeedUp, ResearchSpeedDown);

    // A raise is good news for a side that cures and a cut is good news for one that kills.
    private void ShowEffectIcon(bool show, float amount, AbilityBuffUI up, AbilityBuffUI down)
    {
        var icon = amount > 0 ? up : down;
        icon.Node.Active = show;
        if (show)
        {
            var kill = stagePlayer?.StageMode == StageMode.Kill;
            icon.SetColor(amount > 0 ? !kill : kill);
        }
    }

    private void UpdateMute(bool show)
    {
        if (show == muteShown)
        {
            return;
        }

        muteShown = show;
        SetCardsMuted(show);
        Tweens.Kill(MutePanel);
        Tweens.Kill(MuteIcon.Node);
        if (show)
        {
            MutePanel.Node.Active = true;
            MutePanel.Alpha = 0;
            MutePanel.TweenAlpha(1, 0.25f);
            MuteIcon.Node.LocalScale = new Vector3(1.25f);
            MuteIcon.Node.TweenScale(1, 0.5f);
        }
        else
        {
            MutePanel.TweenAlpha(0, 0.5f).OnComplete(() => MutePanel.Node.Active = false);
        }
    }

    private void SetCardsMuted(bool muted)
    {
        foreach (var card in SquadContainer?.CurrentStackUI ?? [])
        {
            if (card is CharacterUI { Mute: { } mark })
            {
                mark.Active = muted;
            }
        }
    }
}
