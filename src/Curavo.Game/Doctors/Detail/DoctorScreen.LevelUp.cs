using Curavo.Game.Home;

namespace Curavo.Game.Doctors.Detail;

// The presentation of a doctor's progress over the screen, and the power count after new gear.
public sealed partial class DoctorScreen
{
    private const float RevealDelay = 0.1f;
    private const float TutorialRevealDelay = 0.75f;
    private const float PowerCount = 2;
    private const float ExplosionDelay = 0.1f;
    private const float TextRise = 1;
    private const float TextLife = 2;
    private const string GainColor = "<color=#17FFB9>";

    // While the panel is open the figure stands whole in the room left of its sheet, in front of the panel's shade:
    // one twice as large lost its head and feet to the screen's edges and blurred.
    private const float FigureHeight = FigureBottom - FigureTop;
    // Its picture is drawn for the screen's own size, so the figure is shown at that size, and sharp.
    private const float HolderZoom = 1;
    private const float RoomRight = Space.FrameWidth - Space.Margin - LevelUpPanel.PanelWidth - Space.Margin;

    private int figureIndex;

    /// <summary>Where the enlarged figure stands while the panel is open, from its resting place; y runs upwards.</summary>
    private static readonly Vector2 HolderShift = new(
        ((Space.Margin + RoomRight) / 2) - FigureCentreX,
        (FigureTop + (FigureHeight / 2)) - (LevelUpPanel.PanelTop + (LevelUpPanel.PanelHeight / 2)));

    /// <summary>Opens the panel on the old values; call it just before the upgrade, which it reveals 0.1 s later.</summary>
    public void AnimateLevelOrTierUp(LevelUpType type, float zoomInSpeed)
    {
        if (currentDoctor is not { } doctor)
            return;

        var z = zoomInSpeed;
        FadePanels(0, z, 0);
        if (type == LevelUpType.Unlock)
            MiddlePanelCanvasGroup.Alpha = 0;

        DoctorPlaceholder.KillTweens();
        DoctorPlaceholder.TweenScale(HolderZoom, 2 * z).Unscaled();
        DoctorPlaceholder.TweenAnchoredPosition(doctorPlaceHolderStartPos + HolderShift, 2 * z).Unscaled();
        var from = DoctorPlaceholder.Rotation;
        Tweens.Between(0, 1, 2 * z, share => DoctorPlaceholder.Rotation = Quaternion.Slerp(from, startDoctorRotation, share)).Unscaled().For(DoctorPlaceholder);
        DoctorRotateObject.AllowRotationOnDrag = false;
        if (DoctorPlaceholder.SiblingIndex < LevelUpPanel.Node.SiblingIndex)
            (figureIndex, DoctorPlaceholder.SiblingIndex) = (DoctorPlaceholder.SiblingIndex, LevelUpPanel.Node.SiblingIndex);
        LevelUpPanel.Node.Active = true;
        LevelUpPanel.CanvasGroup.KillTweens();
        LevelUpPanel.CanvasGroup.TweenAlpha(1, z).Unscaled();
        LevelUpPanel.CanvasGroup.BlocksPointer = LevelUpPanel.CanvasGroup.Interactable = true;
        LevelUpPanel.SetCurrentAttributes(doctor, type, false, 0);
        var reveal = z == 0 ? TutorialRevealDelay : 0;
        Tweens.After(RevealDelay, () => LevelUpPanel.SetCurrentAttributes(doctor, type, true, reveal)).For(LevelUpPanel);
    }

    public void LevelUpPanelContinueClicked(GenericButton button)
    {
        if (SetBackDoctorAfterLevelUp)
            LevelUpPanelContinued(1);
    }

    public void LevelUpPanelContinued(float speed)
    {
        FadePanels(1, speed, speed / 2);
        DoctorPlaceholder.KillTweens();
        DoctorPlaceholder.TweenScale(1, 2 * speed).Unscaled();
        DoctorPlaceholder.TweenAnchoredPosition(doctorPlaceHolderStartPos, 2 * speed).Unscaled();
        DoctorRotateObject.AllowRotationOnDrag = true;
        DoctorPlaceholder.SiblingIndex = figureIndex;
        LevelUpPanel.CanvasGroup.KillTweens();
        LevelUpPanel.CanvasGroup.BlocksPointer = LevelUpPanel.CanvasGroup.Interactable = false;
        LevelUpPanel.CanvasGroup.TweenAlpha(0, speed).Unscaled().OnComplete(() => LevelUpPanel.Node.Active = LevelUpPanel.CanvasGroup.BlocksPointer);
    }

    /// <summary>Counts the power up from before the gear was put on, and says what the gear added.</summary>
    public void AnimatePower()
    {
        if (currentDoctor is not { } doctor)
            return;

        // Counts to the whole number that the roster's card shows for the same doctor.
        Utils.AnimateNumberInText(DoctorPower, Options.Animate_DoctorLastPower, PowerRating.OfDoctor(doctor), PowerCount).Unscaled();
        Options.Animate_DoctorLastPower = -1;
        SoundManager.Play("MedicalPanel_TreatmentCompleted");
        HomeEffects.ShowAnimation(AbilityAnimationType.BigGlow, DoctorPower.Node, false, 1);
        var slot = AllGearSlot.Find(tile => tile.GearSlotData == Options.CurrentGear);
        if (slot is not null)
            Tweens.After(ExplosionDelay, () => HomeEffects.ShowAnimation(AbilityAnimationType.ExplosionBlue, slot.Node, false, 1)).For(this);

        var gained = Options.CurrentGear?.GearItem?.PassiveAttributes.Fields
            .Where(field => !field.DataMap.Equals("val11", StringComparison.OrdinalIgnoreCase) && field.Value > 0)
            .Select(field => $"{Texts.Get("Meta.DoctorAttributes." + field.DataMap)} +{MathF.Round(field.Value, MidpointRounding.ToEven)}<br>");
        var text = string.Concat(gained ?? []);
        HomeEffects.TextEffectManager?.ShowInfoText(
            UpgradeTier.Node.Position, GainColor + text.ToUpperInvariant(), TextRise, TextLife, InfoPanelType.Small, StageMode.Kill, true);
    }

    private void FadePanels(float alpha, float speed, float delay)
    {
        var top = HomescreenManager.Instance?.TopBar.Node.GetOrAdd<CanvasGroup>();
        CanvasGroup?[] groups = [top, MiddlePanelCanvasGroup, LeftPanelCanvasGroup, RightPanelCanvasGroup];
        foreach (var group in groups.OfType<CanvasGroup>())
        {
            group.KillTweens();
            group.TweenAlpha(alpha, speed).Delayed(delay).Unscaled();
            group.BlocksPointer = group.Interactable = alpha > 0;
        }
    }
}
