/*
 * Checks how AbilityBuffUIPanel mirrors the buffs of the object it is bound to, either a system's
 * turn or a squad member. The tests change buffs on a started battle, step the host so that the
 * panel catches up, then read the icons, their colours and the placeholder slots they sit in.
 * Without the step the panel would still show the earlier state. The small helpers at the end
 * build a bound panel and turn an icon's place into text such as User2/Slot1.
 */
namespace Curavo.Game.Tests.Effects;

public sealed class BuffPanelTests : ScreenFixture
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so buffs and modes set on this battle
    /// don't carry over to the next.
    /// </summary>
    private readonly Stage stage = new TestBattle().Start();

    /// <summary>
    /// The side follows who placed the buff and the colour follows that side's mode: Cure is
    /// positive and Kill negative, for the opponent as well as the player.
    /// </summary>
    [Theory]
    [InlineData(true, StageMode.Cure, AbilityBuffUIType.User, true)]
    [InlineData(true, StageMode.Kill, AbilityBuffUIType.User, false)]
    [InlineData(false, StageMode.Kill, AbilityBuffUIType.Opponent, false)]
    [InlineData(false, StageMode.Cure, AbilityBuffUIType.Opponent, true)]
    public void A_system_buff_sits_with_its_side_in_the_colour_of_that_sides_play(
        bool byPlayer, StageMode mode, AbilityBuffUIType side, bool positive)
    {
        var source = byPlayer ? (IStagePlayer)stage : stage.Opponent;
        source.StageMode = mode;
        var panel = Panel(Turn());
        Turn().AddBuff(source, RealTimeSystemEffectType.Taunt, 2);
        Host.Step();

        var icon = Assert.Single(panel.CurrentBuffs);
        Assert.Equal(side, icon.BuffUIType);
        Assert.Equal(positive ? icon.PositiveColor : icon.NegativeColor, icon.Back[0].Color);
        Assert.Equal(Color.White, icon.Icon.Color);
        // The icon's parent is a slot and the slot's parent is the holder, named by side and
        // number of icons, so a single player buff sits in User1.
        Assert.Equal($"{side}1", icon.Node.Parent!.Parent!.Name);
    }

    [Fact]
    public void A_side_shows_the_placeholder_made_for_its_number_of_icons_in_order_of_arrival()
    {
        var panel = Panel(Turn());
        Turn().AddBuff(stage, RealTimeSystemEffectType.Taunt, 3);
        Turn().AddBuff(stage, RealTimeSystemEffectType.Stealth, 3);
        Host.Step();
        Assert.Equal(["User2/Slot1", "User2/Slot2"], panel.CurrentBuffs.Select(Slot));
        Assert.False(Holder(panel, "User1").Active);

        Turn().RemoveBuff(stage, RealTimeSystemEffectType.Taunt);
        Host.Step();
        // With one icon left, Stealth moves from the second slot of User2 to the only slot of
        // User1, and the holders swap their active state.
        Assert.Equal(["User1/Slot1"], panel.CurrentBuffs.Select(Slot));
        Assert.Equal(RealTimeSystemEffectType.Stealth, panel.CurrentBuffs[0].BuffInfo!.BuffType);
        Assert.False(Holder(panel, "User2").Active);
        Assert.True(Holder(panel, "User1").Active);
    }

    [Fact]
    public void A_doctors_icons_keep_the_template_look_and_pips_count_the_turns_after_this_one()
    {
        var member = stage.Squad.Members[0];
        var panel = Panel(member);
        member.AddBuff(stage, RealTimeSystemEffectType.OffenceUp, 4);
        Host.Step();
        var icon = Assert.Single(panel.CurrentBuffs);
        Assert.Equal(AbilityBuffUIType.Undefined, icon.BuffUIType);
        Assert.Equal(Palette.Ink, icon.Back[0].Color);
        Assert.Equal("Good/Slot1", Slot(icon));
        // The current turn isn't counted: 4 turns show 3 pips, and 1 turn shows none.
        Assert.Equal(3, Pips(icon));

        icon.BuffInfo!.Turn = 1;
        Host.Step();
        Assert.Equal(0, Pips(icon));
    }

    [Fact]
    public void A_disabled_buff_greys_and_a_reused_icon_starts_from_the_template_look()
    {
        stage.StageMode = StageMode.Cure;
        var bar = Panel(Turn());
        Turn().AddBuff(stage, RealTimeSystemEffectType.Taunt, 2);
        Host.Step();
        var icon = bar.CurrentBuffs[0];
        // The flag is set on the buff itself, not the icon, so the panel has to pick up the change
        // on its next step, in both directions.
        icon.BuffInfo!.Disabled = true;
        Host.Step();
        Assert.True(icon.IsGrayScale);
        Assert.Equal(AbilityBuffUI.Grey, icon.Back[0].Color);
        icon.BuffInfo.Disabled = false;
        Host.Step();
        Assert.Equal(icon.PositiveColor, icon.Back[0].Color);

        // Put back while grey, the same pooled icon must come out clean for a doctor.
        icon.BuffInfo.Disabled = true;
        Host.Step();
        // Emptying the list directly makes the panel give the icon back while it is still grey.
        Turn().ActiveBuffs.Clear();
        Host.Step();
        var member = stage.Squad.Members[0];
        var card = Panel(member);
        member.AddBuff(stage, RealTimeSystemEffectType.Freeze, 2);
        Host.Step();
        var reused = Assert.Single(card.CurrentBuffs);
        Assert.False(reused.IsGrayScale);
        Assert.Equal(Palette.Ink, reused.Back[0].Color);
        // A doctor's icon has its own template colours, ink behind and text colour in front,
        // whereas a system's icon is white on its side's colour.
        Assert.Equal(Palette.Text, reused.Icon.Color);
    }

    [Fact]
    public void Listeners_read_the_removed_buff_and_disposing_returns_every_icon()
    {
        var member = stage.Squad.Members[0];
        var panel = Panel(member);
        var added = new List<RealTimeSystemEffectType>();
        var removed = new List<RealTimeSystemEffectType?>();
        panel.OnAbilityBuffAdded += icon => added.Add(icon.BuffInfo!.BuffType);
        // The null-conditional read records null if the buff was already detached from the icon
        // when the event is raised, and the comparison below would then fail.
        panel.OnAbilityBuffRemoved += icon => removed.Add(icon.BuffInfo?.BuffType);
        foreach (var type in (RealTimeSystemEffectType[])[RealTimeSystemEffectType.OffenceUp, RealTimeSystemEffectType.Freeze, RealTimeSystemEffectType.Taunt])
        {
            member.AddBuff(stage, type, 2);
        }

        Host.Step();
        member.RemoveBuff(stage, RealTimeSystemEffectType.Freeze);
        Host.Step();
        // Unbinding and disposing follow each other with no step between, yet the two remaining
        // buffs must be reported as removed just once each.
        panel.TurnBasedObject = null;
        panel.Dispose();
        Host.Step();

        Assert.Equal([RealTimeSystemEffectType.OffenceUp, RealTimeSystemEffectType.Freeze, RealTimeSystemEffectType.Taunt], added);
        // Freeze comes first because it was removed on its own; the other two follow in the order
        // they were added.
        Assert.Equal([RealTimeSystemEffectType.Freeze, RealTimeSystemEffectType.OffenceUp, RealTimeSystemEffectType.Taunt], removed);
        Assert.Empty(panel.CurrentBuffs);
        // The whole subtree is searched, since an icon could be gone from CurrentBuffs and still
        // hang in a slot.
        Assert.DoesNotContain(panel.Node.Subtree(), node => node.Get<AbilityBuffUI>() is not null);
    }

    [Fact]
    public void An_unbound_panel_shows_nothing()
    {
        var panel = Panel(null);
        Turn().AddBuff(stage, RealTimeSystemEffectType.Taunt, 2);
        Host.Step();
        Assert.Empty(panel.CurrentBuffs);
    }

    /// <summary>
    /// The tests add, remove and clear buffs through repeated calls, so they rely on getting the
    /// same turn object back each time.
    /// </summary>
    private SystemTurn Turn() => stage.Turn(SystemName.Circulatory);

    private AbilityBuffUIPanel Panel(TurnBasedObject? member)
    {
        var panel = AbilityBuffUIPanel.Create(200, 30);
        panel.Stage = stage;
        // The stage and the bound object are set before the panel joins the screen, so its first
        // step already sees both.
        panel.TurnBasedObject = member;
        Screen.AddChild(panel.Node);
        return panel;
    }

    private static Node Holder(AbilityBuffUIPanel panel, string name) => panel.Node.Children.Single(node => node.Name == name);

    private static string Slot(AbilityBuffUI icon) => $"{icon.Node.Parent!.Parent!.Name}/{icon.Node.Parent.Name}";

    /// <summary>
    /// Pips that are switched off remain in StackImages, so only the active ones are counted.
    /// </summary>
    private static int Pips(AbilityBuffUI icon) => icon.StackImages.Count(pip => pip.Node.Active);
}
