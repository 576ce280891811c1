/*
 * Drives the key-binding panel as a player would, by clicking a key button, pressing a key and
 * reading the button texts back. Each test starts from the same bindings, which are set as
 * defaults, copied to the player's list by a reset and then shown in a new panel. The manager's
 * file is read too, so a change has to reach the rows, the binding and the disk.
 */
using Curavo.Game.App.Settings.KeyBindings;
using Curavo.Game.Foundation.KeyBindings;

namespace Curavo.Game.Tests.Foundation.KeyBindings;

public sealed class KeyBindingPanelTests : KeyBindingFixture
{
    /// <summary>
    /// The reset comes before the panel is created, because it fills the player's bindings from the
    /// defaults. The last two entries, a binding closed to change and an axis, should yield no row.
    /// </summary>
    private KeyBindingPanel Panel()
    {
        Bind(InputKey.CHAT, Key.Enter, Key.T);
        Bind(InputKey.BACK, Key.Backspace);
        Bind(InputKey.ACCEPT, Key.Space, overwritable: false);
        Manager.SetAxis("Systems", ZKKeys.AXIS_MOUSEWHEEL, InputKey.SYSTEM_UP, InputKey.SYSTEM_DOWN, false, true);
        Manager.ResetDefault();
        Screen.AddChild(KeyBindingPanel.Create(out var panel).Sized(1100, 600));
        Player.Wait(0.2f);
        return panel;
    }

    /// <summary>
    /// Gives one "primary/secondary" text per row, in row order; a dash stands where a binding has
    /// no key.
    /// </summary>
    private static string[] Keys(KeyBindingPanel panel) =>
        [.. panel.BindingRowPanel.GetAllInChildren<KeyBindingPanelRow>().Select(row => $"{row.PrimaryKey.ButtonText!.Text}/{row.SecondaryKey.ButtonText!.Text}")];

    [Fact]
    public void Only_rebindable_key_bindings_get_a_row()
    {
        var panel = Panel();
        Assert.Equal(["Enter/T", "Backspace/\u2014"], Keys(panel));
        Assert.False(panel.PressAnyKey.Active);
    }

    [Fact]
    public void A_key_pressed_after_a_click_on_the_secondary_key_rebinds_only_that_key_and_saves()
    {
        var panel = Panel();
        var row = panel.BindingRowPanel.GetAllInChildren<KeyBindingPanelRow>().First();
        Player.Click(row.SecondaryKey.Node);
        Assert.True(panel.PressAnyKey.Active);
        // While the panel waits for a key, its rows cannot be clicked, so a second rebinding
        // cannot start.
        Assert.False(Player.CanClick(row.PrimaryKey.Node));

        Player.Press(Key.Y);
        Assert.False(panel.PressAnyKey.Active);
        Assert.Equal(["Enter/Y", "Backspace/\u2014"], Keys(panel));
        Assert.Equal((Key.Enter, Key.Y, true), (row.Key!.PrimaryKey, row.Key.SecondaryKey, row.Key.IsUserSet));
        Assert.Contains("\"Y\"", File.ReadAllText(FilePath));
        Assert.True(Player.CanClick(row.PrimaryKey.Node));
    }

    [Fact]
    public void Escape_while_a_key_is_awaited_changes_and_saves_nothing()
    {
        var panel = Panel();
        var row = panel.BindingRowPanel.GetAllInChildren<KeyBindingPanelRow>().First();
        Player.Click(row.PrimaryKey.Node);
        Player.Press(Key.Escape);
        Assert.False(panel.IsWaitingForKey);
        Assert.Equal(["Enter/T", "Backspace/\u2014"], Keys(panel));
        Assert.False(row.Key!.IsUserSet);
        // Reading throws if the file is absent, so it has to exist although no key was rebound.
        Assert.DoesNotContain("IsUserSet\":true", File.ReadAllText(FilePath));
    }

    [Fact]
    public void The_reset_button_shows_the_default_keys_again()
    {
        var panel = Panel();
        var reset = panel.Node.Find("Reset")!;
        Assert.True(Player.CanClick(reset));
        // Moves CHAT from Enter to M first, so that the reset has a change to undo.
        Player.Click(panel.BindingRowPanel.GetAllInChildren<KeyBindingPanelRow>().First().PrimaryKey.Node);
        Player.Press(Key.M);
        Assert.Equal(["M/T", "Backspace/\u2014"], Keys(panel));

        Player.Click("Reset");
        Player.Wait(0.1f);
        Assert.Equal(["Enter/T", "Backspace/\u2014"], Keys(panel));
    }
}
