/*
 * Turns pointer events and clicks on a node into looks, sounds and events. Pointer entry and exit
 * record the hover and, unless the over look is disabled, restyle the button and tell listeners.
 * ClickButton reaches ButtonClicked through the wiring made in OnCreate, which stops any flashing,
 * raises OnClick and schedules CheckMouseOver to settle the look. The selection outranks the
 * hover: a selected button keeps its over look when the pointer leaves.
 */
namespace Curavo.Game.Ui.Widgets;

/// <summary>The game's button: normal, over, disabled and flashing looks, sounds, and events for click, hover and selection.</summary>
public partial class GenericButton : Component, IHoverHandler
{
    /// <summary>A speed that stands for <see cref="TransitionTime"/>.</summary>
    public const float OwnSpeed = -1;

    private const float HoverCheckDelay = 0.25f;
    private const float FlashStepDelay = 0.1f;

    private bool isMouseOver;
    /// <summary>
    /// Set by both cutting and restoring the wiring. If RefreshButtonListener runs before OnCreate,
    /// OnCreate adds no listener and ClickButton does not raise OnClick until RestoreButtonListener
    /// is called.
    /// </summary>
    private bool isWired;
    private Tween? flashTween;

    public event Action<GenericButton>? OnClick;

    public event Action<GenericButton>? OnMouseOver;

    public event Action<GenericButton>? OnMouseOut;

    public event Action<GenericButton>? OnSelectedChanged;

    /// <summary>Free for the owner's use.</summary>
    public string? ButtonId { get; set; }

    public string? SoundManager_Button_MouseOver { get; set; }

    public string? SoundManager_Button_Click { get; set; }

    public float TransitionTime { get; set; } = 0.25f;

    public CanvasGroup? CanvasGroup => Node.Get<CanvasGroup>();

    public Node ButtonRectTransform => Node;

    /// <summary>The engine's control on the same node, which takes the pointer and a shortcut key.</summary>
    public Button ClickButton => field ??= Node.GetOrAdd<Button>();

    public bool DisableOver { get; set; }

    /// <summary>Setting it changes no looks; <see cref="Selected"/> does.</summary>
    public bool IsSelected { get; set; }

    public bool IsEnabled { get; set; } = true;

    /// <summary>Whether the over look is shown or still fading.</summary>
    public bool IsOver { get; private set; }

    public bool IsFlashing => flashTween is not null;

    /// <summary>Also clears the selection, without telling anyone.</summary>
    public virtual void SetEnable(bool enabled, float speed = OwnSpeed, bool applyStyle = true, bool onlyStyle = false)
    {
        IsSelected = false;
        IsEnabled = enabled;
        // With onlyStyle the flags above still change, but the component, its clicks and
        // DisableOver stay as they were. Otherwise DisableOver is overwritten, so an owner's own
        // value must be set after this call.
        if (!onlyStyle)
        {
            Enabled = enabled;
            ClickButton.Interactable = enabled;
            DisableOver = !enabled;
        }

        if (applyStyle)
        {
            SetDefaultStyle(speed, force: true);
            Node.Get<ButtonLook>()?.Reshape();
        }
    }

    public void Selected(bool selected, float speed = OwnSpeed)
    {
        IsSelected = selected;
        foreach (var image in ShowImageOnSelected)
            image.Node.Active = selected;

        if (selected)
            SetOverStyle(speed);
        else
            SetDefaultStyle(speed, force: true);
        // Raised after the looks are set, and even when the state was already the same.
        OnSelectedChanged?.Invoke(this);
    }

    public void Flash(bool flashing, float speed = Motion.Slide, bool setDefaultStyle = true)
    {
        if (flashing == IsFlashing)
            return;

        if (flashing)
        {
            // Fixed when flashing starts, so a later TransitionTime has no effect on it. At
            // OwnSpeed and the default 0.25 s, one loop takes 0.1 + 0.25 + 0.1 + 0.25 = 0.7 s.
            var wait = Seconds(speed);
            flashTween = Tweens.Sequence()
                .AppendWait(FlashStepDelay).AppendCall(() => SetOverStyle(speed, comeFromFlash: true)).AppendWait(wait)
                .AppendWait(FlashStepDelay).AppendCall(() => SetDefaultStyle(speed, comeFromFlash: true)).AppendWait(wait)
                .Looped().Unscaled().For(this);
            return;
        }

        flashTween?.Kill();
        flashTween = null;
        if (setDefaultStyle)
            SetDefaultStyle(speed);
    }

    public void SetVisibility(bool visible, float speed = 0)
    {
        if (CanvasGroup is not { } group)
            return;

        void Settle() => group.Interactable = group.BlocksPointer = visible;

        // Stops an earlier fade, whose completion could otherwise settle the group into the
        // opposite state.
        group.KillTweens();
        // A group being shown takes the pointer from the start of its fade; one being hidden gives
        // it up only when the fade ends.
        if (visible || speed == 0)
            Settle();
        if (speed == 0)
            group.Alpha = visible ? 1 : 0;
        else
            group.TweenAlpha(visible ? 1 : 0, Seconds(speed)).Unscaled().OnComplete(Settle);
    }

    public void Hide()
    {
        isMouseOver = false;
        Node.Active = false;
    }

    /// <summary>Cuts all wiring of <see cref="ClickButton"/>, this button's own included.</summary>
    public void RefreshButtonListener()
    {
        isWired = true;
        ClickButton.ClearListeners();
    }

    /// <summary>Removes every listener of <see cref="OnClick"/>.</summary>
    public virtual void ClearClickListeners() => OnClick = null;

    public void ButtonClicked()
    {
        // Leaves the current look in place; the delayed check below returns it to normal if the
        // button is then neither hovered nor selected.
        Flash(false, 0, setDefaultStyle: false);
        Tweens.After(HoverCheckDelay, CheckMouseOver).For(this);
        Play(SoundManager_Button_Click);
        OnClick?.Invoke(this);
    }

    public void CheckMouseOver()
    {
        isMouseOver &= Node.IsActiveInTree;
        if (!IsSelected && !isMouseOver)
            SetDefaultStyle();
    }

    public virtual void OnPointerEnter(PointerEvent pointer)
    {
        // Recorded before the guard, so the hover is known even while the over look is disabled.
        isMouseOver = true;
        if (DisableOver || !Enabled)
            return;

        SetOverStyle();
        Play(SoundManager_Button_MouseOver);
        OnMouseOver?.Invoke(this);
    }

    public virtual void OnPointerExit(PointerEvent pointer)
    {
        isMouseOver = false;
        if (DisableOver || !Enabled)
            return;

        if (!IsSelected)
            SetDefaultStyle();
        OnMouseOut?.Invoke(this);
    }

    internal void RestoreButtonListener()
    {
        isWired = true;
        // Adds without checking for an earlier subscription, so clear the listeners first, as
        // GenericList does, or one click is handled twice.
        ClickButton.Clicked += ButtonClicked;
    }

    protected override void OnCreate()
    {
        AdoptMainImage();
        if (!isWired)
            RestoreButtonListener();
    }

    protected override void OnEnable()
    {
        isMouseOver = false;
        if (IsSelected)
            SetOverStyle();
        else
            SetDefaultStyle();
    }

    protected override void OnStart()
    {
        BuildOverlay();
        Restyle();
    }

    private static void Play(string? sound)
    {
        if (!string.IsNullOrEmpty(sound))
            SoundManager.Play(sound);
    }

    /// <summary>
    /// Only exactly -1 is replaced; 0 stays 0.
    /// </summary>
    private float Seconds(float speed) => speed == OwnSpeed ? TransitionTime : speed;
}
