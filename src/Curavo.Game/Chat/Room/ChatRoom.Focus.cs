namespace Curavo.Game.Chat.Room;

public sealed partial class ChatRoom
{
    private const float DeselectDelay = 0.1f;

    private bool dimmed;

    /// <summary>Brings the overlay into focus, or out of it when it is in focus already.</summary>
    public void SetFocus()
    {
        if (!IsEnable)
        {
            return;
        }

        if (IsFocus)
        {
            RemoveFocus(TransitionSpeed);
            return;
        }

        IsFocus = true;
        SetVisual(TransitionSpeed, true);
    }

    /// <summary>Takes the overlay out of focus; -1 means the usual speed.</summary>
    public void RemoveFocus(float speed = -1)
    {
        if (IsEnable && IsFocus)
        {
            IsFocus = false;
            SetVisual(speed < 0 ? TransitionSpeed : speed, false);
        }
    }

    public void FadeOut(float speed)
    {
        EndTransitions(all: false);
        RemoveFocus(speed);
        Tweens.Kill(FadeTweens);
        ChatRoomText.TweenAlpha(0, speed).WithId(FadeTweens).Unscaled();
    }

    /// <summary>Shows the log again at its out-of-focus opacity; -1 keeps the one it had at first.</summary>
    public void FadeIn(float speed, float newChatAlphaWhenOutOfFocus = -1)
    {
        Tweens.Kill(FadeTweens);
        EndTransitions(all: false);
        ChatAlphaWhenOutOfFocus = newChatAlphaWhenOutOfFocus < 0 ? keptAlphaWhenOutOfFocus : newChatAlphaWhenOutOfFocus;
        ChatRoomText.TweenAlpha(ChatAlphaWhenOutOfFocus, speed).WithId(FadeTweens).Unscaled();
    }

    /// <summary>Applies the focused or the hidden look; true when the input line was given the keyboard.</summary>
    private bool SetVisual(float speed, bool setFocusOnInputField)
    {
        Tweens.Kill(FocusTweens);
        if (IsFocus || !hideWhenOutOfFocus)
        {
            dimmed = false;
            ChatBack.TakesPointer = true;
            Fade(ChatBack.TweenAlpha(0.5f, speed));
            EmojiButton.SetEnable(true, 0);
            Fade(EmojiButtonGroup.TweenAlpha(1, TransitionSpeed));
            (EmojiButtonGroup.Interactable, EmojiButtonGroup.BlocksPointer) = (true, true);
            (Group.Alpha, Group.Interactable, Group.BlocksPointer) = (1, true, true);
            ChatRoomInput.Interactable = true;
            Fade(InputBack.TweenAlpha(0.8f, speed));
            if (setFocusOnInputField)
            {
                ChatRoomInput.Node.Active = true;
                ChatRoomInput.Focus();
            }
            else
            {
                DeselectSoon();
            }

            Fade(ChatRoomText.TweenAlpha(ChatAlphaWhenInFocus, speed));
            EndTransitions(all: false);
            return setFocusOnInputField;
        }

        ChatBack.TakesPointer = false;
        Fade(ChatBack.TweenAlpha(0, speed));
        (Group.Interactable, Group.BlocksPointer) = (false, false);
        ChatRoomInput.Interactable = false;
        Fade(InputBack.TweenAlpha(0, speed));
        EmojiButton.SetEnable(false, 0);
        Fade(EmojiButtonGroup.TweenAlpha(0, speed));
        ChatRoomText.Alpha = ChatAlphaWhenOutOfFocus;
        foreach (var line in fadingLines.Where(line => !line.IsInTransition))
        {
            line.CurrentAlpha = ChatAlphaWhenOutOfFocus;
        }

        dimmed = true;
        DeselectSoon();
        ChatRoomInput.Text = "";
        EmojiScrollView.Active = false;
        return false;
    }

    private Image InputBack => ChatRoomInput.Node.Require<Image>();

    private static void Fade(Tween tween) => tween.WithId(FocusTweens).Unscaled();

    private void PutAway() => RemoveFocus(TransitionSpeed);

    private void DeselectSoon()
    {
        var input = ChatRoomInput;
        Tweens.After(DeselectDelay, () =>
        {
            if (input.IsFocused)
            {
                input.Unfocus();
            }
        });
    }

    // The field tells nobody when it gains or loses the keyboard, so the overlay watches it.
    private void FollowInputFocus()
    {
        if (ChatRoomInput.IsFocused == inputFocus)
        {
            return;
        }

        inputFocus = ChatRoomInput.IsFocused;
        if (inputFocus)
        {
            Log.Info("CHAT ROOM SELECTED");
            if (!IsFocus)
            {
                SetFocus();
            }

            return;
        }

        Log.Info("Input Deselect");
        Tweens.After(DeselectDelay, () =>
        {
            if (!PointerIsOver && IsEnable && IsFocus)
            {
                IsFocus = false;
                SetVisual(TransitionSpeed, false);
            }
        });
    }

    // Starts the line afresh, so that nothing listening to the old one hears the new one.
    private void RebuildInput()
    {
        var old = ChatRoomInput;
        old.Changed -= OnInputChanged;
        old.Submitted -= ChatTextInputSubmit;
        old.Cancelled -= PutAway;
        var node = CreateInput(out var input);
        node.SetParent(Node);
        node.SetOffsets(old.Node.OffsetMin, old.Node.OffsetMax);
        (node.AnchorMin, node.AnchorMax) = (old.Node.AnchorMin, old.Node.AnchorMax);
        old.Node.DestroyNow();
        ChatRoomInput = input;
        InputBack.Alpha = 0;
        input.Changed += OnInputChanged;

        // The field keeps Enter and Escape to itself while it has the keyboard, so it passes them on.
        input.Submitted += ChatTextInputSubmit;
        input.Cancelled += PutAway;
        node.SiblingIndex = Math.Max(0, Node.Children.Count - 2);
    }
}
