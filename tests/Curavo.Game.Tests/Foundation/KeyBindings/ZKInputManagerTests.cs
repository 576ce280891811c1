/*
 * Tests the input manager's bindings from three sides: the events raised for posted keys and wheel
 * turns, the player's list against the defaults, and the file that keeps that list. Bindings are
 * set as defaults first, and a reset then copies them to the player's list, whose order the
 * indexes in these tests rely on. A listener notes each key event as text, so a test can compare
 * the whole sequence.
 */
using Curavo.Game.Foundation.KeyBindings;

namespace Curavo.Game.Tests.Foundation.KeyBindings;

public sealed class ZKInputManagerTests : KeyBindingFixture
{
    private readonly List<string> heard = [];

    /// <summary>
    /// The base constructor has already made the manager, and the list is initialised before that,
    /// so both exist when the listener is added.
    /// </summary>
    public ZKInputManagerTests() => Manager.OnKeyEvent.AddListener((binding, kind) => heard.Add($"{binding.KeyName} {kind}"));

    [Fact]
    public void With_no_bindings_nothing_is_raised_and_a_save_writes_an_empty_list()
    {
        Player.Press(Key.Enter);
        Manager.Save();
        Assert.Empty(heard);
        Assert.Equal("[]", File.ReadAllText(FilePath));
    }

    [Fact]
    public void Both_keys_of_a_binding_in_one_frame_raise_one_key_down_and_one_key_up()
    {
        Bind(InputKey.CHAT, Key.Enter, Key.T);
        Manager.ResetDefault();
        // Both keys go down before a single frame and come up before the next, so the binding sees
        // one press. T alone then raises a second pair.
        Input.PostKeyDown(Key.Enter);
        Input.PostKeyDown(Key.T);
        Player.Wait(Host.FrameSeconds);
        Input.PostKeyUp(Key.Enter);
        Input.PostKeyUp(Key.T);
        Player.Wait(Host.FrameSeconds);
        Player.Press(Key.T);
        Assert.Equal(["Chat KeyDown", "Chat KeyUp", "Chat KeyDown", "Chat KeyUp"], heard);
    }

    [Fact]
    public void A_turned_wheel_reports_the_binding_that_its_direction_names_in_every_frame()
    {
        Bind(InputKey.SYSTEM_UP, Key.Up);
        Bind(InputKey.SYSTEM_DOWN, Key.Down);
        Manager.SetAxis("Systems", ZKKeys.AXIS_MOUSEWHEEL, InputKey.SYSTEM_UP, InputKey.SYSTEM_DOWN, false, false);
        Manager.ResetDefault();
        // One turn up and one down are each seen in a single frame. The last frame has no turn, so
        // it raises nothing and the axis, third in the list after the two keys, reads 0.
        Input.PostWheel(new Vector2(0, 1));
        Player.Wait(Host.FrameSeconds);
        Input.PostWheel(new Vector2(0, -2));
        Player.Wait(Host.FrameSeconds);
        Player.Wait(Host.FrameSeconds);
        Assert.Equal(["System_Up KeyDown", "System_Down KeyDown"], heard);
        Assert.Equal(0, Manager.UserInput[2].Axis);
    }

    [Fact]
    public void After_a_reset_a_change_to_the_players_binding_leaves_the_default_as_it_was()
    {
        Bind(InputKey.BACK, Key.Backspace);
        Manager.ResetDefault();
        // The reset has to copy each binding; if the lists shared objects, this line would change
        // the default too.
        Manager.UserInput[0].PrimaryKey = Key.B;
        Assert.Equal(Key.Backspace, Manager.DefaultInput[0].PrimaryKey);
        Manager.ResetDefault();
        Assert.Equal(Key.Backspace, Manager.UserInput[0].PrimaryKey);
    }

    [Fact]
    public void A_merge_keeps_the_default_order_and_takes_the_last_binding_the_player_set_for_each_action_and_device()
    {
        Bind(InputKey.ACCEPT, Key.Enter);
        Bind(InputKey.BACK, Key.Backspace);
        Manager.SetKey(InputKey.BACK, Key.Escape, Key.None, isController: true, overwritable: true);
        // For BACK on the keyboard both B and N are marked as set by the player, and N wins as the
        // later one. A is ignored because it lacks the mark, and "Unknown" is dropped because no
        // default has that action. BACK on the controller keeps Escape, as the device is part of
        // the match.
        Manager.UserInput.AddRange(
        [
            new ZKInput(InputKey.BACK, Key.B, Key.None, false, true) { IsUserSet = true },
            new ZKInput(InputKey.BACK, Key.N, Key.None, false, true) { IsUserSet = true },
            new ZKInput(InputKey.ACCEPT, Key.A, Key.None, false, true),
            new ZKInput("Unknown", Key.U, Key.None, false, true) { IsUserSet = true },
        ]);

        Manager.Merge();
        Assert.Equal(
            [(InputKey.ACCEPT, Key.Enter, false), (InputKey.BACK, Key.N, false), (InputKey.BACK, Key.Escape, true)],
            Manager.UserInput.Select(binding => (binding.KeyName, binding.PrimaryKey, binding.IsController)));
        Assert.True(File.Exists(FilePath));
    }

    [Fact]
    public void Saved_bindings_load_back_and_a_damaged_file_leaves_them_as_they_were_and_in_place()
    {
        Bind(InputKey.CHAT, Key.Enter, Key.T);
        Manager.ResetDefault();
        Manager.UserInput[0].IsUserSet = true;
        Manager.Save();
        // Emptied so that what is found afterwards can only have come from the file.
        Manager.UserInput.Clear();
        Manager.Load();
        var loaded = Assert.Single(Manager.UserInput);
        Assert.Equal((InputKey.CHAT, Key.Enter, Key.T, true), (loaded.KeyName, loaded.PrimaryKey, loaded.SecondaryKey, loaded.IsUserSet));

        // Each text fails in its own way: an object instead of a list, an unknown key name, no
        // JSON at all, a null entry and a null action name.
        foreach (var damage in new[] { "{\"$type\":\"System.IO.FileInfo\"}", "[{\"PrimaryKey\":\"NoSuchKey\"}]", "\u0001\u0002", "[null]", "[{\"KeyName\":null}]" })
        {
            File.WriteAllText(FilePath, damage);
            Manager.Load();
            // Comparing by reference shows that the list kept its binding and was not refilled
            // with an equal one.
            Assert.Same(loaded, Assert.Single(Manager.UserInput));
            Assert.Equal(damage, File.ReadAllText(FilePath));
        }

        Host.ClearLog();
    }

    [Fact]
    public void Texts_name_the_primary_key_of_the_players_binding_for_an_action_while_the_manager_lives()
    {
        Bind(InputKey.CHAT, Key.Enter, Key.T);
        Manager.ResetDefault();
        var lookUp = ResourceManager.KeyBindingLookup!;
        Assert.Equal("Enter", lookUp(InputKey.CHAT));
        Assert.Null(lookUp(InputKey.VITAMAP));

        // The lookup goes with the manager, so later texts cannot ask a destroyed one.
        Manager.Node.DestroyNow();
        Assert.Null(ResourceManager.KeyBindingLookup);
    }

    [Fact]
    public void A_second_manager_removes_itself()
    {
        var second = new ZKInputManager();
        Screen.AddChild(new Node("Second").With(second));
        Player.Wait(Host.FrameSeconds);
        Assert.Same(Manager, ZKInputManager.Instance);
        Assert.True(second.IsDestroyed);
    }
}
