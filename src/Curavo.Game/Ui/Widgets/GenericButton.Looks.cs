/*
 * Moves a button between its over look and its normal or disabled look. Restyle picks one of the
 * two and shows it without a fade, while SetOverStyle and SetDefaultStyle can each hand over to
 * the other, depending on the pointer and on whether the button is enabled. Both work out colours
 * from the button's state and pass them to the Tint and Fade helpers, which stop a graphic's
 * running tweens before they change it. They share IsOver, overReset and flashTween, so a new
 * transition has to cancel what the last one left pending.
 */
namespace Curavo.Game.Ui.Widgets;

// The transitions between looks. They run on unscaled time, so buttons answer while a battle is paused.
public partial class GenericButton
{
    /// <summary>
    /// The pending call that clears IsOver after a fade to the default look.
    /// </summary>
    private Tween? overReset;

    /// <summary>Shows at once the look that the button should have, after its colours have been changed.</summary>
    public void Restyle()
    {
        if (IsSelected)
            SetOverStyle(0);
        else
            SetDefaultStyle(0, force: DisableOver);
    }

    /// <summary>Shows the over look; a disabled button keeps its disabled look, selected or not, so a lock never looks live.</summary>
    public virtual void SetOverStyle(float speed = OwnSpeed, bool comeFromFlash = false)
    {
        if (!IsEnabled)
        {
            // Forced, because under the pointer SetDefaultStyle would otherwise call back here
            // without end.
            SetDefaultStyle(speed, comeFromFlash, force: true);
            return;
        }

        AdoptMainImage();
        // A leftover reset would clear IsOver in the middle of the new over look.
        overReset?.Kill();
        IsOver = true;
        // A flash calling this for its own step must not pause itself.
        if (!comeFromFlash)
            flashTween?.Pause();

        speed = Seconds(speed);
        // Null when the button is not selected or has no selected colours; the over colours then
        // apply.
        var selected = IsSelected ? SelectedColors : null;
        var iconColor = selected?.Lettering ?? IconOverColor;
        // With a separate over image the two cross-fade; otherwise the single image changes
        // colour.
        if (buttonOverImage is not null)
        {
            Tint(ButtonImage, ButtonImage!.Color.WithAlpha(0), speed);
            Tint(buttonOverImage, ButtonOverColor, speed);
        }
        else
        {
            Tint(ButtonImage, selected?.Face ?? (UseIconColorForButton ? IconOverColor : ButtonOverColor), speed);
        }

        if (!DisableTextColor)
        {
            TintLabel(selected?.Lettering ?? TextOverColor, TextOverGlowColor, speed);
            TintInner(InnerTextToChangeColor, iconColor, speed);
        }

        TintInner(InnerImageToChangeColor, iconColor, speed);
        Tint(Icon, UseTextColorForIcon ? TextOverColor : iconColor, speed);
        ShowImageOnOver.ForEach(image => FadeIn(image, speed));
        HideImageOnOver.ForEach(image => FadeOut(image, speed));
    }

    /// <summary>Shows the normal or disabled look; under the pointer the over look instead, unless forced.</summary>
    public virtual void SetDefaultStyle(float speed = OwnSpeed, bool comeFromFlash = false, bool force = false)
    {
        if (isMouseOver && !force && !DisableOver)
        {
            SetOverStyle(speed, comeFromFlash);
            return;
        }

        AdoptMainImage();
        speed = Seconds(speed);
        // The flash restarts only after this fade has had its time, so the two do not tint against
        // each other.
        if (IsFlashing && !comeFromFlash)
            Tweens.After(speed, () => flashTween?.Restart()).For(this);

        var buttonColor = UseIconColorForButton ? IconColor : ButtonColor;
        var iconColor = UseTextColorForIcon ? TextColor : IconColor;
        Tint(buttonOverImage, Brush.White(0), speed);
        Tint(ButtonImage, IsEnabled ? buttonColor : DisabledButtonColor, speed);
        Tint(Icon, IsEnabled ? iconColor : DisabledIconColor, speed);
        TintLabel(IsEnabled ? TextColor : DisabledTextColor, IsEnabled ? TextGlowColor : DisabledTextColor, speed);
        TintInner(InnerImageToChangeColor, IsEnabled ? iconColor : DisabledIconColor, speed);
        TintInner(InnerTextToChangeColor, IsEnabled ? iconColor : DisabledTextColor, speed);
        if (IsEnabled)
            TintInner(InnerImageToChangeButtonColor, buttonColor.WithAlpha(IconColor.A), speed);
        else
            InnerImageToChangeButtonColor.ForEach(image => Tint(image, DisabledButtonColor, speed));

        // Each image is stored with the alpha it gets back when the button is enabled.
        foreach (var (image, alpha) in HideImageOnDisable)
            Fade(image, IsEnabled ? alpha : 0, speed);
        HideImageOnOver.ForEach(image => FadeIn(image, speed));
        ShowImageOnOver.ForEach(image => FadeOut(image, speed));

        overReset?.Kill();
        // IsOver stays true while the look fades and is never turned on here. At a speed of 0.2 it
        // clears after 0.2 seconds; at 0 it clears now and no reset is scheduled.
        IsOver &= speed > 0;
        overReset = IsOver ? Tweens.After(speed, () => IsOver = false).For(this) : null;
    }

    private static void Tint(Graphic? graphic, Color color, float seconds)
    {
        if (graphic is null)
            return;

        // Stopped even when the colour is to change at once, or an older tween would write over
        // it.
        graphic.KillTweens();
        if (seconds <= 0)
            graphic.Color = color;
        else if (graphic.Color != color)
            graphic.TweenColor(color, seconds).Eased(Ease.Linear).Unscaled();
    }

    private static void Fade(Image image, float alpha, float seconds, Action? then = null)
    {
        image.KillTweens();
        if (seconds > 0)
        {
            // The follow-up waits for the end of the fade; without a duration it runs immediately.
            image.TweenAlpha(alpha, seconds).Unscaled().OnComplete(then);
            return;
        }

        image.Alpha = alpha;
        then?.Invoke();
    }

    private static void FadeIn(Image image, float seconds)
    {
        // FadeOut leaves the node inactive, so it has to be switched on before its alpha rises
        // from 0.
        image.Node.Active = true;
        image.Alpha = 0;
        Fade(image, 1, seconds);
    }

    private static void FadeOut(Image image, float seconds)
    {
        // The node goes off only when the fade is over, so the image is seen fading; one already
        // off is skipped.
        if (image.Node.Active)
            Fade(image, 0, seconds, () => image.Node.Active = false);
    }

    private void TintInner(IEnumerable<Graphic> graphics, Color color, float seconds)
    {
        // Keeps each graphic's alpha of this moment, so graphics of different transparency can
        // share one colour.
        foreach (var graphic in graphics)
            Tint(graphic, DontChangeAlphaFromImageColor ? color.WithAlpha(graphic.Alpha) : color, seconds);
    }

    private void TintLabel(Color color, Color glow, float seconds)
    {
        Tint(ButtonText, color, seconds);
        // Only an existing glow is recoloured, and a label without one gets none. Glow and shadow
        // change at once while the letters fade.
        if (!UseTextGlow || ButtonText is not { } label || label.Glow == default)
            return;

        label.Glow = label.Glow with { Color = glow };
        if (label.Shadow != default)
            label.Shadow = label.Shadow with { Color = glow };
    }
}
