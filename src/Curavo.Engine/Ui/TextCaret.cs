/*
 * Draws either a faded block over the selected text or a blinking bar at the caret, and only while
 * the owning field has focus. It keeps no state: indices and the time of the last move come from
 * the field, and positions from its label.
 */
using Curavo.Engine.Drawing;

namespace Curavo.Engine.Ui;

/// <summary>Draws a text field's selection and blinking caret over its label.</summary>
internal sealed class TextCaret(TextField owner) : Graphic
{
    private const float Thickness = 3;
    private const float BlinkSeconds = 1;
    private const float SelectionOpacity = 0.3f;

    protected internal override Area? DrawBounds => null;

    protected internal override void Draw(DrawList list, in DrawContext context)
    {
        if (!owner.IsFocused)
        {
            return;
        }

        var label = owner.Label;
        if (owner.SelectionEnd > owner.SelectionStart)
        {
            var selection = label.CaretArea(owner.SelectionStart).Union(label.CaretArea(owner.SelectionEnd));
            list.AddQuad(context, Texture.White, selection, Area.Unit, label.Color.Faded(SelectionOpacity));
        }
        else if ((Time.UnscaledNow - owner.CaretMovedAt) % BlinkSeconds < BlinkSeconds / 2)
        {
            // Blinking counts from the last move, so a moved caret shows at once: moved at 10.0,
            // it is drawn at 10.4, not at 10.7.
            var caret = label.CaretArea(owner.Caret);
            var bar = new Area(caret.Left, caret.Bottom, Thickness, caret.Height);
            list.AddQuad(context, Texture.White, bar, Area.Unit, label.Color);
        }
    }
}
