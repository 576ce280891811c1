using System.Numerics;
using Curavo.Engine.Interaction;
using Curavo.Engine.Text;

namespace Curavo.Engine.Ui;

/// <summary>One line of text that the player edits. What is typed is shown literally, never as markup.</summary>
public sealed partial class TextField : Control, IDragHandler
{
    private const float CaretRoom = 4;

    private string text = "";
    private int anchor;
    private int caret;
    private float scrolled;

    /// <summary>Raised whenever the text becomes different, by the player or by code.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised by Enter, after the field has given up the keyboard.</summary>
    public event Action<string>? Submitted;

    /// <summary>Raised by Escape, after the field has given up the keyboard.</summary>
    public event Action? Cancelled;

    public event Action<string>? EditEnded;

    /// <summary>Shows the text. It should fill a parent of its own, which the field masks and slides it in.</summary>
    public required Label Label { get; init; }

    /// <summary>Shown while the text is empty.</summary>
    public Graphic? Placeholder { get; init; }

    /// <summary>The most characters it takes; 0 for no limit.</summary>
    public int MaxLength { get; set; }

    /// <summary>Which typed or pasted characters it takes. Control characters never get this far.</summary>
    public Func<char, bool>? Accepts { get; set; }

    public string Text
    {
        get => text;
        set => Replace(0, text.Length, value);
    }

    public bool IsFocused => Input.Focus == this;

    /// <summary>The caret's index in the text. Setting it drops the selection.</summary>
    public int Caret
    {
        get => caret;
        set => Select(value, value);
    }

    public int SelectionStart => Math.Min(anchor, caret);

    public int SelectionEnd => Math.Max(anchor, caret);

    public string SelectedText => text[SelectionStart..SelectionEnd];

    internal double CaretMovedAt { get; private set; }

    public void Focus()
    {
        if (IsUsable)
        {
            Input.Focus = this;
            CaretMovedAt = Time.UnscaledNow;
        }
    }

    public void Unfocus()
    {
        if (IsFocused)
        {
            Input.Focus = null;
        }
    }

    /// <summary>Selects between two indices and leaves the caret at <paramref name="to"/>.</summary>
    public void Select(int from, int to)
    {
        anchor = Math.Clamp(from, 0, text.Length);
        caret = Math.Clamp(to, 0, text.Length);
        CaretMovedAt = Time.UnscaledNow;
    }

    void IDragHandler.OnDragStart(PointerEvent pointer) => SelectTo(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => SelectTo(pointer);

    void IDragHandler.OnDragEnd(PointerEvent pointer) => SelectTo(pointer);

    protected override void OnCreate()
    {
        Label.RichText = Label.Wrap = Label.Ellipsis = false;
        Label.Node.Parent?.GetOrAdd<RectMask>();
        Label.Node.Add(new TextCaret(this));
        Show();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Unfocus();
    }

    protected override void OnPress(PointerEvent pointer)
    {
        var index = Label.CaretIndexAt(pointer.In(Label.Node));
        Select(IsFocused && Input.IsShiftHeld ? anchor : index, index);
        Focus();
    }

    // Slides the label so that the caret stays in sight.
    protected override void OnLateFrame()
    {
        var wanted = 0f;
        if (IsFocused && text.Length > 0)
        {
            var box = Label.Node.Rect;
            var x = Label.CaretArea(caret).Left;
            var furthest = Label.CaretArea(text.Length).Left + CaretRoom - box.Right;
            wanted = Math.Max(0, Math.Min(Math.Min(furthest, x - box.Left), Math.Max(scrolled, x + CaretRoom - box.Right)));
        }

        Label.Node.AnchoredPosition += new Vector2(scrolled - wanted, 0);
        scrolled = wanted;
    }

    private void SelectTo(PointerEvent pointer)
    {
        if (IsFocused)
        {
            Select(anchor, Label.CaretIndexAt(pointer.In(Label.Node)));
        }
    }

    private void Replace(int start, int end, string inserted)
    {
        var room = MaxLength > 0 ? Math.Max(0, MaxLength - (text.Length - (end - start))) : int.MaxValue;
        if (inserted.Length > room)
        {
            inserted = inserted[..(room > 0 && char.IsHighSurrogate(inserted[room - 1]) ? room - 1 : room)];
        }

        var before = text;
        text = text[..start] + inserted + text[end..];
        Caret = start + inserted.Length;
        if (HasNode)
        {
            Show();
        }

        if (text != before)
        {
            Changed?.Invoke(text);
        }
    }

    private void Show()
    {
        Label.Text = text;
        Placeholder?.Enabled = text.Length == 0;
    }
}
