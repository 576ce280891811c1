namespace Curavo.Game.Ui.Widgets;

/// <summary>
/// A text input with a drop-down list of its options in lower case; a chosen option is written into the input. Its
/// parts are found by name below it: "InputField", "Overlay" with "ScrollPanel", its "Scrollbar", the scrollbar's
/// "SlidingArea", and the rows' panel "Items".
/// </summary>
public sealed partial class ZKComboBox : Component
{
    private readonly List<string> panelItems = [];
    private readonly List<(string Text, Node Row)> panelObjects = [];
    private bool isPanelActive;
    private bool hasDrawnOnce;
    private Area drawnAt;
    private TextField? mainInput;
    private Node? overlay;
    private Node? scrollPanel;
    private Node? scrollBar;
    private Node? slidingArea;
    private Node? itemsPanel;
    private Node? canvas;

    /// <summary>The options, as the owner sets them before a rebuild.</summary>
    public List<string> AvailableOptions { get; init; } = [];

    /// <summary>Makes a row: a clickable node with a child "Text" that carries a label.</summary>
    public required Func<Node> ItemTemplate { get; init; }

    /// <summary>For the owner; the combo box itself never calls it.</summary>
    public Action<int>? OnSelectionChanged { get; set; }

    /// <summary>For the owner; the combo box itself never sets it.</summary>
    public string? SelectedItem { get; set; }

    public string? Text { get; set; }

    public bool IsPanelActive => isPanelActive;

    /// <summary>The rows of the last rebuild's options, in lower case, in order.</summary>
    public IReadOnlyList<string> PanelItems => panelItems;

    public float ScrollBarWidth
    {
        get;
        set
        {
            field = value;
            RedrawPanel();
        }
    } = 20;

    /// <summary>How many rows show without scrolling.</summary>
    public int ItemsToDisplay
    {
        get;
        set
        {
            field = value;
            RedrawPanel();
        }
    }

    /// <summary>Finds the parts and builds the rows; false when a part is missing.</summary>
    public bool Initialize()
    {
        var found = FindParts();
        panelObjects.Clear();
        RebuildPanel();
        return found;
    }

    /// <summary>Opens or closes the drop-down, above the combo box's siblings when open.</summary>
    public void ToggleDropdownPanel(bool directClick)
    {
        isPanelActive = !isPanelActive;
        RedrawPanel();
        if (overlay is not null)
            overlay.Active = isPanelActive;
        if (isPanelActive)
            Node.BringToFront();
    }

    /// <summary>A row was clicked: its text goes into the input and the drop-down closes.</summary>
    public void OnItemClicked(string item)
    {
        Text = item;
        if (mainInput is not null)
            mainInput.Text = item;
        ToggleDropdownPanel(true);
    }

    /// <summary>The input's text changed: the drop-down opens, unless there is nothing to list.</summary>
    public void OnValueChanged(string currText)
    {
        Text = currText;
        RedrawPanel();
        if (panelItems.Count == 0)
        {
            isPanelActive = true;
            ToggleDropdownPanel(false);
        }
        else if (!isPanelActive)
        {
            ToggleDropdownPanel(false);
        }
    }

    protected override void OnCreate() => Initialize();

    // An open drop-down keeps over the canvas when the layout moves the combo box.
    protected override void OnLateFrame()
    {
        if (isPanelActive && Node.CanvasRect != drawnAt)
            RedrawPanel();
    }

    // Each find needs the one before it, as the parts nest; the first one missing ends the search.
    private bool FindParts()
    {
        mainInput = Node.Find("InputField")?.Get<TextField>();
        if (mainInput is null || (overlay = Node.Find("Overlay")) is null)
            return false;

        overlay.Active = false;
        if ((scrollPanel = overlay.Find("ScrollPanel")) is null || (scrollBar = scrollPanel.Find("Scrollbar")) is null
            || (slidingArea = scrollBar.Find("SlidingArea")) is null || (itemsPanel = scrollPanel.Find("Items")) is null
            || (canvas = Node.GetInParents<Canvas>()?.Node) is null || scrollPanel.Get<ScrollView>() is not { } scroll)
        {
            return false;
        }

        scroll.UnitsPerNotch = Node.Height / 2;
        scroll.Clamped = true;
        return true;
    }
}
