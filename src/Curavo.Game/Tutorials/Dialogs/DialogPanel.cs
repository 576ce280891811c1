using Curavo.Game.Tutorials.Steps;

namespace Curavo.Game.Tutorials.Dialogs;

/// <summary>One line of a conversation: the doctors on the left and the right, the speaker lit and the other dimmed.</summary>
public sealed partial class DialogPanel : Component
{
    private const float LitBrightness = 1;
    private const float DimBrightness = 0.3f;
    private const float BrightnessSpeed = 0.5f;
    private const float FrontFade = 0.5f;
    private const float SlowOpening = 2;
    private const float SmallFrontWidth = 400;
    private const float FrontWidth = 1000;
    private const float ShownAlpha = 0.99f;

    // As long as a double click's two presses may lie apart, and as long as a line is read before it may be closed.
    private const float LeastWholeSeconds = 0.5f;

    private readonly List<StackInfo> allCharacters = [];
    private CanvasGroup? currentTextPanel;
    private StackInfo? currentLeftCharacter;
    private StackInfo? currentRightCharacter;
    private bool isAnimateOpen;
    private TutorialStep? shownLine;
    private TutorialStep? writtenLine;
    private CanvasGroup? shownPanel;
    private double lineWholeAt = double.PositiveInfinity;
    private bool pressReadsLine;

    public event Action? OnDialogClicked;

    public bool IsDialogOpen
    {
        get;
        private set
        {
            field = value;

            // Only an open line takes clicks; a panel fading in while its doctors load, or out after its last line,
            // lets them through to the game.
            DialogCanvas.BlocksPointer = value;
            ClickCatcher.Active = value && HoldsScreen;
        }
    }

    /// <summary>
    /// A lesson keeps the game's own controls from the player: an open line then reads at a click anywhere. Otherwise
    /// it takes the clicks on itself alone, and the rest reach the game.
    /// </summary>
    public bool HoldsScreen
    {
        get;
        set
        {
            field = value;
            ClickCatcher.Active = value && IsDialogOpen;
        }
    }

    public float TextTransitionSpeed { get; set; } = 0.25f;

    /// <summary>The speaker on the left, or on the right, when the line was last shown.</summary>
    public StackInfo? Speaker { get; private set; }

    /// <summary>
    /// Whether the open line has been drawn whole, its words written and faded in. Until then a click passes no
    /// line: on a slow frame, or while it fades in behind the one before, it would go unread. The slow opening of a
    /// mission's conversation does not hold it back.
    /// </summary>
    public bool IsLineShown { get; private set; }

    /// <summary>
    /// Whether the open line has stood whole for its least time, so that a press begun now reads it: a reader waits
    /// for this before pressing.
    /// </summary>
    public bool IsLineReadable => IsDialogOpen && IsLineShown && Time.UnscaledNow - lineWholeAt >= LeastWholeSeconds;

    public void ShowDialogPanel(TutorialStepDialog stepDialog)
    {
        ShowBackImage(stepDialog.BackImagePath);
        Node.Active = true;
        ShowFrontImage(stepDialog);
        SetCharacterInBox(DoctorLeft, stepDialog.TutorialObject as StackInfo, TutorialStepDirection.Left, stepDialog.Direction, stepDialog.RemoveLeftCharacter);
        SetCharacterInBox(DoctorRight, stepDialog.RightDoctor as StackInfo, TutorialStepDirection.Right, stepDialog.Direction, stepDialog.RemoveRightCharacter);

        var right = stepDialog.Direction == TutorialStepDirection.Right;
        var (title, text, panel) = right ? (TitleRight, TextRight, TextPanelRight) : (TitleLeft, TextLeft, TextPanelLeft);
        (shownLine, shownPanel, IsLineShown, pressReadsLine) = (stepDialog, panel, false, false);
        Speaker = right ? currentRightCharacter : currentLeftCharacter;
        var unlicensed = (Speaker?.CardObject as Doctor)?.DoctorData.AlignmentType == AlignmentType.Unlicensed;
        var style = unlicensed ? TitleKillMaterial : TitleCureMaterial;
        (right ? style.Right : style).ApplyTo(title);
        if (IsDialogOpen)
        {
            // Also when the same side speaks again: its old line goes before the new one is written.
            if (currentTextPanel is { } old)
            {
                Fade(old, 0);
            }

            Tweens.After(TextTransitionSpeed, () => Write(title, text, panel, stepDialog)).For(this);
        }
        else
        {
            TextPanelLeft.Alpha = TextPanelRight.Alpha = 0;
            Write(title, text, panel, stepDialog);
            if (!isAnimateOpen)
            {
                DialogCanvas.Alpha = 0;
                Fade(DialogCanvas, 1);
            }
        }

        currentTextPanel = panel;
        IsDialogOpen = true;
        RefreshStupidAnimation();
    }

    public void HideDialogPanel()
    {
        (shownLine, shownPanel, IsLineShown, pressReadsLine) = (null, null, false, false);
        Tweens.Kill(RefreshId);
        isAnimateOpen = IsDialogOpen = false;
        Tweens.Kill(DialogCanvas);
        DialogCanvas.Alpha = 1;
        Fade(DialogCanvas, 0).OnComplete(() =>
        {
            if (!IsDialogOpen)
            {
                ImageBack.Node.Active = false;
                Node.Active = false;
            }
        });
        ImageFrontPanel.Node.Active = false;
        SetCharacterInBox(DoctorLeft, null, TutorialStepDirection.Left, TutorialStepDirection.Left, removeCharacter: true);
        SetCharacterInBox(DoctorRight, null, TutorialStepDirection.Right, TutorialStepDirection.Left, removeCharacter: true);
        allCharacters.Clear();
        Speaker = null;
    }

    /// <summary>The slow fade in while a mission dialog loads its doctors.</summary>
    public void AnimateDialogPanel()
    {
        isAnimateOpen = true;
        TitleLeft.Text = TextLeft.Text = TitleRight.Text = TextRight.Text = "";
        TextPanelLeft.Alpha = TextPanelRight.Alpha = DialogCanvas.Alpha = 0;
        Node.Active = true;
        Fade(DialogCanvas, 1, SlowOpening);
    }

    /// <summary>Places the doctor of one side, or takes it away, and lights it when its side speaks.</summary>
    public void SetCharacterInBox(
        DialogDoctorBox box,
        StackInfo? character,
        TutorialStepDirection characterDirection,
        TutorialStepDirection currentDialogDirection,
        bool removeCharacter = false)
    {
        var speaking = currentDialogDirection == characterDirection;
        var current = characterDirection == TutorialStepDirection.Right ? currentRightCharacter : currentLeftCharacter;
        if (current is not null)
        {
            box.SetBrightness(speaking ? LitBrightness : DimBrightness, BrightnessSpeed);
        }

        if (current == character)
        {
            return;
        }

        if (current is not null && removeCharacter)
        {
            box.Clear();
            allCharacters.Remove(current);
        }

        if (character is not null)
        {
            box.Show(character);
            if (!allCharacters.Contains(character))
            {
                allCharacters.Add(character);
            }

            box.SetBrightness(speaking ? LitBrightness : DimBrightness, 0);
        }

        if (character is not null || removeCharacter)
        {
            if (characterDirection == TutorialStepDirection.Right)
            {
                currentRightCharacter = character;
            }
            else
            {
                currentLeftCharacter = character;
            }
        }
    }

    /// <summary>
    /// A press on the panel, or anywhere while a lesson holds the screen. Only a press that begins once the line has
    /// stood whole for its least time may read it: one that began before the line was there, or the second press of
    /// a double click whose first went to what lay there before, was aimed at something else.
    /// </summary>
    public void PressBegan() => pressReadsLine = IsLineReadable;

    /// <summary>A click on the panel, or anywhere while a lesson holds the screen; a closed panel ignores it.</summary>
    public void Clicked()
    {
        if (IsDialogOpen && IsLineShown && pressReadsLine)
        {
            pressReadsLine = false;
            OnDialogClicked?.Invoke();
        }
    }

    // After the frame's fades and before its drawing: a line found whole here is on the screen before the next click.
    protected override void OnLateFrame()
    {
        if (IsDialogOpen && !IsLineShown && shownLine is not null && writtenLine == shownLine && shownPanel is { } panel)
        {
            IsLineShown = panel.Node.IsActiveInTree && panel.Alpha >= ShownAlpha;
            if (IsLineShown)
                lineWholeAt = Time.UnscaledNow;
        }

        PlaceVeils();
    }

    private void Write(Label title, Label text, CanvasGroup panel, TutorialStep line)
    {
        writtenLine = line;
        title.Text = line.Title ?? "";
        text.Text = line.Text ?? "";
        panel.Alpha = 0;
        Fade(panel, 1);
    }

    private void ShowBackImage(string path)
    {
        ImageBack.Node.Active = path != "";
        if (path != "")
        {
            ImageBack.Sprite = Sprites.At(path);
        }
    }

    private void ShowFrontImage(TutorialStepDialog line)
    {
        var panel = ImageFrontPanel;
        if (line.FrontImage is { } picture)
        {
            ImageFront.Sprite = picture;
            panel.Node.Active = true;
            panel.Alpha = 0;
            Tweens.To(() => panel.Alpha, alpha => panel.Alpha = alpha, 1, FrontFade).Unscaled().For(panel);
            panel.Node.Width = line.FrontImageSmall ? SmallFrontWidth : FrontWidth;
        }
        else if (panel.Node.Active)
        {
            Tweens.To(() => panel.Alpha, alpha => panel.Alpha = alpha, 0, FrontFade).Unscaled().For(panel)
                .OnComplete(() => panel.Node.Active = false);
        }
    }

    private Tween Fade(CanvasGroup group, float to, float? seconds = null)
    {
        Tweens.Kill(group);
        return Tweens.To(() => group.Alpha, alpha => group.Alpha = alpha, to, seconds ?? TextTransitionSpeed).Unscaled().For(group);
    }
}
