using Curavo.Engine.Interaction;

namespace Curavo.Engine.Ui;

/// <summary>A control that is clicked.</summary>
public class Button : Control, IClickHandler
{
    private List<Answer> awaited = [];

    public event Action? Clicked;

    /// <summary>A key that clicks it, but only when the pointer could: not while it is covered or locked.</summary>
    public Key Shortcut { get; set; }

    /// <summary>
    /// Whether a click that started something with an answer to come (<see cref="Answers"/>) leaves the button deaf
    /// until that answer is in, and to the second half of a double click even after. On by default: a second quick press
    /// would start or pay for the same thing again, or do what the answer has turned the button into. Off where a
    /// repeat is harmless and must not wait, as for going back a screen.
    /// </summary>
    public bool AnswersOnce { get; set; } = true;

    /// <summary>
    /// Whether the second press of a double click belongs to the first click and is ignored, though the first waited
    /// for no answer: for a button whose click moves the player on and stays in place, as going back a screen does,
    /// where the second press would go a screen further than the player looked.
    /// </summary>
    public bool TakesDoubleClickAsOne { get; set; }

    /// <summary>Its last click still waits for an answer, and further clicks are ignored.</summary>
    public bool IsAwaitingAnswer => awaited.Exists(answer => !answer.IsIn);

    /// <summary>Clicks it from code, if it is usable.</summary>
    public void Click()
    {
        if (!IsUsable || IsAwaitingAnswer)
        {
            return;
        }

        if (AnswersOnce)
        {
            awaited = Answers.During(() => Clicked?.Invoke());
        }
        else if (Clicked is { } clicked)
        {
            Answers.Unheeded(clicked);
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
