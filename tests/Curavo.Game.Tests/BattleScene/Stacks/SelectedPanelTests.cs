/*
 * Checks the box that presents a side's selected doctor: its model or picture, name, mastery badge
 * and ability buttons, and how the box and the ability strip slide. The two sliding tests create a
 * StackUICharacterSelectedPanel themselves and call it directly. The others go through
 * OnUserStrip, which puts a record on a StackPanel and hands back the panel of the "User" strip;
 * they mostly select the record with SetStackState and read the outcome off that panel, so the
 * link between the two is tested as well. Player.Wait carries the animations forward, so the
 * lengths of the waits are part of what is checked.
 */
namespace Curavo.Game.Tests.BattleScene.Stacks;

public sealed class SelectedPanelTests : ScreenFixture
{
    [Fact]
    public void A_doctor_shown_again_while_its_box_slides_out_keeps_its_model()
    {
        var panel = StackUICharacterSelectedPanel.Create("User", false, () => null);
        Screen.AddChild(panel.Node);
        var model = new Node("Model");
        var record = new StackInfo { StackModel3d = model, CardContainerId = "User" };
        panel.SetCharacterInBox(record);

        panel.ShowCharacter(record);
        panel.HideCharacter(record);
        // Only 0.2 s of the slide out runs before the doctor is shown again. The full second that
        // follows gives a leftover end of that slide time to switch the model off, which the
        // assertion below would then catch.
        Player.Wait(0.2f);
        panel.ShowCharacter(record);
        Player.Wait(1);

        Assert.True(model.Active);
        // The last argument is a number of decimals, not a tolerance: the box must be back at 0 to
        // one decimal place.
        Assert.Equal(0, panel.AllCharacterContainer[0].CharacterBox.AnchoredPosition.X, 1);

        // The counter-check: a slide out that nothing interrupts does switch the model off, so the
        // assertion above cannot pass merely because hiding leaves models alone.
        panel.HideCharacter(record);
        Player.Wait(1);

        Assert.False(model.Active);
    }

    /// <summary>
    /// Multiplying by side lets both panels share one set of numbers. The player's strip rests at
    /// 80 and leaves to -624; the mirrored one rests at -80 and leaves to 624.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, -1)]
    public void The_abilities_slide_off_their_sides_edge_and_back_on_the_clock_that_runs_in_a_pause(bool mirrored, int side)
    {
        var selected = StackUICharacterSelectedPanel.Create(mirrored ? "Opponent" : "User", mirrored, () => null);
        Screen.AddChild(selected.Node);
        var abilities = selected.AbilitiesPanel!;
        var model = selected.CharacterImage!.Node.Parent!;
        // Time.Scale is static, so its value is kept here and put back in the finally block;
        // otherwise a failed assertion would leave time stopped for later tests. At scale 0 the
        // strip can only move on a clock that ignores the scale.
        var clock = Time.Scale;
        Time.Scale = 0;
        try
        {
            // Shown, the first ability keeps its place beside the doctor, 316 from the doctor's outer edge.
            var outerGap = mirrored
                ? model.CanvasRect.Max.X - selected.AbilitySlots[0].CanvasRect.Max.X
                : selected.AbilitySlots[0].CanvasRect.Min.X - model.CanvasRect.Min.X;
            Assert.Equal(316, outerGap, 0.01f);
            Assert.Equal(80 * side, abilities.AnchoredPosition.X);

            // Shown again half-way out, it turns back rather than finishing the way out first.
            selected.ShowAbilityPanel(false);
            Player.Wait(0.1f);
            // Both bounds lie one unit inside the ends, -624 and 80, so this proves that the strip
            // is really between them when it is called back.
            Assert.InRange(abilities.AnchoredPosition.X * side, -623, 79);
            selected.ShowAbilityPanel(true);
            // A whole slide out fits in 0.25 s, as the last step shows. A return that first waited
            // for the way out to finish would have to fit the rest of that slide and the way back
            // into the same time.
            Player.Wait(0.25f);
            Assert.Equal(80 * side, abilities.AnchoredPosition.X, 0.01f);

            selected.ShowAbilityPanel(false);
            Player.Wait(0.25f);
            Assert.Equal((524, side * -624f), (abilities.Width, abilities.AnchoredPosition.X));
        }
        finally
        {
            Time.Scale = clock;
        }
    }

    [Fact]
    public void A_doctor_with_neither_model_nor_picture_leaves_its_box_empty()
    {
        var record = new StackInfo { CardType = "Ability", CardContainerId = "User", CardObject = new object() };
        var selected = OnUserStrip(record, out var panel);

        panel.SetStackState(record, CardState.Selected, 0);

        // The record does count as selected, so the inactive image below comes from having nothing
        // to draw and not from a selection that failed.
        Assert.Same(record, selected.CurrentCharacter?.StackInfo);
        Assert.False(selected.CharacterImage!.Node.Active);
    }

    [Fact]
    public void A_doctor_without_a_model_shows_its_picture_only_while_it_is_selected()
    {
        var record = new StackInfo
        {
            CardType = "Ability",
            CardContainerId = "User",
            CardObject = new object(),
            CardBackImage = Sprites.Doctor("GenericDoctor"),
        };
        var selected = OnUserStrip(record, out var panel);

        panel.SetStackState(record, CardState.Selected, 0);
        Assert.True(selected.CharacterImage!.Node.Active);

        // Leaving the Selected state is enough to clear the box: no separate hide call is made,
        // and both the current character and the picture's node must follow.
        panel.SetStackState(record, CardState.Available, 0);
        Assert.Null(selected.CurrentCharacter);
        Assert.False(selected.CharacterImage.Node.Active);
    }

    [Fact]
    public void The_mastery_badge_lights_for_its_own_system_in_any_case_and_greys_for_another()
    {
        var color = new Color(1, 0, 0);
        var record = new StackInfo
        {
            CardType = "Ability",
            CardContainerId = "User",
            CardObject = new object(),
            CardMasteries = [new StackMastery { MasteryId = "Circulatory", MasteryColor = color }],
        };
        var selected = OnUserStrip(record, out var panel);
        panel.SetStackState(record, CardState.Selected, 0);

        // The id differs from the record's "Circulatory" only in case and must still match.
        // "nervous" is not among the record's masteries, so the same badge then has to lose the
        // colour it has just been given.
        selected.EnableMastery("circulatory", 0);
        Player.Wait(0.1f);
        Assert.Equal(color, selected.Mastery!.MasteryBack.Color);

        selected.EnableMastery("nervous", 0);
        Player.Wait(0.1f);
        Assert.Equal(StackColors.Grey, selected.Mastery.MasteryBack.Color);
        Assert.True(selected.Mastery.MasteryIcon.Greyscale);
    }

    [Fact]
    public void A_selected_doctor_is_headed_by_its_name_and_not_by_its_id()
    {
        var doctor = new Doctor(state: null) { DoctorId = "EggheadGregg" };
        // CardName is the DoctorId in capitals, so a header taken from the record would read
        // EGGHEADGREGG. The second assertion also fails if the display name ever equals the id, in
        // which case the first would prove nothing.
        var record = new StackInfo { CardType = "Ability", CardContainerId = "User", CardObject = doctor, CardName = "EGGHEADGREGG" };
        var selected = OnUserStrip(record, out var panel);

        panel.SetStackState(record, CardState.Selected, 0);

        Assert.Equal(doctor.DisplayName.ToUpperInvariant(), selected.CharacterName!.Text);
        Assert.NotEqual(record.CardName, selected.CharacterName.Text);
    }

    /// <summary>
    /// What counts is an ability's place, then its lock. With { true, false, true } the second slot
    /// stays off and the unlocked third ability does not move up into it, giving { true, false,
    /// false }. A doctor with one ability leaves the remaining slots off.
    /// </summary>
    [Theory]
    [InlineData(new[] { true, true, true }, new[] { true, true, false })]
    [InlineData(new[] { true, false, true }, new[] { true, false, false })]
    [InlineData(new[] { true }, new[] { true, false, false })]
    public void Only_the_first_two_unlocked_abilities_of_a_selected_doctor_get_a_button(bool[] unlocked, bool[] shown)
    {
        var record = new StackInfo
        {
            CardType = "Ability",
            CardContainerId = "User",
            CardObject = new object(),
            CardAbilities = [.. unlocked.Select((open, index) => new StackAbility { AbilityId = $"a{index}", AbilityUnlocked = open, AbilityIndex = index })],
        };
        var selected = OnUserStrip(record, out var panel);

        panel.SetStackState(record, CardState.Selected, 0);

        // Three slots are compared although two at most light up, so the third is proved to be
        // inactive. The sequences must be equally long, so the panel needs at least three slots.
        Assert.Equal(shown, selected.AbilitySlots.Take(3).Select(slot => slot.Active));
    }

    /// <summary>A cards panel showing the record on the player's strip; gives the player's selected-character panel.</summary>
    private StackUICharacterSelectedPanel OnUserStrip(StackInfo record, out StackPanel panel)
    {
        panel = StackPanel.Create(() => null);
        Screen.AddChild(panel.Node);
        panel.Init();
        // ShowStacks is given an id and not the record, so the record has to be added first for
        // that id to refer to something.
        panel.AddStack(record);
        // The id carries the record's own CardObject, which is why the records passed in have one,
        // even if it is a bare object.
        panel.ShowStacks([new StackId("", "User", record.CardObject)]);
        return panel.GetCharacterSelectedPanel("User")!;
    }
}
