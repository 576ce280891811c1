namespace Curavo.Game.PatientViews.Vitamap;

// How the node looks in each state: locked, available, and captured by one side or the other.
public partial class HealthConditionNodeBase2D
{
    private const float LockedIconAlpha = 0.5f;
    private const float LockedBorderAlpha = 0.3f;
    private const float LockedTierShare = 0.5f;
    private const float FaintTier = 0.3f;
    private const float Darkened = -0.5f;

    private float[] tierAlphas = [1, 1, 1];

    /// <summary>The colour of a body system; systems that the map does not show get ink.</summary>
    public static Color SystemColorOf(SystemName system) => system switch
    {
        SystemName.Circulatory or SystemName.Respiratory or SystemName.Nervous or SystemName.Digestive
            or SystemName.Muscular or SystemName.Skeletal => Palette.Of(system),
        _ => Palette.Ink,
    };

    /// <summary>Halves red, green and blue for a negative amount of -0.5; keeps alpha.</summary>
    public static Color ChangeBrightness(Color color, float amount) =>
        new(color.R * (1 + amount), color.G * (1 + amount), color.B * (1 + amount), color.A);

    public IReadOnlyList<float> TierAlphas => tierAlphas;

    /// <summary>
    /// A lesson lets the player buy another disease only: this one keeps its price but looks as if it could not be
    /// paid, since a click on it is refused.
    /// </summary>
    public bool IsRefusedByLesson { get; private set; }

    public void RefuseByLesson(bool refused)
    {
        // Drawn again even when it was not refused before: the one offered must look payable whatever it showed.
        IsRefusedByLesson = refused;
        if (NodeState is { State: AvailabilityState.Available, ShowSelected: false })
        {
            SetAvailableState(0);
        }
    }

    private void Draw(AvailabilityState state, float speed, bool ownerChanged)
    {
        switch (state)
        {
            case AvailabilityState.Purchased:
                if (PreviousNodeState?.State == AvailabilityState.Purchased && IsPurchasedDrawn && !ownerChanged)
                {
                    break;
                }

                if (speed > 0 && HealthCondition is Disease { ActivatedOnSystemTurn: false })
                {
                    Utils.DelayedCallWaitFrame(speed / 5, () => SetPurchasedState(speed * 0.5f), this, ignoreTimeScale: false, numOfFrame: 1);
                }
                else
                {
                    SetPurchasedState(speed);
                }

                break;
            case AvailabilityState.Available:
                SetAvailableState(speed);
                break;
            case AvailabilityState.Locked or AvailabilityState.BlockedByTreatment or AvailabilityState.BlockedByPlayer:
                SetLockState(speed);
                break;
        }
    }

    private void SetAvailableState(float speed)
    {
        DrawnOwner = null;
        var affordable = (NodeState?.EnoughMoney ?? false) && !IsRefusedByLesson;
        var dead = NodeState?.IsSystemDeath ?? false;
        // A fallen system dims the plate and its rim, whatever the price; the icon dims only when it cannot be paid.
        Color Shade(Color color) => affordable && !dead ? color : ChangeBrightness(color, Darkened);
        Color Priced(Color color) => affordable ? color : ChangeBrightness(color, Darkened);
        ShowShape(null);
        // A fallen system sells nothing, as the buy panel says: its diseases show no price to pay.
        Fade(BottomPanel, dead ? 0 : 1, speed);
        Tint(CostPlate, affordable ? Palette.Paper : Palette.Ink, speed);
        Tint(DamageText, affordable ? Palette.Ink : Palette.Muted, speed);
        Tint(ResearchIcon, affordable ? Palette.Violet : Palette.Muted, speed);
        Tint(BackImage, Shade(Palette.Panel), speed, 1);
        Tint(BorderImage, Shade(SystemColor), speed, 1);
        Tint(BottomPanelLine, Priced(SystemColor), speed);
        Tint(GlowImage, SystemColor.WithAlpha(0), speed);
        Fade(TierPanel, 1, speed);
        TintTiers(SystemColor, affordable ? 1 : 0.5f, speed);
        Tint(IconImage, Priced(Palette.Text), speed, 1);
        SetPadlock(false);
        SetProgressBarVisiblity(IsFocus, speed);
    }

    private void SetPurchasedState(float speed)
    {
        ShowInfoBar(false, speed);
        Fade(BottomPanel, 0, speed);
        SetPadlock(false);

        // The owner comes from the battle's table of captured diseases: the bars can mislead once an effect has changed
        // the disease's health.
        DrawnOwner = CurrentOwner() ?? Stage?.Opponent;
        var mode = Stage?.StageMode ?? StageMode.Kill;
        IsCureColor = IsUserWin ? mode == StageMode.Cure : mode == StageMode.Kill;
        SetProgressBarVisiblity(IsFocus, speed);
        if (HealthParticle is not null)
        {
            HealthParticle.Node.Active = false;
        }

        var side = IsCureColor ? Palette.Cure : Palette.Kill;
        var activated = HealthCondition is Disease { ActivatedOnSystemTurn: true } || (NodeState?.IsSystemDeath ?? false);
        ShowShape(IsCureColor ? CureShape : KillShape);
        Tint(IsCureColor ? CureShape : KillShape, activated ? ChangeBrightness(side, Darkened) : side, speed, 1);
        Tint(BorderImage, side, 0, 0);
        Tint(BottomPanelLine, SystemColor, speed);
        Tint(IconImage, Palette.Ink, speed, 1);
        TintTiers(Palette.Ink, 1, speed);
        Fade(TierPanel, 1, speed);
        if (GlowImage is not null)
        {
            GlowImage.Enabled = !activated;
            Tint(GlowImage, side.WithAlpha(0.7f), speed);
        }

        // A disease set to work by its system's turn, or on a fallen system, changes colour and nothing more.
        if (speed > 0 && Visible && !activated && HealthCondition is not null)
        {
            ShowCapture(HealthCondition);
        }
    }

    // The capture told in words, sound, a burst over the node and the patient's body: heal for Cure, pain for Kill.
    private void ShowCapture(HealthConditionBase disease)
    {
        var key = IsCureColor ? "Stage.InfoText.CureCapture" : "Stage.InfoText.KillCapture";
        var text = Texts.Get(key, disease.DisplayName, 1);
        var effects = EffectManager.Instance;
        effects?.TextEffectManager?.ShowInfoTextOnDisease(this, text, TextDirection.Up, IsCureColor ? StageMode.Cure : StageMode.Kill);
        // The Kill capture is the loud one: full volume, and never stacked when several diseases fall at once.
        if (IsCureColor)
        {
            SoundManager.Instance?.PlaySoundByName("Vitamap_Cured");
        }
        else
        {
            SoundManager.Instance?.PlaySoundByName("Vitamap_Conflicted", 1, unique: true);
        }

        effects?.ShowAnimation(IsCureColor ? AbilityAnimationType.Heal : AbilityAnimationType.KillCapture, Node, true);
        StageManager.Instance(Node)?.AnatomyManager?.BodyAnimation?
            .ForceSystemAnimation(disease.TargetSystem, IsCureColor ? BodyAnimationType.Cure : BodyAnimationType.Pain);
        Node.LocalScale = StartScale * (IsSelected ? SelectedScale : 1);
        Node.TweenScale(Node.LocalScale * 1.25f, Motion.Pop / 2).Looped(2, yoyo: true);
    }

    public void SetLockState(float speed)
    {
        DrawnOwner = null;
        ShowShape(null);
        Tint(BorderImage, Palette.Text, speed, LockedBorderAlpha);
        Tint(GlowImage, SystemColor.WithAlpha(0), speed);
        Fade(BottomPanel, 0, speed);
        SetPadlock(true);
        var open = AllPrerequisesNode.TrueForAll(node => node.NodeState?.State is AvailabilityState.Available or AvailabilityState.Purchased);
        Tint(BackImage, open ? Palette.Well : Palette.Ink, speed, 1);
        Tint(IconImage, Palette.Locked, speed, open ? LockedIconAlpha : 0);
        Fade(TierPanel, open ? 1 : 0, speed);
        TintTiers(Palette.Text, open ? LockedTierShare : 0, speed);
        SetProgressBarVisiblity(IsFocus, speed);
    }

    public void ShowInfoBar(bool show, float speed)
    {
        // The first battles teach one figure at a time: the opponent's stays out of sight there.
        if (TutorialDriver.IsRunning(TutorialIds.FirstBattle, TutorialIds.SecondBattle, TutorialIds.ThirdBattle))
        {
            return;
        }

        if (show == ShowInfoBarShown || InfoBar is null)
        {
            return;
        }

        ShowInfoBarShown = show;
        InfoBar.KillTweens();
        if (show)
        {
            InfoBar.Node.Active = true;
            InfoBar.Alpha = 0;
            InfoBar.TweenAlpha(1, speed);
        }
        else
        {
            InfoBar.TweenAlpha(0, speed).OnComplete(() => InfoBar.Node.Active = false);
        }
    }

    private void Tint(Graphic? graphic, Color color, float speed, float? alpha = null)
    {
        if (graphic is null)
        {
            return;
        }

        var end = alpha is { } a ? color.WithAlpha(a) : color;
        graphic.KillTweens();
        if (speed <= 0)
        {
            graphic.Color = end;
            return;
        }

        graphic.TweenColor(end, speed).Unscaled(IsMapOpen);
    }

    private void Fade(CanvasGroup? group, float alpha, float speed)
    {
        if (group is null)
        {
            return;
        }

        group.KillTweens();
        if (speed <= 0)
        {
            group.Alpha = alpha;
            return;
        }

        group.TweenAlpha(alpha, speed).Unscaled(IsMapOpen);
    }

    private void SetTierAlphas(Disease disease)
    {
        tierAlphas = disease.DiseaseMetaData.DiseaseTier switch
        {
            1 => [1, FaintTier, FaintTier],
            2 => [1, 1, FaintTier],
            3 => [1, 1, 1],
            _ => tierAlphas,
        };
    }

    private void TintTiers(Color color, float share, float speed)
    {
        for (var tier = 0; tier < TierImages.Count; tier++)
        {
            Tint(TierImages[tier], color, speed, tierAlphas[tier] * share);
        }
    }

    private void ShowShape(Image? shape)
    {
        if (BackImage is not null)
        {
            BackImage.Node.Active = shape is null;
        }

        foreach (var candidate in (Image?[])[KillShape, CureShape])
        {
            if (candidate is not null)
            {
                candidate.Node.Active = candidate == shape;
            }
        }
    }

    private void SetPadlock(bool locked)
    {
        if (Padlock is not null)
        {
            Padlock.Active = locked;
        }
    }

    private void ColourBars()
    {
        var mode = Stage?.StageMode ?? StageMode.Kill;
        if (ProgressBarLeft is not null)
        {
            ProgressBarLeft.Color = mode == StageMode.Cure ? Palette.Cure : Palette.Kill;
        }

        if (ProgressBarRight is not null)
        {
            ProgressBarRight.Color = mode == StageMode.Kill ? Palette.Cure : Palette.Kill;
        }
    }
}
