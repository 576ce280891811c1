namespace Curavo.Game.Ui.Widgets;

/// <summary>A row of buttons made from one template that keeps their selection, or a single on/off button.</summary>
public sealed class ToggleButtonsGroup : Component
{
    private readonly List<GenericButton> items = [];
    private bool onOffButtonEnabled;
    private string? onString;
    private string? offString;

    /// <summary>Raised after a choice button's click has been handled.</summary>
    public ToggleButtonsGroupEvent OnButtonClicked { get; } = new();

    /// <summary>Raised with the new state of the on/off button.</summary>
    public ToggleButtonOnOffEvent OnToggleOnOffButtonClicked { get; } = new();

    /// <summary>Makes the group one on/off button; <see cref="AddButton"/> then adds nothing.</summary>
    public bool SingleOnOff { get; set; }

    /// <summary>A click toggles only the clicked button, rather than making it the only one selected.</summary>
    public bool AllowMultipleChoices { get; set; }

    /// <summary>Makes a node that carries a <see cref="GenericButton"/>.</summary>
    public required Func<Node> ButtonPrefab { get; init; }

    public IReadOnlyList<GenericButton> Items => items;

    /// <summary>
    /// True only for an on/off group that is on. Writing it sets the state and raises the event even when the state
    /// is unchanged; a group without its button yet keeps the state for it.
    /// </summary>
    public bool ToggleEnabled
    {
        get => SingleOnOff && onOffButtonEnabled;
        set
        {
            onOffButtonEnabled = value;
            SetOnOffButtonState(value);
            OnToggleOnOffButtonClicked.Invoke(value);
        }
    }

    /// <summary>Adds a choice button with this label, deselected; none in an on/off group.</summary>
    public GenericButton? AddButton(string buttonString)
    {
        if (SingleOnOff)
            return null;

        var button = MakeButton();
        if (button.ButtonText is { } label)
            label.Text = buttonString;
        button.Selected(false, 0);
        button.OnClick += ButtonClicked;
        return button;
    }

    /// <summary>Adds the on/off button in the given state; none when the group already has a button.</summary>
    public GenericButton? AddSingleOnOffButton(bool enabled, string onString, string offString)
    {
        if (items.Count > 0)
            return null;

        var button = MakeButton();
        (this.onString, this.offString, onOffButtonEnabled) = (onString, offString, enabled);
        SetOnOffButtonState(enabled);
        button.OnClick += ButtonClickedOnOff;
        return button;
    }

    /// <summary>Shows the on/off button in a state: its label, and selected when on.</summary>
    public void SetOnOffButtonState(bool enabled)
    {
        if (items.Count == 0)
            return;

        var button = items[0];
        if (button.ButtonText is { } label)
            label.Text = (enabled ? onString : offString) ?? "";
        button.Selected(enabled, 0);
        if (!enabled)
            button.SetDefaultStyle(GenericButton.OwnSpeed);
    }

    public void ButtonClicked(GenericButton button)
    {
        if (AllowMultipleChoices)
        {
            button.Selected(!button.IsSelected, 0);
        }
        else
        {
            foreach (var item in items)
                item.Selected(false, 0);
            button.Selected(true, 0);
        }

        OnButtonClicked.Invoke(button);
    }

    public void ButtonClickedOnOff(GenericButton button)
    {
        onOffButtonEnabled = !onOffButtonEnabled;
        SetOnOffButtonState(onOffButtonEnabled);
        OnToggleOnOffButtonClicked.Invoke(onOffButtonEnabled);
    }

    private GenericButton MakeButton()
    {
        var node = ButtonPrefab();
        Node.AddChild(node);
        node.Active = true;
        var button = node.Require<GenericButton>();
        items.Add(button);
        return button;
    }
}
