/*
 * Turns keys and typed text into caret moves and edits. Moves go through Select and edits through
 * Replace, which both keep the anchor and caret inside the text. The two are equal when nothing is
 * selected, so one range serves both cases.
 */
using System.Globalization;
using Curavo.Engine.Interaction;

namespace Curavo.Engine.Ui;

public sealed partial class TextField : IKeyboardHandler
{
    private bool HasSelection => anchor != caret;

    /// <summary>
    /// With Control, the start of the word behind: from 9 in "one two  " it is 4. Otherwise the
    /// previous text element, so surrogate pairs and combined characters stay whole; 0 at the
    /// start.
    /// </summary>
    private int Before => Input.IsControlHeld
        ? text.AsSpan(0, caret).TrimEnd(' ').LastIndexOf(' ') + 1
        : StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < caret);

    /// <summary>
    /// With Control, the end of the next word: from 3 in "one two" it is 7. At the end of the text
    /// it stays put.
    /// </summary>
    private int After => Input.IsControlHeld
        ? text.Length - text.AsSpan(caret).TrimStart(' ').Length + text[caret..].TrimStart(' ').TakeWhile(c => c != ' ').Count()
        : caret + StringInfo.GetNextTextElementLength(text, caret);

    void IKeyboardHandler.OnText(string typed) => Insert(typed);

    void IKeyboardHandler.OnFocusLost()
    {
        anchor = caret;
        EditEnded?.Invoke(text);
    }

    void IKeyboardHandler.OnKey(Key key)
    {
        // An arrow without Shift goes to the selection's edge: with 2 to 5 selected, Left gives 2
        // and Right 5.
        var collapses = HasSelection && !Input.IsShiftHeld;
        switch (key)
        {
            case Key.Left:
                MoveCaret(collapses ? SelectionStart : Before);
                break;
            case Key.Right:
                MoveCaret(collapses ? SelectionEnd : After);
                break;
            case Key.Home:
                MoveCaret(0);
                break;
            case Key.End:
                MoveCaret(text.Length);
                break;
            case Key.Backspace:
                Replace(HasSelection ? SelectionStart : Before, SelectionEnd, "");
                break;
            case Key.Delete:
                Replace(SelectionStart, HasSelection ? SelectionEnd : After, "");
                break;
            case Key.Enter or Key.KeypadEnter:
                Unfocus();
                Submitted?.Invoke(text);
                break;
            case Key.Escape:
                Unfocus();
                Cancelled?.Invoke();
                break;
            // Comes last so that Control with an arrow or Backspace still reaches the cases above.
            case var _ when Input.IsControlHeld:
                RunShortcut(key);
                break;
        }
    }

    private void RunShortcut(Key key)
    {
        switch (key)
        {
            case Key.A:
                Select(0, text.Length);
                break;
            case Key.C when HasSelection:
                GameWindow.Clipboard = SelectedText;
                break;
            case Key.X when HasSelection:
                GameWindow.Clipboard = SelectedText;
                Replace(SelectionStart, SelectionEnd, "");
                break;
            case Key.V:
                // Insert drops control characters, so without the spaces pasted lines would run
                // together.
                Insert(GameWindow.Clipboard.ReplaceLineEndings(" "));
                break;
        }
    }

    private void MoveCaret(int index) => Select(Input.IsShiftHeld ? anchor : index, index);

    private void Insert(string typed)
    {
        var accepted = string.Concat(typed.Where(character => !char.IsControl(character) && Accepts?.Invoke(character) != false));
        // When nothing is accepted, the selection is left alone.
        if (accepted.Length > 0 && IsUsable)
        {
            Replace(SelectionStart, SelectionEnd, accepted);
        }
    }
}
