/*
 * Clicks the buttons of a toggle group and checks which are selected, what their labels read and
 * which events are raised. Group builds it as a single choice, a multiple choice or one on/off
 * button, and writes its events into heard. Selection reads the state back in the order of Items.
 * Buttons are added once the group is on the screen, and a short wait comes before the first
 * click.
 */
namespace Curavo.Game.Tests.Widgets;

public sealed class ToggleButtonsGroupTests : ScreenFixture
{
    private readonly List<string> heard = [];

    /// <summary>
    /// With both flags left false the group is a single choice. The flags are set before the group
    /// joins the screen.
    /// </summary>
    private ToggleButtonsGroup Group(bool multiple = false, bool onOff = false)
    {
        var group = new ToggleButtonsGroup
        {
            ButtonPrefab = () => Kit.Button("Choice", "", ButtonKind.Utility, out _),
            AllowMultipleChoices = multiple,
            SingleOnOff = onOff,
        };
        Screen.AddChild(Kit.Row("Group", Space.Medium).Sized(900, 80).With(group));
        group.OnButtonClicked.AddListener(button => heard.Add($"clicked {button.ButtonText!.Text}"));
        group.OnToggleOnOffButtonClicked.AddListener(on => heard.Add($"toggled {on}"));
        Player.Wait(0.1f);
        return group;
    }

    private static bool[] Selection(ToggleButtonsGroup group) => [.. group.Items.Select(button => button.IsSelected)];

    [Fact]
    public void In_a_single_choice_group_a_click_makes_the_button_the_only_one_selected_and_a_second_click_keeps_it()
    {
        var group = Group();
        var buttons = new[] { "One", "Two", "Three" }.Select(text => group.AddButton(text)!).ToArray();
        Player.Wait(0.1f);
        // A single choice group starts with nothing selected; only the first click makes a choice.
        Assert.Equal([false, false, false], Selection(group));

        Player.Click(buttons[0].Node);
        Player.Click(buttons[1].Node);
        Assert.Equal([false, true, false], Selection(group));
        // The repeated click changes no selection but is still reported, which is why "clicked
        // Two" is expected twice.
        Player.Click(buttons[1].Node);
        Assert.Equal([false, true, false], Selection(group));
        Assert.Equal(["clicked One", "clicked Two", "clicked Two"], heard);
        // Clicks in a choice group leave the on/off state alone.
        Assert.False(group.ToggleEnabled);
    }

    [Fact]
    public void In_a_multiple_choice_group_each_click_toggles_only_its_button()
    {
        var group = Group(multiple: true);
        var (one, two) = (group.AddButton("One")!, group.AddButton("Two")!);
        Player.Wait(0.1f);

        Player.Click(one.Node);
        Player.Click(two.Node);
        Assert.Equal([true, true], Selection(group));
        Player.Click(one.Node);
        Assert.Equal([false, true], Selection(group));
    }

    [Fact]
    public void The_on_off_button_switches_its_label_and_look_and_reports_each_state()
    {
        var group = Group(onOff: true);
        // An on/off group refuses ordinary buttons, and also a second on/off button, by returning
        // null; Items then holds just the one that was accepted.
        Assert.Null(group.AddButton("Choice"));
        // The text for on comes before the text for off, so a start with false shows "Sound off".
        var button = group.AddSingleOnOffButton(false, "Sound on", "Sound off")!;
        Assert.Null(group.AddSingleOnOffButton(true, "On", "Off"));
        Assert.Single(group.Items);
        Player.Wait(0.1f);
        Assert.Equal("Sound off", button.ButtonText!.Text);

        Player.Click(button.Node);
        Assert.Equal("Sound on", button.ButtonText.Text);
        Assert.True(button.IsSelected);
        Assert.True(group.ToggleEnabled);

        group.ToggleEnabled = false;
        // Setting the same state again raises the event again, so two "toggled False" lines follow
        // the one from the click.
        group.ToggleEnabled = false;
        Assert.Equal("Sound off", button.ButtonText.Text);
        Assert.False(button.IsSelected);
        Assert.Equal(["toggled True", "toggled False", "toggled False"], heard);
    }

    [Fact]
    public void An_on_off_group_without_its_button_keeps_the_state_it_is_given()
    {
        var group = Group(onOff: true);
        // With no button there is no label or look to update, yet the state must be stored and
        // reported.
        group.ToggleEnabled = true;
        Assert.True(group.ToggleEnabled);
        Assert.Equal(["toggled True"], heard);
    }
}
