using Curavo.Engine.Interaction;

namespace Curavo.Engine.Ui;

/// <summary>A control that is clicked.</summary>
public class Button : Control, IClickHandler
{
    public event Action? Clicked;

    /// <summary>A key that clicks it, but only when the pointer could: not while it is covered or locked.</summary>
    public Key Shortcut { get; set; }

    /// <summary>Clicks it from code, if it is usable.</summary>
    public void Click()
    {
        if (IsUsable)
        {
            Clicked?.Invoke();
        }
    }

    public void ClearListeners() => Clicked = null;

    void IClickHandler.OnClick(PointerEvent pointer) => Click();

    protected override void OnFrame()
    {
        if (Shortcut != Key.None && Input.WentDown(Shortcut) && IsUsable && HitTest.CanReach(Node) && Input.Consume(Shortcut))
        {
            Click();
        }
    }
}
