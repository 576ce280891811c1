/*
 * Checks the looks and the input of a doctor's ability button on a simulated screen. Button builds
 * one, gives it an ability and writes its click and hold events to heard; the tests then press it
 * through Player and compare heard, the colours and the flags. AbilityCurrentTurn against
 * AbilityTurnRequired is the energy, so 1 of 3 leaves two pips missing, while AbilityCanRun and
 * SetState decide the rest.
 */
namespace Curavo.Game.Tests.BattleScene;

public sealed class AbilityButtonTests : ScreenFixture
{
    private readonly List<string> heard = [];

    /// <summary>
    /// The two durations lie on either side of the hold threshold. Letting go after a hold gives
    /// "hold off" and no click.
    /// </summary>
    [Theory]
    [InlineData(0.4f, new[] { "click" })]
    [InlineData(0.6f, new[] { "hold on", "hold off" })]
    public void A_short_press_clicks_and_a_long_one_holds_without_clicking_even_with_the_battle_clock_stopped(
        float seconds, string[] expected)
    {
        var button = Button(new StackAbility { AbilityTurnRequired = 1, AbilityCurrentTurn = 1, AbilityCanRun = true });

        // Selecting a doctor stops the battle clock; the hold must still come.
        Time.Scale = 0;
        Player.Hold(button.Node);
        Player.Wait(seconds);
        Player.Release();
        // Time.Scale is static, so it is put back before the assertion, which could otherwise end
        // the test with the clock stopped.
        Time.Scale = 1;

        Assert.Equal(expected, heard);
    }

    [Fact]
    public void An_ability_lacking_energy_blinks_its_missing_pips_red_and_ignores_clicks_but_still_holds()
    {
        var button = Button(new StackAbility { AbilityTurnRequired = 3, AbilityCurrentTurn = 1, AbilityCanRun = true });

        Assert.False(button.AbilityAvailable);
        // The button stays enabled although the ability is not available, and a hold is still
        // expected of it below.
        Assert.True(button.AbilityButton.IsEnabled);
        Assert.Equal(button.AbilityBigBorderColorNotEnoughEnergy, button.AbilityBigBorder.Color);
        Assert.Equal(button.EnergyOn[0].StartColor, button.EnergyOn[0].Back.Color);
        var alphas = new HashSet<float>();
        // Samples one second in 30 steps. Rounding to one decimal lets a blink count as fully out
        // or fully lit when a sample comes close enough, as 0.04 does for 0.
        for (var frame = 0; frame < 30; frame++)
        {
            Player.Wait(1 / 30f);
            alphas.Add(MathF.Round(button.EnergyOn[2].Back.Color.A, 1));
        }

        // The blink keeps changing the alpha, so both colours are compared at alpha 1.
        Assert.Equal(StackUICharacterAbilityButton.MissingPipColor.WithAlpha(1), button.EnergyOn[1].Back.Color.WithAlpha(1));
        Assert.Contains(0f, alphas);
        Assert.Contains(1f, alphas);
        // This click must leave no trace: heard ends with the hold's two events alone.
        Player.Click(button.Node);
        Player.Hold(button.Node);
        Player.Wait(0.6f);
        Player.Release();
        Assert.Equal(["hold on", "hold off"], heard);
    }

    [Fact]
    public void Forced_ready_looks_ready_and_clicks_whatever_the_energy()
    {
        var button = Button(new StackAbility { AbilityTurnRequired = 3, AbilityCurrentTurn = 0, AbilityCanRun = false });
        Assert.False(button.AbilityButton.IsEnabled);

        // With 0 of 3 energy and an ability that cannot run, only the force argument can make the
        // button ready.
        button.SetState(StackUICharacterAbilityButtonState.Available, 0, force: true);
        Player.Click(button.Node);

        Assert.True(button.AbilityAvailable);
        Assert.Equal(Owner.StackColor, button.AbilityBack.Color);
        Assert.All(button.EnergyOn, pip => Assert.Equal(pip.StartColor, pip.Back.Color));
        Assert.Equal(["click"], heard);
    }

    /// <summary>
    /// Readiness and being enabled are separate. With 2 of 2 energy, NotAvailable still counts as
    /// ready but is disabled; with 1 of 2, AvailableWithPrerequises is enabled but not ready. An
    /// ability that cannot run is neither, even with full energy and the state Available.
    /// </summary>
    [Theory]
    [InlineData(true, 2, StackUICharacterAbilityButtonState.AvailableWithPrerequises, true, true)]
    [InlineData(true, 2, StackUICharacterAbilityButtonState.NotAvailable, true, false)]
    [InlineData(true, 1, StackUICharacterAbilityButtonState.AvailableWithPrerequises, false, true)]
    [InlineData(false, 2, StackUICharacterAbilityButtonState.Available, false, false)]
    public void The_state_and_the_energy_decide_whether_the_button_is_ready_and_enabled(
        bool canRun, int units, StackUICharacterAbilityButtonState state, bool ready, bool enabled)
    {
        var button = Button(new StackAbility { AbilityTurnRequired = 2, AbilityCurrentTurn = units, AbilityCanRun = canRun });

        button.SetState(state, 0);

        Assert.Equal(ready, button.AbilityAvailable);
        Assert.Equal(enabled, button.AbilityButton.IsEnabled);
        // The ability needs two units, so only the first two of the three pips are compared.
        if (!canRun)
            Assert.All(button.EnergyOn.Take(2), pip => Assert.Equal(StackUICharacterAbilityButton.DisabledPipColor, pip.Back.Color));
    }

    [Fact]
    public void Only_the_pips_that_the_ability_needs_are_shown()
    {
        var button = Button(new StackAbility { AbilityTurnRequired = 2, AbilityCurrentTurn = 2, AbilityCanRun = true });

        Assert.Equal([true, true, false], button.EnergyOn.Select(pip => pip.Node.Active));
    }

    private static StackInfo Owner { get; } = new() { StackColor = Palette.Kill };

    private StackUICharacterAbilityButton Button(StackAbility ability)
    {
        var button = StackUICharacterAbilityButton.Create();
        Screen.AddChild(button.Node);
        Player.Wait(0.1f);
        button.SetAbility(Owner, ability, 0);
        // The handlers are in place before the button is returned, so heard covers whatever the
        // test's own presses cause.
        button.OnAbilityClicked += (_, _) => heard.Add("click");
        button.OnAbilityHold += (_, held) => heard.Add(held ? "hold on" : "hold off");
        Player.Wait(0.1f);
        return button;
    }
}
