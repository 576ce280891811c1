using Curavo.Game.Foundation.KeyBindings;

namespace Curavo.Game.App.Settings.KeyBindings;

/// <summary>One action of the key-binding panel: its name and its primary and secondary key.</summary>
public sealed class KeyBindingPanelRow : Component
{
    /// <summary>The live binding that the row shows.</summary>
    public ZKInput? Key { get; private set; }

    public required Label KeyName { get; init; }

    public required GenericButton PrimaryKey { get; init; }

    public required GenericButton SecondaryKey { get; init; }

    public void SetKeyForRow(ZKInput key)
    {
        Key = key;
        KeyName.Text = Texts.Get("KeyBinding." + key.KeyName);
        PrimaryKey.ButtonText!.Text = KeyBindingPanel.GetTextFromKey(key.PrimaryKey);
        SecondaryKey.ButtonText!.Text = KeyBindingPanel.GetTextFromKey(key.SecondaryKey);
    }

    protected override void OnDestroy()
    {
        PrimaryKey.ClearClickListeners();
        SecondaryKey.ClearClickListeners();
    }
}
