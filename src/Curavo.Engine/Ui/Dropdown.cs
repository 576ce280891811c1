using System.Numerics;
using Curavo.Engine.Interaction;
using Curavo.Engine.Text;

namespace Curavo.Engine.Ui;

/// <summary>Picks one of several texts from a list that opens over everything else.</summary>
public sealed class Dropdown : Control, IClickHandler, IKeyboardHandler
{
    private const int ListOrder = 30000;
    private const float Gap = 4;

    private int index;
    private Node? overlay;

    /// <summary>Raised whenever the index becomes different, by the player or by code.</summary>
    public event Action<int>? ValueChanged;

    public required Label Caption { get; init; }

    /// <summary>
    /// Builds the row for a text, given whether it is the chosen one. The rows are named "Option0", "Option1"...
    /// </summary>
    public required Func<string, bool, Node> BuildOption { get; init; }

    /// <summary>Builds the backing of the open list.</summary>
    public required Func<Node> BuildPanel { get; init; }

    public float MaxListHeight { get; init; } = 480;

    /// <summary>What the box reads while none of its options is chosen (a <see cref="Value"/> of -1).</summary>
    public string NoChoiceCaption
    {
        get;
        set
        {
            field = value;
            if (HasNode)
            {
                ShowCaption();
            }
        }
    } = "";

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            SetSilently(index);
        }
    } = [];

    /// <summary>The chosen option's index, or -1 while none is chosen.</summary>
    public int Value
    {
        get => index;
        set
        {
            var before = index;
            SetSilently(value);
            if (index != before)
            {
                ValueChanged?.Invoke(index);
            }
        }
    }

    public bool IsOpen => overlay is not null;

    /// <summary>Chooses an option without raising <see cref="ValueChanged"/>; a negative index chooses none.</summary>
    public void SetSilently(int value)
    {
        index = value < 0 ? -1 : Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
        if (HasNode)
        {
            ShowCaption();
        }
    }

    public void Open()
    {
        if (IsOpen || !IsUsable || Options.Count == 0)
        {
            return;
        }

        var rows = new Node("Options").With(new ColumnLayout { StretchAcross = true }, out var column);
        rows.WithChildren(Options.Select(Row));
        var panel = BuildPanel().With(new PointerArea { Swallows = true });
        panel.AddChild(ScrollView.Create("List", rows, Axis.Vertical, out var view).Stretched());
        var outside = new Node("Outside") { Size = GameWindow.CanvasSize * 4 };
        outside.Add(new PointerArea { Swallows = true }).Clicked += _ => Close();

        var layer = Node.GetInParents<Canvas>()?.SortingLayer ?? Canvas.DefaultSortingLayer;
        overlay = new Node("OpenList", outside, panel).Stretched().OutOfLayout();
        overlay.Add(new Canvas { OverrideSorting = true, SortingLayer = layer, Order = ListOrder });
        Node.AddChild(overlay);
        Hang(panel, Math.Min(MaxListHeight, column.PreferredHeight));
        view.CenterOn(rows.Children[Math.Max(0, index)]);
        Input.Focus = this;
    }

    public void Close()
    {
        overlay?.Active = false;
        overlay?.Destroy();
        overlay = null;
        if (Input.Focus == this)
        {
            Input.Focus = null;
        }
    }

    void IClickHandler.OnClick(PointerEvent pointer) => Open();

    void IKeyboardHandler.OnKey(Key key)
    {
        if (key == Key.Escape)
        {
            Close();
        }
    }

    void IKeyboardHandler.OnFocusLost() => Close();

    protected override void OnCreate() => ShowCaption();

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private void ShowCaption() => Caption.Text = index >= 0 && index < Options.Count ? Options[index] : NoChoiceCaption;

    // Below the box when the list fits there, else above when it fits there, else on the roomier side; in every case
    // moved and cut down to lie inside the window, which may be narrower than the panel that holds the box.
    private void Hang(Node panel, float height)
    {
        var box = Node.CanvasRect;
        var window = GameWindow.CanvasArea;
        height = Math.Min(height, window.Height);
        var width = Math.Min(box.Width, window.Width);
        var roomBelow = box.Bottom - Gap - window.Bottom;
        var roomAbove = window.Top - box.Top - Gap;
        var below = roomBelow >= height || (roomAbove < height && roomBelow >= roomAbove);
        var top = Math.Clamp(below ? box.Bottom - Gap : box.Top + Gap + height, window.Bottom + height, window.Top);
        var left = Math.Clamp(box.Left, window.Left, window.Right - width);

        // The overlay spans the box, so the place is given from the box's middle, in the box's own units.
        var scale = box.Width > 0 && Node.Width > 0 ? box.Width / Node.Width : 1;
        var middle = new Vector2(left + width / 2, top - height / 2) - box.Center;
        panel.At(Anchor.Center, middle.X / scale, middle.Y / scale);
        panel.Size = new Vector2(width, height) / scale;
    }

    private Node Row(string text, int position)
    {
        var row = BuildOption(text, position == index);
        row.Name = $"Option{position}";
        row.GetOrAdd<Button>().Clicked += () =>
        {
            Close();
            Value = position;
        };
        return row;
    }
}
