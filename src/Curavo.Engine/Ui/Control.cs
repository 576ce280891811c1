using Curavo.Engine.Interaction;

namespace Curavo.Engine.Ui;

/// <summary>Something the player operates in its node's rectangle; its looks follow <see cref="StateChanged"/>.</summary>
public abstract class Control : Component, IHoverHandler, IPressHandler
{
    /// <summary>Raised when <see cref="IsHovered"/>, <see cref="IsPressed"/> or <see cref="Interactable"/> changes.</summary>
    public event Action? StateChanged;

    /// <summary>When false it still stops the pointer, but does not answer.</summary>
    public bool Interactable { get; set => ChangeState(ref field, value); } = true;

    /// <summary>Whether it runs, is interactable and lies in no group that is not.</summary>
    public bool IsUsable => IsRunning && Interactable && CanvasGroup.IsInteractableAt(Node);

    public bool IsHovered { get; private set => ChangeState(ref field, value); }

    public bool IsPressed { get; private set => ChangeState(ref field, value); }

    void IHoverHandler.OnPointerEnter(PointerEvent pointer) => IsHovered = true;

    void IHoverHandler.OnPointerExit(PointerEvent pointer) => IsHovered = false;

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        if (IsUsable)
        {
            IsPressed = true;
            OnPress(pointer);
        }
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer) => IsPressed = false;

    protected virtual void OnPress(PointerEvent pointer)
    {
    }

    protected override void OnDisable() => IsHovered = IsPressed = false;

    private void ChangeState(ref bool state, bool value)
    {
        if (state != value)
        {
            state = value;
            StateChanged?.Invoke();
        }
    }
}
