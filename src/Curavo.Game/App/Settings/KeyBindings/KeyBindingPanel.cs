using Curavo.Game.Foundation.KeyBindings;

namespace Curavo.Game.App.Settings.KeyBindings;

/// <summary>Lists the player's rebindable keys, a row per action, and rebinds a key to the next one pressed.</summary>
public sealed partial class KeyBindingPanel : Component
{
    private KeyBindingPanelRow? selectedRow;
    private GenericButton? selectedKey;
    private bool checkNextKey;

    public required Node BindingRowPanel { get; init; }

    /// <summary>Makes a row.</summary>
    public required Func<Node> KeyBindingRowPrefabs { get; init; }

    /// <summary>The prompt shown while a key is awaited.</summary>
    public required Node PressAnyKey { get; init; }

    public bool IsWaitingForKey => checkNextKey;

    /// <summary>The name shown for a key; a dash for none.</summary>
    public static string GetTextFromKey(Key key) => key == Key.None ? "\u2014" : key.ToString();

    /// <summary>Rebuilds a row for each rebindable key binding of the player.</summary>
    public void CreateKeyBindingList()
    {
        BindingRowPanel.DestroyChildrenNow();
        foreach (var binding in ZKInputManager.Instance?.UserInput ?? [])
        {
            if (binding.InputType == ZKInputType.Axis || !binding.Overwritable)
                continue;

            var node = KeyBindingRowPrefabs();
            BindingRowPanel.AddChild(node);
            node.Active = true;
            var row = node.Require<KeyBindingPanelRow>();
            row.SetKeyForRow(binding);
            row.PrimaryKey.OnClick += KeyPressed;
            row.SecondaryKey.OnClick += KeyPressed;
        }
    }

    /// <summary>Restores and saves the default bindings, and shows them.</summary>
    public void RefreshKeybinding()
    {
        ZKInputManager.Instance?.ResetDefault();
        CreateKeyBindingList();
    }

    /// <summary>Waits for the key that the button is to take; the rest of the window takes no input meanwhile.</summary>
    public void KeyPressed(GenericButton button)
    {
        selectedRow = button.Node.GetInParents<KeyBindingPanelRow>();
        selectedKey = button;
        SetWindowInput(false);
        PressAnyKey.Active = true;
        checkNextKey = true;
    }

    protected override void OnCreate()
    {
        PressAnyKey.Active = false;
        CreateKeyBindingList();
    }

    protected override void OnFrame()
    {
        if (!checkNextKey)
            return;

        // Every held key is applied in turn, so of several the highest code other than Escape stays. A key pressed and
        // released within the frame counts as held, so that no quick press is lost.
        foreach (var key in Enum.GetValues<Key>())
        {
            if (key == Key.None || !(Input.IsHeld(key) || Input.WentDown(key)))
                continue;

            if (key != Key.Escape)
                Apply(key);
            SetWindowInput(true);
            checkNextKey = false;
            PressAnyKey.Active = false;
        }
    }

    private void Apply(Key key)
    {
        if (selectedRow?.Key is not { } binding || selectedKey is null)
            return;

        selectedKey.ButtonText!.Text = GetTextFromKey(key);
        if (selectedKey == selectedRow.PrimaryKey)
            binding.PrimaryKey = key;
        else
            binding.SecondaryKey = key;
        binding.IsUserSet = true;
        ZKInputManager.Instance?.Save();
    }

    private void SetWindowInput(bool takesInput)
    {
        if (Node.Parent?.Parent is { } window)
            window.GetOrAdd<CanvasGroup>().Interactable = takesInput;
    }
}
